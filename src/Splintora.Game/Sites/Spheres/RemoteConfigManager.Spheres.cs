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
                Scene.FindAll<CarveSphere>(includeInactive: true).Where(sphere => sphere.SphereName != ""),
                sphere => sphere.SphereName,
                sphere => sphere.GetRemoteData(),
                (sphere, data) => sphere.InitializeFromJson(data)
            ),
            RemoteKeys.GearLock.ForAsset(_gearLockSettings),
        ];
}
