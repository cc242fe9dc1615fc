namespace Splintora.Progression;

/// <summary>The three upgrades on offer and the time of their draw, as the save holds them.</summary>
public sealed class HourlyUpgradesModel
{
    public const int SlotCount = 3;

    public const string RefreshKey = "HourlyUpgrades_LastRefresh";

    private readonly HourlyUpgradesSO _upgradesData;
    private readonly UpgradeableData?[] _currentUpgrades = new UpgradeableData?[SlotCount];

    public HourlyUpgradesModel(HourlyUpgradesSO data)
    {
        _upgradesData = data;
        for (var slot = 0; slot < SlotCount; slot++)
            _currentUpgrades[slot] = data.AvailableUpgrades.FirstOrDefault(upgrade =>
                upgrade.UpgradeName == Prefs.GetString(SlotKey(slot))
            );
        LastRefreshTime = _currentUpgrades.Any(upgrade => upgrade is not null)
            ? StoredDate.Read(RefreshKey)
            : null;
    }

    public IReadOnlyList<UpgradeableData?> CurrentUpgrades => _currentUpgrades;

    /// <summary>Null while there is no draw to go by.</summary>
    public DateTime? LastRefreshTime { get; private set; }

    public static TimeSpan TimeUntilNextRefresh(DateTime now) => now.Date.AddHours(now.Hour + 1) - now;

    /// <summary>Only the hour of the day counts, not the date.</summary>
    public bool ShouldRefresh(DateTime now) => LastRefreshTime?.Hour != now.Hour;

    /// <summary>Fills the slots with different upgrades that still have a level to buy.</summary>
    public void Draw(DateTime now)
    {
        var candidates = _upgradesData.AvailableUpgrades.Where(upgrade => !upgrade.IsMaxed()).ToList();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var drawn = _currentUpgrades[slot] = candidates.Count > 0 ? Rng.Pick(candidates) : null;
            candidates.RemoveAll(upgrade => upgrade == drawn);
            Prefs.SetString(SlotKey(slot), drawn?.UpgradeName ?? "");
        }
        LastRefreshTime = now;
        StoredDate.Write(RefreshKey, now);
    }

    private static string SlotKey(int slot) => $"HourlyUpgrades_Slot{slot}";
}
