namespace Splintora.Sites;

// The numbers that make a sphere hard or soft, which the remote document may replace.
public sealed partial class CarveSphere
{
    private const float CheatShrinkSpeed = 3f;

    [Authored]
    internal float _damage = 0f;

    [Authored]
    internal float _shrinkResistance = 0f;

    [Authored]
    internal float _sharpnessDebuff = 1f;

    [Authored]
    internal float _precisionDebuff = 1f;

    [Authored]
    internal float _startSize = 1f;

    [Authored]
    internal float _minShrinkValue = 1f;

    /// <summary>The least speed while it is carved.</summary>
    [Authored]
    internal float _baseShrinkSpeed = 0.1f;

    [Authored]
    internal List<RewardType> PartsRewards = [];

    private float? _recordedBaseSpeedForCheat;

    public float Damage => _damage;
    public float ShrinkResistance => _shrinkResistance;
    public float SharpnessDebuff => _sharpnessDebuff;
    public float PrecisionDebuff => _precisionDebuff;
    public float StartSize => _startSize;
    public float MinShrinkSize => _minShrinkValue;

    public RemoteData GetRemoteData() =>
        new()
        {
            Damage = _damage,
            ShrinkResistance = _shrinkResistance,
            SharpnessDebuff = _sharpnessDebuff,
            PrecisionDebuff = _precisionDebuff,
            StartSize = _startSize,
            MinShrinkValue = _minShrinkValue,
            BaseShrinkSpeed = _baseShrinkSpeed,
            PartsRewards = PartsRewards,
        };

    public void InitializeFromJson(RemoteData data)
    {
        _damage = data.Damage;
        _shrinkResistance = data.ShrinkResistance;
        _sharpnessDebuff = data.SharpnessDebuff;
        _precisionDebuff = data.PrecisionDebuff;
        _startSize = data.StartSize;
        _minShrinkValue = data.MinShrinkValue;
        _baseShrinkSpeed = data.BaseShrinkSpeed;
        PartsRewards = data.PartsRewards ?? PartsRewards;
    }

    public void IncreaseShrinkSpeedFromCheat()
    {
        _recordedBaseSpeedForCheat ??= _baseShrinkSpeed;
        _baseShrinkSpeed = CheatShrinkSpeed;
    }

    public void ResetShrinkSpeedFromCheat() =>
        _baseShrinkSpeed = _recordedBaseSpeedForCheat ?? _baseShrinkSpeed;

    /// <summary>A sphere's entry in the remote document.</summary>
    public sealed record RemoteData
    {
        public float Damage { get; set; }
        public float ShrinkResistance { get; set; }
        public float SharpnessDebuff { get; set; }
        public float PrecisionDebuff { get; set; }
        public float StartSize { get; set; }
        public float MinShrinkValue { get; set; }
        public float BaseShrinkSpeed { get; set; }
        public List<RewardType>? PartsRewards { get; set; }
    }
}
