/*
 * Builds the remote configuration document for the energy assets that are loaded.
 */
namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    private static RemoteDocument[] EnergyDocuments =>
        [RemoteKeys.Energy.ForAssets(Scene.FindAllLoaded<EnergyData>())];
}
