using System.Runtime.CompilerServices;
using Splintora.Content.Models;
using Splintora.Content.Scenes;

namespace Splintora.Content;

/// <summary>Builds the meshes that are kept for the process on spare cores, before the game scene asks for them.</summary>
public static class ModelWarmUp
{
    /// <summary>Returns at once. A model that fails here fails again, and is reported, when the scene needs it.</summary>
    public static void Begin()
    {
        Task.Run(BuildLandscapes);
        Task.Run(BuildBlades);
        Task.Run(BuildFixedModels);
    }

    private static void BuildLandscapes()
    {
        foreach (var land in Terrain.Lands)
            Terrain.LandscapeOf(land);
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

    private static void BuildFixedModels()
    {
        foreach (var type in typeof(Model).Assembly.GetTypes())
        {
            if (type.Namespace == typeof(Model).Namespace && !type.IsNested && !type.IsGenericType)
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
    }
}
