namespace Splintora.Playtest;

/// <summary>What a new player sees at each step.</summary>
internal static class TutorialShots
{
    [Shot]
    public static void Steps(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).Run(0.5f);
        studio.Take("0-move");
        for (var step = TutorialStep.BuyWorkshop; step <= TutorialStep.VisitMerchant; step++)
        {
            game.PlayTutorial(until: step).WaitForControls().Run(1f);
            studio.Take($"{(int)step}-{step}".ToLowerInvariant());
        }
    }

    /// <summary>The shredder's pad says why it does nothing while the first blade carves.</summary>
    [Shot]
    public static void WaitingPad(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).PlayTutorial(until: TutorialStep.Carve);
        game.StandOn(game.Find<WaitArea>()).Run(1f);
        studio.Take();
    }

    /// <summary>Back on the shredder's pad with pieces still lying, its reason stands clear of the load's bubble.</summary>
    [Shot]
    public static void HeldShredderPad(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).PlayTutorial(until: TutorialStep.Shred).TakeShredder();
        var shavings = game.Find<CollectibleManager>().Collectibles;
        var count = shavings.Count;
        game.WalkTo(shavings[0].Transform.Position, until: () => shavings.Count < count - 2);
        game.StandOn(game.Find<WaitArea>()).Run(1f);
        studio.Take();
    }

    /// <summary>The workshop is out of view from the disk's far side, so an arrow at the edge leads there.</summary>
    [Shot]
    public static void EdgeArrow(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).PlayTutorial(until: TutorialStep.CarveAgain).WaitForControls();
        game.WalkTo(Map.Disk.Center + new Vector3(Map.DiskRadius + 1.5f, 0f, 2f)).Run(0.5f);
        studio.Take();
    }

    /// <summary>After the first piece the lit pieces show where the rest lie.</summary>
    [Shot]
    public static void Shredding(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).PlayTutorial(until: TutorialStep.Shred).Run(3f);
        var shavings = game.WaitForControls().TakeShredder().Find<CollectibleManager>().Collectibles;
        var first = shavings[^1];
        game.WalkTo(first.Transform.Position, until: () => !shavings.Contains(first)).LetGo().Run(1f);
        studio.Take();
    }

    /// <summary>Walked far from every lying piece, the arrow at the window's edge leads back to the nearest.</summary>
    [Shot]
    public static void ShreddingOutOfView(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).PlayTutorial(until: TutorialStep.Shred).Run(3f);
        game.WaitForControls()
            .TakeShredder()
            .TeleportTo(Map.Disk.Center + new Vector3(0f, 0f, Map.DiskRadius + 14f));
        game.Run(1f);
        studio.Take();
    }

    [Shot]
    public static void PlayerUpgrades(Studio studio)
    {
        var save = Saves.AfterTutorial.With(TutorialManager.DoneKey, "false").WithLevel(2);
        studio.Start(save.With(TutorialManager.StepKey, (int)TutorialStep.OpenPlayerUpgrades)).Run(1f);
        studio.Take();
    }

    [Shot]
    public static void PrestigeUnlocked(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.With(TutorialManager.DoneKey, "false")).Run(1f);
        while (!TutorialManager.IsDone && Time.Real < 120f)
        {
            BusSystem.Cheat.CallCarveNextNode();
            game.Run(3f);
        }
        game.Run(1f);
        studio.Take();
        game.Click(game.Tutorial._prestigeButton).Run(0.8f);
        studio.Take("unlocking");
        game.Run(3f);
        studio.Take("unlocked");
    }
}
