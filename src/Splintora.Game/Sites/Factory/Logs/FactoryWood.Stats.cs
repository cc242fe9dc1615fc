/*
 * Rolls a log's quality, wear, diamonds and gems, and keeps them in preferences under keys that
 * end in WoodID, which therefore has to be set first. SetRarityAndDurablityStats rolls only if no
 * roll is marked, then reads everything back, so new and restored logs take the same path. Items
 * broken out raise the carved counts, which the next load subtracts. Once the log is carved
 * through, ForgetStats clears the mark and the next refresh rolls anew.
 */
namespace Splintora.Sites;

// What the log carries. It is rolled once and stored, so that a restart brings the same log back.
public sealed partial class FactoryWood
{
    private int diamondsToSpawn;
    private int gemsToSpawn;

    public WoodQuality CurrentQuality { get; private set; }

    /// <summary>What each bout of wear takes from the cutter's blades.</summary>
    public float DurabilityDamage { get; private set; }

    private WoodFactorySettings Settings => WoodCarvingFactory.FactorySettings;
    private float BaseWear =>
        Settings.DurabilityUpgrade.CurrentValue
        + Settings.IncreaseDurabilityAmountPerQuality * (int)CurrentQuality;
    private string RolledKey => "WoodLogStatsSetted" + WoodID;
    private string RarityKey => "WoodLogRarity" + WoodID;
    private string DiamondsKey => "WoodLogDiamonds" + WoodID;
    private string WearKey => "WoodLogDurability" + WoodID;
    private string DiamondsCarvedKey => "WoodLogDiamondsCarved" + WoodID;
    private string GemsKey => "WoodLogGems" + WoodID;

    /// <summary>Older saves make this count begin at the number of gems rolled, and so it still does.</summary>
    private string GemsCarvedKey => "WoodLogGemsCarved" + WoodID;

    public void SetRarityAndDurablityStats()
    {
        var wasRolled = Prefs.GetBool(RolledKey);
        if (!wasRolled)
            Roll();

        CurrentQuality = Prefs.GetBool(RarityKey) ? WoodQuality.Rare : WoodQuality.Normal;
        DurabilityDamage = Prefs.GetFloat(WearKey);
        diamondsToSpawn = Prefs.GetInt(DiamondsKey) - Prefs.GetInt(DiamondsCarvedKey);
        // The carved count starts at the number rolled, so doubling that number cancels the head
        // start: 3 rolled and 1 taken give 2 * 3 - 4 = 2.
        gemsToSpawn = Math.Max(0, 2 * Prefs.GetInt(GemsKey) - Prefs.GetInt(GemsCarvedKey));
        Log.Info(
            $"Wood Log {WoodID} {(wasRolled ? "refreshed" : "initialized")} with rarity: {CurrentQuality}, "
                + $"diamonds to spawn: {diamondsToSpawn}, gems to spawn: {gemsToSpawn}, durability damage: {DurabilityDamage}"
        );
    }

    /// <summary>
    /// Reads the upgrade afresh for the present quality, and stores the result so that the next
    /// load finds it.
    /// </summary>
    public void CalculateAndSetDurabilityDamage()
    {
        DurabilityDamage = BaseWear;
        Prefs.SetFloat(WearKey, DurabilityDamage);
    }

    public void IncreaseDiamondCarved() =>
        Prefs.SetInt(DiamondsCarvedKey, Prefs.GetInt(DiamondsCarvedKey) + 1);

    public void IncreaseGemCarved() => Prefs.SetInt(GemsCarvedKey, Prefs.GetInt(GemsCarvedKey) + 1);

    private void Roll()
    {
        // The quality comes first, because both the number of diamonds and BaseWear depend on it.
        CurrentQuality = WoodFactorySettings.Happens(Settings.RarityChanceUpgrade.CurrentValue)
            ? WoodQuality.Rare
            : WoodQuality.Normal;
        var gems = WoodFactorySettings.Happens(Settings.GemSpawnChance.CurrentValue)
            ? (int)Settings.GemSpawnAmount.CurrentValue
            : 0;
        var diamonds =
            Settings.BaseDiamondAmount + Settings.IncreaseDiamondAmountPerQuality * (int)CurrentQuality;
        var runs = Prefs.GetInt(FactoryCarvingMachine.CompletedRunsKey);

        Prefs.SetBool(RolledKey, true);
        Prefs.SetInt(RarityKey, (int)CurrentQuality);
        Prefs.SetFloat(WearKey, BaseWear + runs * Settings.IncreaseDurabilityValuePerCompletedAmount);
        // The density is a percentage on top, and the fraction is dropped: 10 diamonds at 25 give
        // 12.5, stored as 12.
        Prefs.SetInt(
            DiamondsKey,
            (int)((Settings.DiamondDensityUpgrade.CurrentValue / 100f + 1f) * diamonds)
        );
        // Reset here as well as in ForgetStats, because ore left standing after its log is gone
        // can still be broken and counted before this roll.
        Prefs.SetInt(DiamondsCarvedKey, 0);
        Prefs.SetInt(GemsKey, gems);
        Prefs.SetInt(GemsCarvedKey, gems);
    }

    /// <summary>
    /// The quality, wear and rolled amounts can stay in storage, since the next roll overwrites
    /// them before they are read.
    /// </summary>
    private void ForgetStats()
    {
        Prefs.SetBool(RolledKey, false);
        Prefs.SetInt(DiamondsCarvedKey, 0);
        Prefs.SetInt(GemsCarvedKey, 0);
    }
}
