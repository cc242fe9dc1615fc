/*
 * Turns the milestones of a bot's game into lines of text: a table of goals, then the longest
 * waits. Times arrive in seconds while goals are in minutes, so each comparison divides by 60. A
 * missed goal only changes the wording; it raises no error.
 */
namespace Splintora.Playtest;

/// <summary>The closing summary of a bot's game: each milestone against the pace we aim for, and the longest waits.</summary>
internal static class PlayReport
{
    private const int OpeningWaitMinutes = 10;
    private const int WholeGameWaitMinutes = 15;

    private static readonly Goal[] Goals =
    [
        new("first shaving", 0, 1, "first_shaving"),
        new("tutorial step 8", 0, 6, "tutorial_step_8"),
        new("first helper", 0, 12, "area_unlocked CarvingHelper"),
        new("prestige unlocked", 20, 40, "prestige_unlocked"),
        new(
            "first other site",
            0,
            45,
            "area_unlocked LogFactory",
            "area_unlocked DiamondFloor",
            "area_unlocked Soap",
            "area_unlocked SphereWorkshop",
            "area_unlocked Cylinders"
        ),
        new("sphere island", 60, 150, "sphere_island_unlocked"),
        new("last lock node", 300, 720, "wood_carved 6.0"),
        new("end panel", 300, 720, "end_panel"),
    ];

    public static IEnumerable<string> Lines(Milestones milestones, double playedSeconds)
    {
        yield return "";
        yield return $"Summary after {Minutes(playedSeconds)} minutes of play";
        yield return $"{"milestone", -18} {"goal (min)", -12} {"reached (min)", -14} result";
        foreach (var goal in Goals)
        {
            // Takes the earliest of the goal's keys that was reached. Missing keys become NaN and
            // are dropped, because Min would return NaN if one were left in; DefaultIfEmpty keeps
            // Min from throwing when none was reached.
            var reached = goal
                .Keys.Select(key => milestones.Reached.GetValueOrDefault(key, double.NaN))
                .Where(second => !double.IsNaN(second))
                .DefaultIfEmpty(double.NaN)
                .Min();
            // NaN is tested first, as its comparisons are false and would end in "met". Both ends
            // of the window count as met: for 20 to 40, 1200 s passes and 1194 s (19.9 min) is too
            // early.
            var verdict =
                double.IsNaN(reached) ? "not reached"
                : reached / 60.0 < goal.From || reached / 60.0 > goal.To ? "MISSED"
                : "met";
            var window = goal.From > 0 ? $"{goal.From}-{goal.To}" : $"under {goal.To}";
            var minute = double.IsNaN(reached) ? "-" : Minutes(reached);
            yield return $"{goal.Name, -18} {window, -12} {minute, -14} {verdict}";
        }

        // The start and end of play are added so that the waits before the first purchase and
        // after the last one count too.
        var purchases = milestones.Purchases.Prepend(0.0).Append(playedSeconds).ToList();
        yield return $"Longest wait for a purchase in the first two hours: {Minutes(milestones.LongestWait)} min"
            + Verdict(milestones.LongestWait, OpeningWaitMinutes);
        var (gap, end) = Gap(purchases, 0.0);
        yield return $"Longest time without a purchase or an opening: {Minutes(gap)} min, ending at minute {Minutes(end)}"
            + Verdict(gap, WholeGameWaitMinutes);
        if (
            milestones.Reached.GetValueOrDefault("prestige 3", double.NaN) is var third
            && !double.IsNaN(third)
        )
        {
            var (late, lateEnd) = Gap(purchases, third);
            yield return $"  after the third prestige (minute {Minutes(third)}): {Minutes(late)} min, ending at minute {Minutes(lateEnd)}";
        }
        yield return $"Longest time without progress on the disk or a purchase: {Minutes(milestones.LongestStandstill)} min";
    }

    /// <summary>
    /// The limit itself misses: 600 s against a goal of 10 minutes gives "MISSED".
    /// </summary>
    private static string Verdict(double seconds, int goalMinutes) =>
        $" (goal: under {goalMinutes}, {(seconds / 60.0 < goalMinutes ? "met" : "MISSED")})";

    /// <summary>The longest stretch between two purchases from a given second on, and where it ended.</summary>
    private static (double Length, double End) Gap(List<double> seconds, double from)
    {
        // Expects ascending times. With 0, 100, 400, 600 and from 0, the gaps are 0, 100, 300 and
        // 200, giving (300, 400). Tuples compare by length and then by end, so the later of two
        // equal gaps wins.
        var times = seconds.Where(second => second >= from).Prepend(from).ToList();
        return times.Zip(times.Skip(1), (a, b) => (b - a, b)).DefaultIfEmpty((0.0, from)).Max();
    }

    private static string Minutes(double seconds) => (seconds / 60.0).ToString("0.0");

    private sealed record Goal(string Name, int From, int To, params string[] Keys);
}
