namespace Splintora.Carving;

// The ring's remote tuning. An entry of the document overwrites the ring's own members of the same names.
public sealed partial class CarveNode
{
    /// <summary>What an entry may set. A member that the entry leaves out keeps the ring's own value.</summary>
    public sealed class RemoteData
    {
        public float Damage;
        public float ShrinkResistance;
        public float PrecisionDebuff;
        public float SharpnessDebuff;
        public float StartSize;
        public float MinShrinkValue;
        public float BaseShrinkSpeed;
        public int PrestigeLevelRequirementToCarve;
        public int GearPowerRequirementToCarve;
        public float DurabilityHitMultiplier;
        public float ShredderIncome;
        public List<RewardType>? XpRewards;
        public List<RewardType>? GoldRewards;
        public List<RewardType>? KeyRewards;
        public List<RewardType>? UnlockRewards;
        public List<RewardType>? PartsRewards;
    }

    /// <summary>Follows the new numbers: the cheat's speed comes back to them, and each key reward keeps its cash.</summary>
    public void FollowRemoteTuning()
    {
        _recordedBaseSpeedForCheat = _baseShrinkSpeed;
        KeyRewardCash = [.. KeyRewards.Select((_, i) => KeyRewardCash.ElementAtOrDefault(i))];
    }
}
