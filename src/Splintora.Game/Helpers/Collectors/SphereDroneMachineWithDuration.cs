using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The shred drone's vacuum. While the player is away, it pays into the island's orb stack.</summary>
public sealed class SphereDroneMachineWithDuration : FuelledMachine
{
    /// <summary>Where shavings are drawn in.</summary>
    [Authored]
    internal Transform VacuumPosition = null!;

    protected override float CapacityBonus =>
        _collectingHelper.AtRank(Ranks.CollectingDroneActiveTimeMultipliers);
    protected override float RefillBonus =>
        _collectingHelper.AtRank(Ranks.CollectingDroneRechargeSpeedMultipliers);

    protected override IShaving? Shred(SceneObject pickUp)
    {
        if (pickUp.Get<SphereCarvedElement>() is not { IsCollected: false } shaving)
            return null;

        if (GameManager.Instance.IslandIncomeManager.PlayerIsland == Island.Main)
            shaving.OnCollectWithDroneToStack(VacuumPosition);
        else
            shaving.OnCollectWithDrone(VacuumPosition, _collectingHelper.ShowParticlesOnCollectibles);
        return shaving;
    }
}
