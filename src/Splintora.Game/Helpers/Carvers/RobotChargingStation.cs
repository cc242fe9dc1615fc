namespace Splintora.Helpers;

/// <summary>Marks where, and facing which way, a robot stands to charge.</summary>
public sealed class RobotChargingStation : Component;
