namespace Splintora.Helpers;

/// <summary>
/// What each rank is worth, in lists indexed by rank. A multiplier multiplies its figure,
/// a percentage is taken off a duration, and an amount is added.
/// </summary>
public sealed class WorkerRankingSettings : DataAsset
{
    [Authored]
    internal List<float> CollectingHelperMoveSpeedMultipliers = [];

    [Authored]
    internal List<float> CollectingHelperRechargeSpeedMultipliers = [];

    [Authored]
    internal List<float> CollectingHelperActiveTimeMultipliers = [];

    [Authored]
    internal List<float> CarvingHelperMoveSpeedMultipliers = [];

    [Authored]
    internal List<int> CarvingHelperCapacityIncreaseAmount = [];

    [Authored]
    internal List<float> CarvingHelperPresicionSharpnessMultipliers = [];

    [Authored]
    internal List<float> MegaBotMoveSpeedMultipliers = [];

    [Authored]
    internal List<float> MegaBotRechargeSpeedPercentage = [];

    [Authored]
    internal List<float> MegaBotActiveTimeMultipliers = [];

    [Authored]
    internal List<float> MegaBotPrecisionMultipliers = [];

    [Authored]
    internal List<float> MegaBotSharpnessMultipliers = [];

    [Authored]
    internal List<float> LaserBotMoveSpeedMultipliers = [];

    [Authored]
    internal List<float> LaserBotRechargeSpeedMultipliers = [];

    [Authored]
    internal List<float> LaserBotActiveTimeMultipliers = [];

    [Authored]
    internal List<float> LaserBotSharpnessMultipliers = [];

    [Authored]
    internal List<float> SharpenerBotMoveSpeedMultipliers = [];

    [Authored]
    internal List<float> SharpenerSharpSpeedPercentage = [];

    [Authored]
    internal List<int> SharpenerDurabilityIncreaseAmount = [];

    [Authored]
    internal List<int> SharpenerCapacityIncreaseAmount = [];

    [Authored]
    internal List<float> SharpenerPresicionMultipliers = [];

    [Authored]
    internal List<float> SharpenerSharpnessMultipliers = [];

    [Authored]
    internal List<float> DroneWorkerMoveSpeedMultipliers = [];

    [Authored]
    internal List<float> DroneWorkerRecargeSpeedPercentage = [];

    [Authored]
    internal List<float> DroneWorkerActiveTimeMultipliers = [];

    [Authored]
    internal List<float> DroneWorkerPresicionMultipliers = [];

    [Authored]
    internal List<float> DroneWorkerSharpnessMultipliers = [];

    [Authored]
    internal List<float> CollectingDroneMoveSpeedMultipliers = [];

    [Authored]
    internal List<float> CollectingDroneRechargeSpeedMultipliers = [];

    [Authored]
    internal List<float> CollectingDroneActiveTimeMultipliers = [];
}
