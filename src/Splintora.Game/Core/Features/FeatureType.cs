namespace Splintora.Core;

/// <summary>The systems that can be switched remotely.</summary>
public enum FeatureType
{
    ResetTimer,
    PrestigeSystem,
}
