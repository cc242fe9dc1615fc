using Splintora.Content;

namespace Splintora.Playtest;

public sealed partial record Saves
{
    /// <summary>All seven kinds of robot are bought, and both islands are open.</summary>
    public static Saves AllRobots =>
        AfterTutorial
            .WithLevel(PadTuning.CarvingHelper.Level)
            .WithPads("CarvingHelper", "Collector", "MegaBot", "Sharpener", "LaserBot")
            .WithSpheres()
            .WithPads("CarveDrone", "ShredDrone");

    /// <param name="pad">The name of the pad that buys the group.</param>
    public Saves WithRank(string pad, int rank) => With(pad + "Rank", rank);
}
