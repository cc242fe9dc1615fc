/*
 * Turns game events into celebrations: OnEnable subscribes a handler to each event, and the
 * handler picks the moment, the place and the number's start and end, then hands them to
 * Celebrate. Celebrate does nothing for a moment that has no authored celebration. OnDisable
 * mirrors the subscriptions one for one, so a handler added to one belongs in the other too.
 */
namespace Splintora.Core;

/// <summary>Which event is which moment, where it happened, and the number that rolls up for it.</summary>
public sealed partial class Celebrator
{
    private static Vector3 PlayerPlace => Player.Instance.Position;

    protected override void OnEnable()
    {
        BusSystem.NodeCarved += OnRingCarved;
        BusSystem.Analytics.onDiskCompleted += OnDiskFinished;
        BusSystem.PlayerLevelledUp += OnLevelUp;
        BusSystem.UI.ShowNewBlade += OnNewBlade;
        BusSystem.Analytics.onPrestigeLevelUp += OnPrestige;
        BusSystem.Analytics.onAreaUnlocked += OnAreaUnlocked;
        BusSystem.SphereIslandUnlocked += OnIslandOpened;
    }

    protected override void OnDisable()
    {
        BusSystem.NodeCarved -= OnRingCarved;
        BusSystem.Analytics.onDiskCompleted -= OnDiskFinished;
        BusSystem.PlayerLevelledUp -= OnLevelUp;
        BusSystem.UI.ShowNewBlade -= OnNewBlade;
        BusSystem.Analytics.onPrestigeLevelUp -= OnPrestige;
        BusSystem.Analytics.onAreaUnlocked -= OnAreaUnlocked;
        BusSystem.SphereIslandUnlocked -= OnIslandOpened;
        // Clears the sign, pieces and camera punch of a celebration under way, since no frame will
        // run to end it.
        Skip();
    }

    // The share of the disk carved rolls up; the last ring is left to the disk's own celebration.
    private void OnRingCarved(CarveNode node)
    {
        var disk = GameManager.Instance.CarveNodeBase;
        var index = disk.GetIndex(node);
        if (index <= CarveNodeBase.LockNode)
            return;
        // The index falls as carving goes on: with 10 nodes, carving index 7 makes carved 3 and
        // share 10, so the number rolls from 20 to 30.
        var share = 100f / disk.NodeCount;
        var carved = disk.NodeCount - index;
        Celebrate(CelebrationMoment.RingCarved, PlayerPlace, (carved - 1) * share, carved * share);
    }

    private void OnDiskFinished(int disk) =>
        Celebrate(CelebrationMoment.DiskFinished, PlayerPlace, disk - 1, disk);

    private void OnLevelUp(int level) => Celebrate(CelebrationMoment.LevelUp, PlayerPlace, level - 1, level);

    private void OnNewBlade(WeaponsBaseData blade) => Celebrate(CelebrationMoment.NewBlade, PlayerPlace);

    private void OnPrestige(int level, float points, int disk, int node) =>
        Celebrate(CelebrationMoment.Prestige, PlayerPlace, level - 1, level);

    // The pad just bought is where the player stands.
    private void OnAreaUnlocked(string area) => Celebrate(CelebrationMoment.AreaUnlocked, PlayerPlace);

    /// <summary>
    /// Without an authored gate, the celebration falls back to the player's position.
    /// </summary>
    private void OnIslandOpened() =>
        Celebrate(CelebrationMoment.IslandOpened, _islandGate?.Position ?? PlayerPlace);
}
