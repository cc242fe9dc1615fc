/*
 * Creates one row for each available upgrade in OnCreate and refills the rows each time the panel
 * is enabled, so levels bought in between appear on the next opening.
 */
namespace Splintora.Progression;

/// <summary>Lists every hourly upgrade with its level and what it gives now.</summary>
public sealed class HourlyStatsPanel : Component
{
    [Authored]
    internal HourlyUpgradesSO upgradesData = null!;

    [Authored]
    internal SceneObject statsContainer = null!;

    [Authored]
    internal HourlyStatsSlot hourlyStatSlotPrefab = null!;

    [Authored]
    internal BonusProgressBar _progress = null!;

    private List<HourlyStatsSlot> _statsSlots = [];

    protected override void OnCreate() =>
        _statsSlots = [
            .. upgradesData.AvailableUpgrades.Select(_ =>
                Scene.Instantiate(hourlyStatSlotPrefab, statsContainer)
            ),
        ];

    protected override void OnEnable()
    {
        _progress.Show(upgradesData);
        // Zip stops at the shorter list, so an upgrade added after OnCreate gets no row.
        foreach (var (row, upgrade) in _statsSlots.Zip(upgradesData.AvailableUpgrades))
            row.Initialize(upgrade);
    }
}
