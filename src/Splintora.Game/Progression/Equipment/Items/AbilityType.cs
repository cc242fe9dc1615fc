namespace Splintora.Progression;

/// <summary>What an item's main ability multiplies.</summary>
public enum AbilityType
{
    PlayerSpeed,
    WoodIncome,
    DiskSpeed,
    BotsCarvingPower,
    PlayerPrecision,
    PlayerSharpness,
}
