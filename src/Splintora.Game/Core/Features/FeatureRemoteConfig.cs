using System.Text.Json.Serialization;

namespace Splintora.Core;

/// <summary>A feature with its switch, as the document under one remote key holds them.</summary>
public sealed class FeatureRemoteConfig : RemoteObject
{
    internal FeatureRemoteConfigItem config;

    public FeatureRemoteConfig() { }

    public FeatureRemoteConfig(FeatureRemoteConfigItem item, string remoteKey) =>
        (config, _remoteKey) = (item, remoteKey);

    [JsonIgnore]
    public FeatureRemoteConfigItem Config => config;

    [JsonIgnore]
    public bool IsActive => config.Active;

    /// <summary>A document of null holds no feature, so the feature counts as absent.</summary>
    public override void Import(string json) =>
        config = Json.Read<FeatureRemoteConfig>(json)?.config ?? default;

    /// <summary>The feature is null when the document has none.</summary>
    public readonly record struct FeatureRemoteConfigItem(
        [property: JsonPropertyName("_feature")] Feature? Feature,
        [property: JsonPropertyName("_active")] bool Active
    );
}
