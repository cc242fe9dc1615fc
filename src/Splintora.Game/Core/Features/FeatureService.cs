/*
 * Holds the switchable features and answers whether one is on. On creation, Load fills each entry
 * from the document under its remote key; later questions go through Find, which matches on the
 * class of the stored feature. One that is not found is logged as an error and reads as off, with
 * null settings.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Splintora.Core;

/// <summary>Says which switchable systems are on. A feature without a remote document is off.</summary>
public sealed class FeatureService : Singleton<FeatureService>
{
    [Authored]
    internal List<FeatureRemoteConfig> _featureRemoteConfigs = [];

    protected override int CreationOrder => CreationOrders.Features;

    /// <param name="feature">The feature's settings, handed out even while it is off.</param>
    public bool IsFeatureActive<T>([NotNullWhen(true)] out T? feature)
        where T : Feature
    {
        var entry = Find(typeof(T));
        // The cast holds because Find returns either an entry whose feature is exactly a T, or the
        // default with null.
        feature = (T?)entry.Feature;
        return entry.Active;
    }

    /// <summary>Answers for the class of <paramref name="feature"/>.</summary>
    public bool IsFeatureActive(Feature feature) => Find(feature.GetType()).Active;

    protected override void OnCreate() => _featureRemoteConfigs.ForEach(Load);

    private static void Load(FeatureRemoteConfig entry)
    {
        var document = Platform.RemoteConfig.GetString(entry.RemoteKey);
        try
        {
            // An empty document also clears an authored config.
            if (document.Length == 0)
                entry.config = default;
            else
                entry.Import(document);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            // Import assigns only after a successful read, so the entry keeps the config it had.
            // FeatureConverter throws the ArgumentOutOfRangeException for an unknown type.
            Log.Error($"Failed to deserialize feature {entry.RemoteKey}: {exception.Message}");
        }
    }

    private FeatureRemoteConfig.FeatureRemoteConfigItem Find(Type type)
    {
        foreach (var entry in _featureRemoteConfigs)
        {
            if (entry.Config.Feature?.GetType() == type)
                return entry.Config;
        }
        Log.Error($"Feature {type.FullName} not found in remote config.");
        return default;
    }
}
