/*
 * Provides the player-stat upgrades: a handler looked up in the scene and cached, and one data
 * record per stat that supplies its save id and bonus text.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Splintora.Kit;

/// <summary>The scene's one handler of player-stat upgrades.</summary>
public sealed class PlayerUpgrade : EconomyUpgrade<PlayerStatUpgradeConfig, PlayerStatUpgradeData>
{
    private static PlayerUpgrade? _instance;

    static PlayerUpgrade() => StaticState.ClearOnGameEnd(typeof(PlayerUpgrade));

    public static PlayerUpgrade Instance =>
        _instance.IsAlive() ? _instance : _instance = Scene.Find<PlayerUpgrade>(includeInactive: true)!;
}

public sealed class PlayerStatUpgradeConfig : BaseUpgradeConfig<PlayerStatUpgradeData>;

public sealed class PlayerStatUpgradeData : BaseUpgradeCostData<CurrencyCode>
{
    [Authored]
    internal StatType _upgrade;

    /// <summary>
    /// Becomes part of SaveKeyword, so renaming a StatType member cuts it off from its stored
    /// level.
    /// </summary>
    [JsonIgnore]
    public override string Id => _upgrade.ToString();

    public StatType GetStatType() => _upgrade;

    /// <summary>
    /// GetValue repeats the last value, so with values "1,1.5" level 0 gives 1 -&gt; 1.5 and level
    /// 1 gives 1.5 -&gt; 1.5.
    /// </summary>
    public override string GetBonusText(int currentLevel) =>
        $"{Format(GetValue(currentLevel))} -> <color=green>{Format(GetValue(currentLevel + 1))}</color>";

    private static string Format(float value) => value.ToString("#,0.##", CultureInfo.InvariantCulture);
}
