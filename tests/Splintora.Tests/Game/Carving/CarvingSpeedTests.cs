/*
 * Checks that the player, the robot, the time estimate and the debug panel get their carving speed
 * from the same CarvingSpeed rule. The test swaps in a rule with unusual rates, lets both carve
 * one ring, works out the expected speeds from blade, gear and upgrades, and compares them with
 * what the ring and the panel report.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Splintora.Content;
using Splintora.DevTools;

namespace Splintora.Tests.Carving;

public sealed partial class CarvingSpeedTests
{
    /// <summary>Rates unlike the game's own, so that a caller with its own copy of the rule gives itself away.</summary>
    private static readonly CarvingSpeed OddRule = new(
        PrecisionPerSpeed: 3f,
        SharpnessPerSpeed: 70f,
        HelperShare: 0.3f
    );

    [Fact]
    public void The_player_the_robots_the_estimate_and_the_stats_all_carve_by_the_one_rule()
    {
        using var game = TestGame.Start(
            Saves
                .AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level)
                .WithPads("CarvingHelper", "Collector", "MegaBot")
        );
        // Must come before the carving starts, because a ring keeps the first speed a carver
        // brings.
        GameManager.Instance._carvingSpeed = OddRule;
        game.Find<CarvingWorker>().Disable();
        var bot = game.Find<RobotWorker>();
        // Until the robot has its wood, the ring may hold no speed to look up for it.
        game.GiveBlades().StartCarving().WaitUntil(() => bot.Wood is not null);

        var node = game.Disk.ActiveCarveNode;
        var (gear, resistance) = (game.Gear, node.ShrinkResistance);
        var blade = game.Player.Movement.CurrentActiveWeapon!;
        var player = OddRule.Of(
            blade.Precision * gear.GetPrecisionMultiplier(),
            blade.Sharpness * gear.GetSharpnessMultiplier(),
            resistance
        );
        var share = bot.PrecisionAndSharpnessDebuffMultiplier;
        var robot = OddRule.OfHelper(
            bot.PrecisionUpgrade.CurrentValue * share,
            bot.SharpnessUpgrade.CurrentValue * share,
            resistance
        );
        var stats = game.Find<DebugPanel>();
        stats.Object.SetActive(true);

        Assert.Equal(player, node.Carvers[game.Player.Object], 0.0001f);
        Assert.Equal(robot, node.Carvers[bot.Object], 0.0001f);
        Assert.Equal(player, Figure(stats.PlayerShrinkSpeedOnCurrentNode), 0.0001f);
        Assert.Equal(robot, Figure(stats.RobotWorkerStats), 0.0001f);
        // The estimate counts the player's speed and leaves the robot's out.
        Assert.Equal(SecondsAt(node, player), node.GetSecondsNeededToCarve(), 0.0001f);
    }

    /// <summary>The whole ring at the base speed plus the blade's, a fixed step of 0.02 s at a time.</summary>
    private static float SecondsAt(CarveNode node, float bladeSpeed)
    {
        var perStep = (node.BaseShrinkSpeed + bladeSpeed) / 26f * 0.02f;
        // A part step takes a whole one: 10.2 steps become 11, or 0.22 s.
        return MathF.Ceiling((node.StartSize - node.MinShrinkSize) / perStep) * 0.02f;
    }

    /// <summary>
    /// A label without the figure yields an empty group, which Parse rejects, so missing text fails
    /// the test instead of reading as zero.
    /// </summary>
    private static float Figure(Label label) =>
        float.Parse(ShrinkFigure().Match(label.Text).Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Allows a sign and an exponent, since a small float may print as 1.2E-05.
    /// </summary>
    [GeneratedRegex(@"Shrink Speed On Current Node: ([-0-9.E+]+)")]
    private static partial Regex ShrinkFigure();
}
