/*
 * Earns the bot's income: carving, shredding and fetching blades as the fallback errand, plus the
 * log factory, diamond floor, soap and cylinders once bought. The side sites first fetch blades on
 * the main island, crossing the bridge if need be. A stay on the sphere island is held as a
 * deadline, which the fallback errand reads each time to decide where to work. So a side errand
 * may lead the bot away, and it returns if the time is not yet up.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

// Carving, on the disk and at the other sites.
internal sealed partial class Bot
{
    /// <summary>
    /// Length of one spell of carving, after which the errand list is looked through again.
    /// </summary>
    private const float SpellSeconds = 45f;
    private const float SphereVisitSeconds = 200f;
    private const int ShavingsWorthATrip = 12;

    /// <summary>
    /// Zero until the first visit, which keeps the fallback work on the main island.
    /// </summary>
    private double _leaveSphereIslandAt;

    private bool IsOnSphereIsland => _game.Player.IsOnSphereIsland;

    private bool HasLogs => !_game.LogMachine.MachineTimerUtility.IsRunning;

    private int LyingShavings =>
        IsOnSphereIsland
            ? GameManager.Instance.CollectibleManager.SphereCollectibles.Count
            : GameManager.Instance.CollectibleManager.Collectibles.Count;

    /// <summary>
    /// Reads the saved flag by key, so "Soap" looks up "SoapIsPurchased".
    /// </summary>
    private static bool IsBought(string pad) => Prefs.GetBool(pad + "IsPurchased");

    /// <summary>
    /// The middle of the bridge divides the islands; a greater Z belongs to the sphere side.
    /// </summary>
    private static bool IsAcrossBridge(Component place) =>
        place.Transform.Position.Z > Map.Bridge.Span.Center.Z;

    /// <summary>
    /// Does nothing when already on the wanted side, so callers need not check first.
    /// </summary>
    private TestGame GoToIsland(bool isSphereIsland) =>
        isSphereIsland == IsOnSphereIsland ? _game
        : isSphereIsland ? _game.CrossToSphereIsland()
        : _game.CrossToMainIsland();

    private void VisitSphereIsland()
    {
        GoToIsland(isSphereIsland: true);
        // Set after the crossing, so the walk does not shorten the 200 seconds and a failed
        // crossing starts no stay.
        _leaveSphereIslandAt = Time.Real + SphereVisitSeconds;
    }

    private void Work()
    {
        // Past the deadline this also brings the bot back to the main island.
        GoToIsland(isSphereIsland: Time.Real < _leaveSphereIslandAt);
        if (IsOnSphereIsland && _game.SphereSite.IsChestPending)
        {
            _game.TakeSphereChest();
        }
        else if (LyingShavings >= ShavingsWorthATrip && _game.BladesCarried == 0)
        {
            // Shredding waits for empty hands and at least 12 shavings; with blades in hand,
            // carving comes first.
            _game.Shred(seconds: 12f);
        }
        else if (_game.BladesCarried == 0)
        {
            TakeBlades();
        }
        else
        {
            // Ends early when the player can no longer move, or when a sphere chest is waiting on
            // this island, so that the next round can take it.
            _game.Carve(SpellSeconds, until: () =>
                !_game.Player.Movement.CanMove.Value || _game.SphereSite.IsChestPending && IsOnSphereIsland
            );
        }
    }

    /// <summary>Takes what lies at the workshop, and waits only for the first.</summary>
    private TestGame TakeBlades(int atLeast = 1) =>
        _game.FetchBlades(Math.Min(atLeast, _game.Player.PlayerBackpack.GetStackSize())).Run(0.6f);

    private TestGame WithBladesOnMainIsland()
    {
        GoToIsland(isSphereIsland: false);
        // Three blades, or fewer if the backpack's stack size is smaller.
        return TakeBlades(atLeast: 3);
    }

    private void RunLogFactory()
    {
        // The saved count of finished runs tells when a run is complete; the loop gives up after
        // three loads if it has not changed.
        var runs = Prefs.GetInt(FactoryCarvingMachine.CompletedRunsKey);
        for (
            var loads = 0;
            loads < 3 && Prefs.GetInt(FactoryCarvingMachine.CompletedRunsKey) == runs;
            loads++
        )
        {
            if (!_game.LogMachine.IsMachineWorking)
                WithBladesOnMainIsland().LoadLogMachine().Run(1f);
            // Asked again instead of using an else, because the load just made may have set the
            // machine working.
            if (_game.LogMachine.IsMachineWorking)
                _game.PushLogMachine().Run(1f).GatherOre();
        }
    }

    private void PloughFloor()
    {
        if (!_game.DiamondFloor.CarveLayerFinished)
            WithBladesOnMainIsland().Plough().GatherPrizes();
    }

    private void CutSoap()
    {
        if (_game.Soap.CutFieldActive)
            WithBladesOnMainIsland().ArmSoapRig().CutSoap();
        // A second test, not an else: cutting may have used up the field, and then the soap is
        // vacuumed in the same errand.
        if (!_game.Soap.CutFieldActive)
            _game.Run(2f).VacuumSoap();
    }

    private void CarveCylinders()
    {
        WithBladesOnMainIsland();
        // Taken after the blades are fetched, so carving gets the full 45 seconds.
        var end = Time.Real + SpellSeconds;
        _game.CarveCylinders(until: () => Time.Real > end);
        _milestones.Reach("cylinder_carving");
    }
}
