using System.Text.Json.Serialization;

namespace Splintora.Core;

/// <summary>The settings of a system that can be switched remotely.</summary>
[JsonConverter(typeof(FeatureConverter))]
public abstract class Feature
{
    public abstract FeatureType Type { get; }
}
