namespace Splintora.Helpers;

/// <summary>What the disk asks of a robot before it yields shavings.</summary>
internal static class HelperGates
{
    public static bool YieldsShavings(this GearLockSettingsSO gearLock, ICarvable wood) =>
        wood is CarveNode { IsPrestigeUpgradeRequirementMet: true } node
        && (!gearLock.ImpossibleToCarve || node.IsGearPowerRequirementMet);
}
