using System.Text.Json.Serialization;

namespace Splintora.Sites;

// The numbers that make a sphere hard or soft, which the remote document may replace.
public sealed partial class CarveSphere
{
    private const float CheatShrinkSpeed = 3f;

    // A document may size a sphere within these, so that none swallows the island or vanishes.
    private const float MinSize = 0.05f;
    private const float MaxSize = 10f;

    [Authored, JsonPropertyName("Damage"), Bounded(0)]
    internal float _damage = 0f;

    [Authored, JsonPropertyName("ShrinkResistance")]
    internal float _shrinkResistance = 0f;

    [Authored, JsonPropertyName("SharpnessDebuff")]
    internal float _sharpnessDebuff = 1f;

    [Authored, JsonPropertyName("PrecisionDebuff")]
    internal float _precisionDebuff = 1f;

    [Authored, JsonPropertyName("StartSize"), Bounded(MinSize, MaxSize)]
    internal float _startSize = 1f;

    [Authored, JsonPropertyName("MinShrinkValue"), Bounded(MinSize, MaxSize)]
    internal float _minShrinkValue = 1f;

    /// <summary>The least speed while it is carved.</summary>
    [Authored, JsonPropertyName("BaseShrinkSpeed"), Bounded(0)]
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

    public void IncreaseShrinkSpeedFromCheat()
    {
        _recordedBaseSpeedForCheat ??= _baseShrinkSpeed;
        _baseShrinkSpeed = CheatShrinkSpeed;
    }

    public void ResetShrinkSpeedFromCheat() =>
        _baseShrinkSpeed = _recordedBaseSpeedForCheat ?? _baseShrinkSpeed;

    /// <summary>What a sphere's entry in the remote document may set; what it leaves out keeps the sphere's own.</summary>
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
