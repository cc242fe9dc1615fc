namespace Splintora.Tests.Helpers;

/// <summary>What the robots' scenarios share.</summary>
internal static class RobotPlay
{
    public const float Patience = 150f;

    public static CarveNodeBase Disk => GameManager.Instance.CarveNodeBase;

    public static WorkerRankingSystem Group(string pad) =>
        GameManager.Instance.WorkerRankingManager.WorkerRankingSystems.Single(group =>
            group.WorkerRankingData.Name == pad + "Ranking"
        );

    public static bool IsWorking(RankedHelper helper) =>
        helper switch
        {
            CarvingRobot carver => carver.Wood is not null,
            CollectingRobot collector => collector.CurrentState == CollectingHelperState.Collecting,
            _ => ((BladeSharpener)helper).WorkingWeapon is not null,
        };

    /// <summary>Takes the rings off from under the robots, and waits for the next disk to grow.</summary>
    public static void SkipToNextDisk(this TestGame game)
    {
        while (!Disk.IsCompletionActive)
        {
            Disk.ActiveCarveNode.HandleCarveCompleted();
            game.Run(2f);
        }
        game.Run(6f);
        game.Click("Take it!");
        game.WaitUntil(() => !Disk.IsBusy);
    }

    /// <summary>Plays until each of the seven robots has been seen at its work.</summary>
    public static TestGame SeeAllWork(this TestGame game)
    {
        var idle = Scene.FindAll<RankedHelper>();
        Assert.Equal(7, idle.Count);
        for (var waited = 0f; waited < Patience && idle.Count > 0; waited += 0.1f)
        {
            game.Run(0.1f);
            idle.RemoveAll(IsWorking);
        }
        Assert.Empty(idle);
        return game;
    }

    /// <summary>Plays a while, and fails if the disk or the sphere shrinks.</summary>
    public static void AssertNothingShrinks(this TestGame game)
    {
        var before = Sizes();
        game.Run(1f);
        Assert.Equal(before, Sizes());

        static List<Vector3> Sizes() =>
            [.. Scene.FindAll<ICarvable>().Select(wood => wood.Transform.LocalScale)];
    }
}
