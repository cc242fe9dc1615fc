using System.Globalization;
using System.Text.Json.Serialization;

namespace Splintora.Kit;

/// <summary>An upgrade with a title, an icon and one value for each level.</summary>
public abstract class BaseUpgradeData : BaseUpgradeSaveData
{
    [Authored]
    internal string _icon = "icon";

    [Authored]
    internal string _title = "";

    [Authored]
    internal string _description = "";

    [Authored]
    internal string _values = "";

    private float[]? _valueArray;

    public event Action<BaseUpgradeData>? OnLevelUpgraded;

    [JsonIgnore]
    public int MaxLevel { get; protected set; }

    [JsonIgnore]
    public int CurrentLevel => Prefs.GetInt(SaveKeyword, min: 0);

    public string GetTitle() => _title;

    public string GetDescription() => _description;

    public Sprite? GetIcon() => SpriteLibrary.Find(_icon);

    /// <summary>A level past the end of the list has the last value.</summary>
    public float GetValue(int index) =>
        _valueArray is [_, ..] values ? values[Math.Min(index, values.Length - 1)] : 0f;

    public virtual string GetBonusText(int currentLevel) => "";

    /// <summary>Does not test <see cref="MaxLevel"/>: ask the handler first.</summary>
    public void UpgradeLevel()
    {
        var level = CurrentLevel + 1;
        Prefs.SetInt(SaveKeyword, level);
        OnLevelUpgrade(level);
        OnLevelUpgraded?.Invoke(this);
    }

    protected static T[] ParseList<T>(string text)
        where T : IParsable<T> =>
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(entry => T.Parse(entry, CultureInfo.InvariantCulture)),
        ];

    protected override void OnInitialize() => _valueArray ??= ParseList<float>(_values);

    protected virtual void OnLevelUpgrade(int level) { }
}
