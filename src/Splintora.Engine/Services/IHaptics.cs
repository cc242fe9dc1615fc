/*
 * Lists the vibration presets and the call that plays one; None at -1 makes Selection 0.
 */
namespace Splintora.Engine.Services;

public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
