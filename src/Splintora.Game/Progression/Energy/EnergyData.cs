namespace Splintora.Progression;

/// <summary>How much energy there is, how fast it burns and returns, and what being without it costs.</summary>
public sealed class EnergyData : DataAsset
{
    [Authored, Bounded(0)]
    internal int BaseEnergyCount = 0;

    [Authored, Bounded(0)]
    internal int MaxEnergyCount = 0;

    [Authored, Bounded(0)]
    internal float EnergyRecoveryTimeSeconds = 0f;

    [Authored, Bounded(0)]
    internal float EnergyLastingTimeSeconds = 0f;

    /// <summary>This and the three debuffs are factors that apply while out of energy.</summary>
    [Authored, Bounded(0)]
    internal float DiskSlowDownFactor = 1f;

    [Authored, Bounded(0)]
    internal float PlayerSharpnessDebuff = 1f;

    [Authored, Bounded(0)]
    internal float PlayerPresicionDebuff = 1f;

    [Authored, Bounded(0)]
    internal float PlayerShrinkSpeedDebuff = 1f;

    [Authored, Bounded(0)]
    internal float EnergyOfferDurationSeconds = 0f;

    [Authored]
    internal UIParticles GainParticleEffect = null!;
}
