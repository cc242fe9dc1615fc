namespace Splintora.Progression;

/// <summary>How much energy there is, how fast it burns and returns, and what being without it costs.</summary>
public sealed class EnergyData : DataAsset
{
    [Authored]
    internal int BaseEnergyCount = 0;

    [Authored]
    internal int MaxEnergyCount = 0;

    [Authored]
    internal float EnergyRecoveryTimeSeconds = 0f;

    [Authored]
    internal float EnergyLastingTimeSeconds = 0f;

    /// <summary>This and the three debuffs are factors that apply while out of energy.</summary>
    [Authored]
    internal float DiskSlowDownFactor = 1f;

    [Authored]
    internal float PlayerSharpnessDebuff = 1f;

    [Authored]
    internal float PlayerPresicionDebuff = 1f;

    [Authored]
    internal float PlayerShrinkSpeedDebuff = 1f;

    [Authored]
    internal float EnergyOfferDurationSeconds = 0f;

    [Authored]
    internal UIParticles GainParticleEffect = null!;
}
