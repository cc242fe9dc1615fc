namespace Splintora.Core;

// The documents of the sphere island.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    private RemoteDocument[] SphereDocuments =>
        [
            RemoteKeys.SphereShavings.ForRecords(
                Scene.FindAllLoaded<SphereCarvedElement>(),
                shaving => shaving.Name,
                shaving => shaving.GetRemoteData(),
                (shaving, data) => shaving.InitializeFromJson(data)
            ),
            RemoteKeys.Spheres.ForRecords(
                NamedSpheres(),
                sphere => sphere.SphereName,
                sphere => sphere.GetRemoteData(),
                (sphere, data) => sphere.InitializeFromJson(data)
            ),
            RemoteKeys.GearLock.ForAsset(_gearLockSettings),
        ];

    private static IEnumerable<CarveSphere> NamedSpheres()
    {
        foreach (var sphere in Scene.FindAll<CarveSphere>(includeInactive: true))
        {
            if (sphere.SphereName.Length > 0)
                yield return sphere;
            else
                Log.Warning(
                    $"CarveSphere '{sphere.Name}' has no SphereName assigned. Skipping remote config loading."
                );
        }
    }
}
