/*
 * Supplies the bonuses that robots gain with rank. Settings fills one WorkerRankingSettings from
 * four shared tables and a few whole-number lists. A list has four entries, one per rank, and
 * starts with the value that changes nothing: 1 for a multiplier, 0 for a percentage or an added
 * amount.
 */
namespace Splintora.Content;

/// <summary>What each of the four ranks is worth.</summary>
internal static class RankTuning
{
    /// <summary>
    /// Builds a new list on each read, as do the three below, so changing one robot's list at run
    /// time leaves the others alone.
    /// </summary>
    private static List<float> Speed => [1f, 1.1f, 1.2f, 1.35f];
    private static List<float> Battery => [1f, 1.2f, 1.45f, 1.8f];
    private static List<float> Power => [1f, 1.15f, 1.35f, 1.6f];
    /// <summary>
    /// Percentages, not multipliers, so they belong only in the fields whose names end in
    /// Percentage. Those serve the robots whose upgrade lowers a time, such as
    /// RobotRows.ChargeTime.
    /// </summary>
    private static List<float> TimeSaved => [0f, 10f, 20f, 35f];

    public static WorkerRankingSettings Settings() =>
        new()
        {
            Name = nameof(WorkerRankingSettings),
            CollectingHelperMoveSpeedMultipliers = Speed,
            CollectingHelperRechargeSpeedMultipliers = Battery,
            CollectingHelperActiveTimeMultipliers = Battery,
            CarvingHelperMoveSpeedMultipliers = Speed,
            CarvingHelperCapacityIncreaseAmount = [0, 1, 2, 3],
            CarvingHelperPresicionSharpnessMultipliers = Power,
            MegaBotMoveSpeedMultipliers = Speed,
            MegaBotRechargeSpeedPercentage = TimeSaved,
            MegaBotActiveTimeMultipliers = Battery,
            MegaBotPrecisionMultipliers = Power,
            MegaBotSharpnessMultipliers = Power,
            LaserBotMoveSpeedMultipliers = Speed,
            LaserBotRechargeSpeedMultipliers = Battery,
            LaserBotActiveTimeMultipliers = Battery,
            LaserBotSharpnessMultipliers = Power,
            SharpenerBotMoveSpeedMultipliers = Speed,
            SharpenerSharpSpeedPercentage = TimeSaved,
            SharpenerDurabilityIncreaseAmount = [0, 0, 1, 1],
            SharpenerCapacityIncreaseAmount = [0, 1, 2, 3],
            SharpenerPresicionMultipliers = Power,
            SharpenerSharpnessMultipliers = Power,
            DroneWorkerMoveSpeedMultipliers = Speed,
            DroneWorkerRecargeSpeedPercentage = TimeSaved,
            DroneWorkerActiveTimeMultipliers = Battery,
            DroneWorkerPresicionMultipliers = Power,
            DroneWorkerSharpnessMultipliers = Power,
            CollectingDroneMoveSpeedMultipliers = Speed,
            CollectingDroneRechargeSpeedMultipliers = Battery,
            CollectingDroneActiveTimeMultipliers = Battery,
        };
}
