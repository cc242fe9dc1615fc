/*
 * Photographs the robots working, asleep and being hired, along with their rank icons and upgrade
 * panel. The working shots wait on each robot's live state and then aim the camera at where it
 * stands, while the other methods reach their scene through the save and scripted play. Groups
 * supplies the ranking systems of the running game, so it is read only after a session has
 * started.
 */
using Splintora.Content;
using Splintora.Content.Screens;

namespace Splintora.Playtest;

/// <summary>Each robot at home and at work, its ranks and its panel.</summary>
internal static class RobotShots
{
    /// <summary>
    /// Limit handed to each wait on a robot, which must first find work by itself.
    /// </summary>
    private const float Patience = 120f;

    private static List<WorkerRankingSystem> Groups =>
        GameManager.Instance.WorkerRankingManager.WorkerRankingSystems;

    [Shot]
    public static void Working(Studio studio)
    {
        var game = studio.Start(Saves.AllRobots);
        Carving<RobotWorker>("mega-bot");
        Carving<LaserWorker>("laser-bot");
        Carving<DroneWorker>("carve-drone");
        Carving<CarvingWorker>("carving-helper");
        Collecting<CollectingHelper>("collector");
        Collecting<SphereCollectingHelper>("shred-drone");

        var sharpener = game.Find<BladeSharpener>();
        // Both conditions must hold at the same moment, so the picture has a finished blade in the
        // output stack and another one being worked on.
        game.WaitUntil(
                () => sharpener.OutputStack.GetElementsCount() > 0 && sharpener.WorkingWeapon is not null,
                Patience
            )
            .Run(1f);
        studio.LookAt(sharpener.Transform.Position, distance: 22f).Take("sharpener");
        studio.LookAt(Vector3.Zero, distance: 80f).Take("island");

        // Waits until the robot holds a piece of wood, then runs 1.6 more so that carving is under
        // way. The camera aims one forward step ahead of the robot, towards its work rather than
        // its body.
        void Carving<T>(string name)
            where T : CarvingRobot
        {
            var robot = game.Find<T>();
            game.WaitUntil(() => robot.Wood is not null, Patience).Run(1.6f);
            studio.LookAt(robot.Transform.Position + robot.Transform.Forward, distance: 20f).Take(name);
        }

        // Collectors expose a state instead of a wood target, so the wait is for Collecting. The
        // position is read after the extra run because the robot may have moved meanwhile.
        void Collecting<T>(string name)
            where T : CollectingRobot
        {
            var robot = game.Find<T>();
            game.WaitUntil(() => robot.CurrentState == CollectingHelperState.Collecting, Patience).Run(1.5f);
            studio.LookAt(robot.Transform.Position, distance: 16f).Take(name);
        }
    }

    [Shot]
    public static void Together(Studio studio)
    {
        var game = studio.Start(Saves.AllRobots.AtWood(1, fill: 0.95f)).Run(6f);
        game.WaitForControls()
            .GiveBlades(3)
            .TeleportTo(new(-1f, 0f, -7f))
            .Carve(seconds: 4f)
            .StartCarving()
            .Run(2.85f);
        studio.LookAt(Vector3.Back * 2.5f, distance: 33f).Take();
    }

    [Shot]
    public static void Hiring(Studio studio)
    {
        // The level comes from the pad's own tuning, so the shot keeps up when that requirement
        // changes.
        var game = studio.Start(Saves.AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level).WithCash(2000));
        game.WaitForControls().WalkTo(game.Pad("CarvingHelper"), within: 3f).Run(0.5f);
        studio.Take();
        game.Buy("CarvingHelper").Run(0.3f);
        studio.Take("bought");
    }

    [Shot]
    public static void Asleep(Studio studio)
    {
        var game = studio.Start(
            Saves.AllRobots.WithUpgrade("CarvingHelperCount", 2).WithUpgrade("CollectingHelperCount", 1)
        );
        // Energy is taken only after the robots have had time to start, and the long run
        // afterwards lets them settle before the camera visits them.
        game.Run(2f).LoseEnergy().Run(12f);
        // Takes the first worker of each group, so the save has to give every group at least one.
        foreach (var group in Groups)
            studio.LookAt(group.RankableWorkers[0].Transform.Position, distance: 22f).Take(NameOf(group));
    }

    [Shot]
    public static void Ranks(Studio studio)
    {
        var game = studio.Start();
        var card = new Card("Ranks");
        var grid = card.Body.AddGrid(columns: 4);
        // Flattens the icons of all groups into one run, group by group; with four columns, the
        // fifth icon opens the second row.
        foreach (var photo in Groups.SelectMany(group => group.WorkerRankingData.UpgradeIcons))
            grid.AddIcon(photo, 180f);
        card.Show();
        game.Run(0.5f);
        studio.Take();
    }

    [Shot]
    public static void Panel(Studio studio)
    {
        // Currency, rank and upgrade count are set together to prepare the panel for the Rank up
        // click below.
        var game = studio.Start(
            Saves
                .AllRobots.WithCash(5000)
                .With(CurrencyTypes.Diamond, 500)
                .WithRank("MegaBot", 1)
                .With("MegaBotRank_UpgradedTimes", 18)
        );
        game.Visit("Mega Bot");
        game.Run(0.5f);
        studio.Take();
        game.Click("Rank up").Run(1.6f);
        studio.Take("ranked");
    }

    /// <summary>
    /// Lower-cases the group's save name for the shot, so a group saved as "AbcBot" would give
    /// "abcbot".
    /// </summary>
    private static string NameOf(WorkerRankingSystem group) =>
        group.WorkerRankingData.WorkerRankingNameSaveFile.ToLowerInvariant();
}
