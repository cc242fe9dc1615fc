using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The collector bot's shredder. While the player is away, it pays into the island's cash stack.</summary>
public sealed class MachineCollectingWithDuration : FuelledMachine
{
    protected override float CapacityBonus =>
        More(Hourly.CarvingBotsBattery)
        * _collectingHelper.AtRank(Ranks.CollectingHelperActiveTimeMultipliers);

    protected override float RefillBonus =>
        More(Hourly.CollectingHelperChargingSpeed)
        * _collectingHelper.AtRank(Ranks.CollectingHelperRechargeSpeedMultipliers);

    protected override IShaving? Shred(SceneObject pickUp)
    {
        if (pickUp.Get<CarvedElement>() is not { IsCollected: false } shaving)
            return null;

        if (GameManager.Instance.IslandIncomeManager.PlayerIsland == Island.Sphere)
            shaving.OnCollectToStack();
        else
            shaving.OnCollect(_collectingHelper.ShowParticlesOnCollectibles);
        return shaving;
    }
}
