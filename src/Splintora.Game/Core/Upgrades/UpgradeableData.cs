using System.Text.Json.Serialization;

namespace Splintora.Core;

/// <summary>
/// One stat that can be upgraded: its stored level, its value along a curve, and what the next level takes.
/// It never spends anything; whoever sells a level does that before calling <see cref="Upgrade"/>.
/// </summary>
public partial class UpgradeableData : DataAsset
{
    [Authored]
    internal int MaxLevel = 1;

    [Authored]
    internal bool GiveXpOnLevelUp;

    [Authored]
    internal int ExpAmountOnLevelUp;

    [Authored, JsonIgnore]
    internal string ValuePrefix = "";

    [Authored, JsonIgnore]
    internal string ValueSuffix = "";

    [Authored]
    internal float MinValue;

    [Authored]
    internal float MaxValue;

    /// <summary>The least value that a remote record may give it: a blade needs at least one use, say.</summary>
    [Authored, JsonIgnore]
    internal float _leastValue = float.MinValue;

    [Authored, JsonIgnore]
    internal Curve ValueCurve = Curve.Linear;

    [Authored]
    internal Sprite UpgradeIcon = null!;

    [Authored]
    internal string UpgradeName = "";

    [Authored]
    internal string UpgradeDescription = "";

    [Authored]
    internal string QuestName = "";

    // Levels are read in every physics step, so the key is not built anew each time.
    private (string? Id, string Key) _levelKey;

    /// <summary>Raised after <see cref="Upgrade"/> and <see cref="MaxOut"/>, but not when the level falls.</summary>
    public event Action? OnUpgrade;

    /// <summary>Raised with <see cref="OnUpgrade"/>, and also by a reset: for whoever keeps a figure made from the value.</summary>
    public event Action? OnLevelChange;

    [Authored]
    public string Id { get; protected internal set; } = null!;

    public int CurrentLevel
    {
        get => Prefs.GetInt(LevelKey, min: 0, max: MaxLevel);
        protected internal set => Prefs.SetInt(LevelKey, value);
    }

    public float CurrentValue => ValueAt(CurrentLevel);

    private string LevelKey => (_levelKey.Id == Id ? _levelKey : _levelKey = (Id, Id + "Level")).Key;

    public float GetNextLevelValue() => ValueAt(CurrentLevel + 1);

    public float GetPreviousLevelValue() => CurrentLevel <= 0 ? 0f : ValueAt(CurrentLevel - 1);

    public float GetValueAtLevel(int level) => ValueAt(Math.Clamp(level, 0, MaxLevel));

    public bool IsMaxed() => CurrentLevel >= MaxLevel;

    public bool CanUpgrade() =>
        !IsMaxed() && CanAfford() && HasLevelRequirementMet() && HasPrestigeRequirementMet();

    public virtual void Upgrade()
    {
        if (IsMaxed())
            return;

        CurrentLevel++;
        RaiseOnUpgrade();
        BusSystem.Analytics.CallUpgrade(this);
    }

    public virtual void MaxOut()
    {
        if (IsMaxed())
            return;

        CurrentLevel = MaxLevel;
        RaiseOnUpgrade();
    }

    /// <summary>Has no floor, so that an upgrade right after it makes readers read again at any level.</summary>
    public virtual void Downgrade() => CurrentLevel--;

    public virtual void Reset() => ResetData();

    public void ResetData()
    {
        if (CurrentLevel == 0)
            return;

        CurrentLevel = 0;
        OnLevelChange?.Invoke();
    }

    protected internal void RaiseOnUpgrade()
    {
        OnLevelChange?.Invoke();
        OnUpgrade?.Invoke();
    }

    protected override void OnLoad() => OnMaxLevelChanged();

    private void OnMaxLevelChanged() => MaxLevel = Math.Max(1, MaxLevel);

    private float ValueAt(int level) =>
        Scalar.Lerp(MinValue, MaxValue, ValueCurve.Evaluate((float)level / MaxLevel));
}
