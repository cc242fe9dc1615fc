namespace Splintora.Carving;

// The ring's remote tuning.
public sealed partial class CarveNode
{
    /// <summary>
    /// A ring's entry in the remote document, read fresh: a number that it leaves out is 0, except a size or speed,
    /// at which no ring can be carved; a list that it leaves out keeps the ring's own.
    /// </summary>
    public sealed class RemoteData
    {
        public float Damage;
        public float ShrinkResistance;
        public float PrecisionDebuff;
        public float SharpnessDebuff;

        [NeverZero]
        public float StartSize;

        [NeverZero]
        public float MinShrinkValue;

        [NeverZero]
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

    public RemoteData GetRemoteData() => Json.Project<RemoteData>(this);

    /// <summary>Takes the record's numbers and lists; the cheat's speed comes back to the new one, and each key reward keeps its cash.</summary>
    /// <exception cref="System.Text.Json.JsonException">A number is out of bounds; nothing has changed.</exception>
    public void InitializeFromJson(RemoteData data)
    {
        Json.Assign(this, data);
        _recordedBaseSpeedForCheat = _baseShrinkSpeed;
        KeyRewardCash = [.. KeyRewards.Select((_, i) => KeyRewardCash.ElementAtOrDefault(i))];
    }
}
