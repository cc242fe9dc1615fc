namespace Splintora.Carving;

// The ring's remote tuning.
public sealed partial class CarveNode
{
    /// <summary>A missing number reads as 0; a missing list leaves the node's own.</summary>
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

    public RemoteData GetRemoteData() =>
        new()
        {
            Damage = _damage,
            ShrinkResistance = _shrinkResistance,
            PrecisionDebuff = _precisionDebuff,
            SharpnessDebuff = _sharpnessDebuff,
            StartSize = _startSize,
            MinShrinkValue = _minShrinkValue,
            BaseShrinkSpeed = _baseShrinkSpeed,
            PrestigeLevelRequirementToCarve = _prestigeLevelRequirementToCarve,
            GearPowerRequirementToCarve = _gearPowerRequirementToCarve,
            DurabilityHitMultiplier = _durabilityHitMultiplier,
            ShredderIncome = _shredderIncome,
            XpRewards = XpRewards,
            GoldRewards = GoldRewards,
            KeyRewards = KeyRewards,
            UnlockRewards = UnlockRewards,
            PartsRewards = PartsRewards,
        };

    public void InitializeFromJson(RemoteData data)
    {
        _damage = data.Damage;
        _shrinkResistance = data.ShrinkResistance;
        _precisionDebuff = data.PrecisionDebuff;
        _sharpnessDebuff = data.SharpnessDebuff;
        _startSize = data.StartSize;
        _minShrinkValue = data.MinShrinkValue;
        _baseShrinkSpeed = _recordedBaseSpeedForCheat = data.BaseShrinkSpeed;
        _prestigeLevelRequirementToCarve = data.PrestigeLevelRequirementToCarve;
        _gearPowerRequirementToCarve = data.GearPowerRequirementToCarve;
        _durabilityHitMultiplier = data.DurabilityHitMultiplier;
        _shredderIncome = data.ShredderIncome;
        XpRewards = [.. data.XpRewards ?? XpRewards];
        GoldRewards = [.. data.GoldRewards ?? GoldRewards];
        KeyRewards = [.. data.KeyRewards ?? KeyRewards];
        UnlockRewards = [.. data.UnlockRewards ?? UnlockRewards];
        PartsRewards = [.. data.PartsRewards ?? PartsRewards];
        KeyRewardCash = [.. KeyRewards.Select((_, i) => KeyRewardCash.ElementAtOrDefault(i))];
    }
}
