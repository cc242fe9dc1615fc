using System.Runtime.CompilerServices;
using Splintora.Content.Models;
using Splintora.Content.Scenes;
using Splintora.Content.Screens;

namespace Splintora.Content;

/// <summary>
/// Makes on spare cores, before a scene asks for it, what is made once for the process. Whatever fails here fails
/// again, and is reported, where the game asks for it.
/// </summary>
public static class WarmUp
{
    /// <summary>
    /// The bundled documents, written out once, and the typeface with its inline icons, while the window opens. Some
    /// of it is made lazily, so a game starts only once the task is done.
    /// </summary>
    public static Task FirstScene() =>
        Task.WhenAll(Run(() => Prepare(typeof(BundledConfig))), Run(() => Prepare(typeof(TextStyles))));

    /// <summary>
    /// Returns at once. What the game scene is built from and reads only once: its meshes and the switchable features'
    /// documents. Each is safe to make on two threads at once; what touches the screens' lazily made sprites is not.
    /// </summary>
    public static void GameScene()
    {
        Run(BuildLandscapes);
        Run(BuildBlades);
        Run(BuildFixedModels);
        Run(BuildSpheres);
        Run(ReadFeatures);
    }

    private static Task Run(Action work) =>
        Task.Run(() =>
        {
            try
            {
                work();
            }
            catch (Exception) { }
        });

    private static void Prepare(Type type) => RuntimeHelpers.RunClassConstructor(type.TypeHandle);

    private static void BuildLandscapes()
    {
        foreach (var land in Terrain.Lands)
            Terrain.LandscapeOf(land);
        foreach (var land in Map.RimLands)
            HarbourModels.Moorings(land);
    }

    private static void BuildBlades()
    {
        foreach (var row in BladeTuning.Main.Concat(BladeTuning.Sphere))
            for (var stage = 0; stage < BladeModels.WearStages; stage++)
            {
                BladeModels.Worn(row.Look, stage, isSharp: false);
                BladeModels.Worn(row.Look, stage, isSharp: true);
            }
    }

    private static void BuildSpheres()
    {
        foreach (var row in SphereTuning.Spheres)
            SphereModels.Ball(row);
    }

    private static void BuildFixedModels()
    {
        foreach (var type in typeof(Model).Assembly.GetTypes())
        {
            if (type.Namespace == typeof(Model).Namespace && !type.IsNested && !type.IsGenericType)
                Prepare(type);
        }
    }

    /// <summary>Into copies of their own: reading them once readies the reader for the game's own copies.</summary>
    private static void ReadFeatures()
    {
        foreach (var entry in FeatureTuning.Entries)
            entry.Import(BundledConfig.Documents[entry.RemoteKey]);
    }
}
