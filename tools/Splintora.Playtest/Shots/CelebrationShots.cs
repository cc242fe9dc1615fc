/*
 * Brings about a celebration by wearing down a ring, earning experience, buying a pad or the like,
 * and photographs it. For most shots the private Take waits until the Celebrator plays the
 * expected moment, then runs on by Height before the picture. The two shots of a level's reveal go
 * through TakeLevelReveal instead, which takes a series of pictures at set times after the level
 * is reached.
 */
using Splintora.Content;

namespace Splintora.Playtest;

/// <summary>Each big moment at the height of its celebration, brought about as play brings it about.</summary>
internal static class CelebrationShots
{
    // Seconds into a celebration, when its pieces are out and its headline has risen a little.
    private const float Height = 0.35f;
    /// <summary>
    /// Given to WaitUntil as the limit for a moment to begin. It has to cover celebrations that
    /// play first, as in Disk.
    /// </summary>
    private const float Patience = 30f;

    [Shot]
    public static void Ring(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial).Run(1f).WearRingTo(0f);
        Take(studio, game, CelebrationMoment.RingCarved);
    }

    [Shot]
    public static void Disk(Studio studio)
    {
        var game = studio
            .Start(Saves.AfterTutorial.AtLockNode(0))
            .GiveBlades(3)
            .TeleportTo(new(0f, 0f, -3.5f))
            .Run(1f);
        // One worn-out ring brings two celebrations in turn, so the waits must keep this order:
        // the finished disk, then the new blade.
        game.WearRingTo(0f);
        Take(studio, game, CelebrationMoment.DiskFinished, "finished");
        Take(studio, game, CelebrationMoment.NewBlade, "new-blade");
    }

    [Shot]
    public static void LevelUp(Studio studio)
    {
        var game = studio.Start(Saves.Fresh.WithLevel(11));
        // These points must be enough to leave level 11, since the wait below is for a level-up.
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, 50);
        Take(studio, game, CelebrationMoment.LevelUp);
    }

    /// <summary>The land of the log factory rises at its level, and the camera goes to look at it under the card.</summary>
    [Shot]
    public static void LandOpening(Studio studio) => TakeLevelReveal(studio, PadTuning.FactoryLand.Level);

    /// <summary>The first helper's pad shows at its level, under the card.</summary>
    [Shot]
    public static void PadOpening(Studio studio) => TakeLevelReveal(studio, PadTuning.CarvingHelper.Level);

    [Shot]
    public static void Prestige(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.ReadyToPrestige().WithLevel(7)).Run(2f);
        game.OpenPrestige().Click("Start over").Run(0.5f).Click("Confirm");
        Take(studio, game, CelebrationMoment.Prestige);
    }

    [Shot]
    public static void Area(Studio studio)
    {
        // Cash and level come from the pad's own tuning, so the save can still afford the helper
        // after a change of balance.
        var game = studio
            .Start(
                Saves
                    .AfterTutorial.WithCash(PadTuning.CarvingHelper.Price)
                    .WithLevel(PadTuning.CarvingHelper.Level)
            )
            .Buy("CarvingHelper");
        Take(studio, game, CelebrationMoment.AreaUnlocked);
    }

    [Shot]
    public static void Island(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithOutfit());
        // The outfit's power is read from the running game and made the island's unlock score.
        // After the restart the same outfit just meets it, whatever the gear is worth.
        var power = game.Find<EquipmentManager>().TotalGearPower;
        game.SetConfig("sphere_island_unlock_score", $"{power}").Restart();
        Take(studio, game, CelebrationMoment.IslandOpened);
    }

    private static void TakeLevelReveal(Studio studio, int level)
    {
        // Starts one level short, so that the level is reached during play and its reveal is seen.
        var game = studio.Start(Saves.AfterTutorial.WithLevel(level - 1)).Run(1f);
        var experience = GameManager.Instance.ExperienceDatas[0];
        while (experience.CurrentLevel < level)
            BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, 10);
        var start = Time.Real;
        // Each time counts from the same start, not from the picture before, so the time spent on
        // saving pictures does not add up.
        foreach (var after in new[] { 0.5f, 1.5f, 2.5f, 3.5f, 5f })
        {
            game.WaitUntil(() => Time.Real >= start + after);
            studio.Take($"{after:0.0}s");
        }
    }

    private static void Take(Studio studio, TestGame game, CelebrationMoment moment, string? detail = null)
    {
        var celebrator = game.Find<Celebrator>();
        // With nothing playing, the left side is null and equals no moment, so the wait goes on.
        game.WaitUntil(() => celebrator.Playing?._moment == moment, Patience).Run(Height);
        studio.Take(detail);
    }
}
