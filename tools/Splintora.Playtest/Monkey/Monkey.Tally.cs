/*
 * Sums up a run from two sources: events that the game's analytics logged, and states that
 * LookAround samples after each move. A state that begins and ends within one move is therefore
 * not counted.
 */
namespace Splintora.Playtest;

// What the play reached, so that a run shows whether it still comes near the sites.
public sealed partial class Monkey
{
    private static readonly string[] EventsTold =
    [
        "area_unlocked",
        "layer_carve_finished",
        "sphere_carved",
        "cylinder_carved",
        "prestige_level_up",
    ];

    private readonly Dictionary<string, int> _seen = [];
    /// <summary>
    /// The states that held at the last look, kept so that only a change from false to true counts.
    /// </summary>
    private readonly HashSet<string> _lastSeen = [];

    /// <summary>Counts each time one of these things begins to be so.</summary>
    private void LookAround()
    {
        var soap = Scene.FindAll<CuttingZone>().FirstOrDefault();
        (string Name, bool IsSo)[] states =
        [
            ("soap_rig_armed", soap?.CutterBlades.IsArmed ?? false),
            ("soap_burst", soap?.NeedsVacuuming ?? false),
            ("prizes_lying", UncollectedPrizes.Owed(CurrencyTypes.Diamond) > 0),
            ("on_sphere_island", _game.Player.IsOnSphereIsland),
        ];
        // Looks that give true, true, false, true count 2: Add returns false while the name is
        // still in the set, and Remove makes it ready to count again.
        foreach (var (name, isSo) in states)
        {
            if (isSo && _lastSeen.Add(name))
                _seen[name] = _seen.GetValueOrDefault(name) + 1;
            else if (!isSo)
                _lastSeen.Remove(name);
        }
    }

    /// <summary>
    /// Leaves out whatever was not reached, so the text is empty when nothing was.
    /// </summary>
    private string Tally() =>
        string.Join(
            ", ",
            EventsTold
                .Select(name => (name, count: _game.Analytics.Named(name).Count))
                .Concat(_seen.Select(pair => (name: pair.Key, count: pair.Value)))
                .Where(seen => seen.count > 0)
                .Select(seen => $"{seen.name} {seen.count}")
        );
}
