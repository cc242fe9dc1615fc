/*
 * Starts each shot from a save taken after the tutorial, set to a given wood, fill or lock, and
 * then carves, waits or clicks its way to the scene. Some pictures use the game's own camera, and
 * others cut to a view from LookAt.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The disk: carving it, its levels, its panels and its chest.</summary>
internal static class DiskShots
{
    private static Saves Save => Saves.AfterTutorial;

    [Shot]
    public static void Carving(Studio studio)
    {
        var game = studio.Start(Save.AtWood(1, fill: 0.95f)).GiveBlades(3).TeleportTo(new(0.5f, 0f, -7f));
        game.Carve(seconds: 4f).StartCarving();
        // Gives null while the player holds no carved element. A comparison with null is false, so
        // both waits below then go on.
        var shaving = () => game.Player.Object.InChildren<CarvedElement>()?.GetAnimationProgress();
        // The first wait catches a shaving early in its animation, below 0.3, and the second lets
        // it get past 0.1, so that it is seen just as it comes off.
        game.Run(2f).WaitUntil(() => shaving() < 0.3f).WaitUntil(() => shaving() > 0.1f);
        studio.Take();
        studio
            .LookAt(game.Player.Position + Vector3.Forward, distance: 16f, pitch: 50f, yaw: 0f)
            .Take("close");
    }

    [Shot]
    public static void Shavings(Studio studio)
    {
        var game = studio.Start(Save.AtWood(2, fill: 0.95f));
        // Seven stops along an arc, at 130, 146 and so on up to 226 degrees, with blades given
        // anew at each.
        for (var bearing = 130f; bearing <= 230f; bearing += 16f)
            game.GiveBlades().TeleportTo(Quaternion.FromYaw(bearing) * Vector3.Forward * 6.5f).Carve();
        game.TeleportTo(new(0f, 0f, -7f)).Run(3f);
        studio.Take();
    }

    [Shot]
    public static void Levels(Studio studio)
    {
        for (var level = 0; level < Woods.Levels.Length; level++)
        {
            // Puts each picture at the same wood within its level, one past the multiple of
            // PerLevel. The file names count the levels from 1.
            studio.Start(Save.AtWood(level * Woods.PerLevel + 1)).Run(1f);
            studio.LookAt(Map.Disk.Center, distance: 42f, pitch: 50f, yaw: 0f).Take($"{level + 1}");
        }
    }

    [Shot]
    public static void Progress(Studio studio)
    {
        studio.Start(Save.AtWood(3, fill: 0.4f)).Click("Carving bar").Run(1.5f);
        studio.Take();
    }

    [Shot]
    public static void Chest(Studio studio)
    {
        var game = studio.Start(Save.AtLockNode(0)).GiveBlades(3).TeleportTo(new(0f, 0f, -3.5f)).Run(1f);
        studio.Take("lock");
        // The waits add up from the worn-out ring: the open chest at 2.3 seconds and the blade at
        // 3.3.
        game.WearRingTo(0f).Run(2.3f);
        studio.Take("open");
        game.Run(1f);
        studio.Take("blade");
        game.Click("Take it!").Run(2.8f);
        studio.Take("growing");
    }

    [Shot]
    public static void Regrown(Studio studio)
    {
        // The timer is part of the save, and the hour spent minimised below gives it time to run
        // out without being played through.
        var timer = new ResetTimer
        {
            Duration = 600,
            ResetEntireDisk = true,
            ResetRewards = true,
        };
        var game = studio
            .Start(Save.AtWood(2, fill: 0.5f).WithRegrowTimer(timer))
            .TeleportTo(new(0f, 0f, -7f));
        game.Minimise(TimeSpan.FromHours(1)).Run(5f);
        studio.Take();
    }
}
