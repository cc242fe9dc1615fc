/*
 * Lists the remote documents for shavings, spheres and the gear lock settings. Shavings and
 * spheres are matched to their entries by name and copy their values through GetRemoteData and
 * InitializeFromJson, while the gear lock document is tied to a whole asset.
 */
namespace Splintora.Core;

// The documents of the sphere island.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    /// <summary>
    /// Built anew on each read, so the scene is searched again and objects loaded since then are
    /// found.
    /// </summary>
    private RemoteDocument[] SphereDocuments =>
        [
            RemoteKeys.SphereShavings.ForRecords(
                Scene.FindAllLoaded<SphereCarvedElement>(),
                shaving => shaving.Name,
                shaving => shaving.GetRemoteData(),
                (shaving, data) => shaving.InitializeFromJson(data)
            ),
            SphereNodeSettings(Scene.FindAll<CarveSphere>(includeInactive: true)),
            RemoteKeys.GearLock.ForAsset(_gearLockSettings),
        ];

    /// <summary>A sphere without a name is passed over, once when loading and once when exporting, and says so each time.</summary>
    private static RemoteDocument SphereNodeSettings(List<CarveSphere> spheres)
    {
        // Builds the whole document around one warning text, so that loading and exporting can
        // differ in nothing but that text.
        RemoteDocument Named(Func<CarveSphere, string> unnamed) =>
            RemoteKeys.Spheres.ForRecords(
                NamedSpheres(spheres, unnamed),
                sphere => sphere.SphereName,
                sphere => sphere.GetRemoteData(),
                (sphere, data) => sphere.InitializeFromJson(data)
            );

        // Takes the loading document and swaps in the Export of a second one. HasTargets counts
        // unnamed spheres too, so a scene with only those still has targets.
        return Named(sphere =>
            $"CarveSphere '{sphere.Name}' has no SphereName assigned. Skipping remote config loading."
        ) with
        {
            Export = Named(sphere =>
                $"CarveSphere '{sphere.Name}' has no SphereName assigned. Skipping JSON export."
            ).Export,
            HasTargets = () => spheres.Count > 0,
        };
    }

    /// <summary>
    /// Runs lazily: the warnings are logged while the sequence is enumerated, not when the document
    /// is built.
    /// </summary>
    private static IEnumerable<CarveSphere> NamedSpheres(
        List<CarveSphere> spheres,
        Func<CarveSphere, string> unnamed
    )
    {
        foreach (var sphere in spheres)
        {
            if (sphere.SphereName.Length > 0)
                yield return sphere;
            else
                Log.Warning(unnamed(sphere));
        }
    }
}
