/*
 * Shows the bridge gate, four kinds of sphere, and one sphere's course from arrival to chest.
 * Sphere sizes are set directly instead of being carved down, which makes each stage quick to
 * reach.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The bridge and the sphere island.</summary>
internal static class SphereShots
{
    [Shot]
    public static void Gate(Studio studio)
    {
        studio.Start(Saves.AfterTutorial).TeleportTo(Map.Bridge.MainEnd.Center + Vector3.Back).Run(1f);
        studio.Take();
    }

    [Shot]
    public static void Kinds(Studio studio)
    {
        // Each pass starts a new session with another saved sphere index. The scale grows with it:
        // 0.25, 0.40, 0.55 and 0.70.
        for (var index = 0; index < 4; index++)
        {
            var game = studio.Start(
                Saves.AfterTutorial.WithSpheres().With("Sphere Site_ActiveNodeSphere", index)
            );
            game.CrossToSphereIsland().SphereSite.ActiveNodeSphere!.SetScale(0.25f + 0.15f * index);
            game.GiveBlades().StartCarving().Run(2.7f);
            studio.Take($"{index}");
        }
    }

    [Shot]
    public static void Cycle(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithOpenBridge().WithCash(50_000));
        game.GiveBlades(2).CrossToSphereIsland().WalkTo(new Vector3(0f, 0f, 36f)).Run(0.5f);
        studio.Take("arrival");
        game.Buy("SphereWorkshop").WaitForSphere().Run(3f).FetchBlades();
        studio.Take("workshop");

        // Shrinks the same sphere step by step, with fresh blades each time; the shots are named
        // carving-90, carving-45 and carving-10.
        foreach (var fill in (float[])[0.9f, 0.45f, 0.1f])
        {
            game.SphereSite.ActiveNodeSphere!.SetScale(fill);
            game.GiveBlades().StartCarving().Run(3.6f);
            studio.Take($"carving-{fill * 100f:0}");
        }
        // A scale of zero leaves nothing to carve, so the wait is for the chest to become pending
        // before carving is released.
        game.SphereSite.ActiveNodeSphere!.SetScale(0f);
        game.WaitUntil(() => game.SphereSite.IsChestPending).LetGo().Run(0.3f);
        studio.Take("burst");
        game.Run(2f);
        studio.Take("chest");
        studio.LookAt(Map.Sphere.Land.Center, distance: 85f).Take("island");
    }
}
