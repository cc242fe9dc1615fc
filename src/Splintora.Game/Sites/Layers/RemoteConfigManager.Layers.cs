/*
 * Maps the LayerCarveZone and CarveLayer components of the scene, inactive ones included, to named
 * records in one JSON document, and back. LayerCarveSettings describes that document with one
 * section for each kind. LayerDocuments offers it without its Apply step, while
 * LoadLayerCarveSettings applies the built-in text through the full description.
 */
namespace Splintora.Core;

// The diamond floor's settings are built into the game: they are exported with the documents, but never fetched.
public sealed partial class RemoteConfigManager
{
    private static readonly RemoteKey LayerCarveKey = new(
        26,
        "layer_carve_settings",
        "No Layer Carve Settings data found in RemoteConfig",
        "Failed to deserialize Layer Carve Settings data: "
    );

    [Authored]
    internal string _layerCarveSettings = "";

    private static RemoteDocument[] LayerDocuments => [LayerCarveSettings with { Apply = null }];

    /// <summary>
    /// Built anew at each access, so the records follow the components in the scene at that moment.
    /// </summary>
    private static RemoteDocument LayerCarveSettings =>
        LayerCarveKey.ForSections(
            LayerSection("LayerZones", nameof(LayerCarveZone))
                .ForRecords(
                    Scene.FindAll<LayerCarveZone>(true),
                    zone => zone.Name,
                    zone => zone.ToRemote(),
                    (zone, data) => zone.FromRemote(data)
                ),
            LayerSection("CarveLayers", nameof(CarveLayer))
                .ForRecords(
                    Scene.FindAll<CarveLayer>(true),
                    layer => layer.Name,
                    layer => layer.ToRemote(),
                    (layer, data) => layer.FromRemote(data)
                )
        );

    /// <summary>
    /// Copies the document's key and changes only what a section needs; a name used twice is
    /// reported as a warning.
    /// </summary>
    private static RemoteKey LayerSection(string name, string kind) =>
        LayerCarveKey with
        {
            Name = name,
            Duplicate = $"Duplicate {kind} name found: ",
            DuplicateLevel = LogLevel.Warning,
        };

    internal void LoadLayerCarveSettings()
    {
        // With no text, the components keep the values they already have.
        if (_layerCarveSettings.Length == 0)
            Log.Warning(LayerCarveKey.Missing!);
        else
            RemoteDocument.Guard(LayerCarveKey, () =>
                LayerCarveSettings.ApplyTo(Json.Parse(_layerCarveSettings))
            );
    }
}
