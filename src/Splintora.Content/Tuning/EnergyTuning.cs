namespace Splintora.Content;

/// <summary>Energy burns a little faster than it returns, so that only a long sitting runs out of it.</summary>
internal static class EnergyTuning
{
    public const int Units = 10;
    public const float RecoverySeconds = 330f;

    public static EnergyData Create()
    {
        var data = The<EnergyData>();
        data.Name = "EnergyData";
        data.BaseEnergyCount = data.MaxEnergyCount = Units;
        data.EnergyLastingTimeSeconds = 240f;
        data.EnergyRecoveryTimeSeconds = RecoverySeconds;
        data.DiskSlowDownFactor = 0.5f;
        data.PlayerSharpnessDebuff = 0.75f;
        data.PlayerPresicionDebuff = 0.75f;
        data.PlayerShrinkSpeedDebuff = 0.6f;
        data.EnergyOfferDurationSeconds = 900f;
        return data;
    }
}
