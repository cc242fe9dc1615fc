namespace Splintora.Core;

// The documents of the sphere island.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    private RemoteDocument[] SphereDocuments =>
        [
            RemoteKeys.SphereShavings.ForMembers<SphereCarvedElement, Shaving.RemoteData>(
                Scene.FindAllLoaded<SphereCarvedElement>(),
                shaving => shaving.Name
            ),
            RemoteKeys.Spheres.ForMembers<CarveSphere, CarveSphere.RemoteData>(NamedSpheres(), sphere =>
                sphere.SphereName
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
