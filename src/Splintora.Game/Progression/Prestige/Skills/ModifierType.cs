namespace Splintora.Progression;

/// <summary>How a passive skill's value is shown.</summary>
public enum ModifierType
{
    Flat,

    /// <summary>Multiplied by 100.</summary>
    Percentage,
}
