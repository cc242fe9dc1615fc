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

    public RemoteData GetRemoteData() => Json.Project<RemoteData>(this);

    /// <summary>Takes the record's numbers and rewards; the cheat's speed comes back to the new one, and the cracks start again.</summary>
    /// <exception cref="System.Text.Json.JsonException">A number is out of bounds; nothing has changed.</exception>
    public void InitializeFromJson(RemoteData data)
    {
        Json.Assign(this, data);
        _recordedBaseSpeedForCheat = _baseShrinkSpeed;
        ResetCrackedSphere();
    }

    /// <summary>
    /// A sphere's entry in the remote document, read fresh: a number that it leaves out is 0, except a size or speed,
    /// at which no sphere can be carved; rewards that it leaves out stay the sphere's own.
    /// </summary>
    public sealed record RemoteData
    {
        public float Damage { get; set; }
        public float ShrinkResistance { get; set; }
        public float SharpnessDebuff { get; set; }
        public float PrecisionDebuff { get; set; }

        [NeverZero]
        public float StartSize { get; set; }

        [NeverZero]
        public float MinShrinkValue { get; set; }

        [NeverZero]
        public float BaseShrinkSpeed { get; set; }
        public List<RewardType>? PartsRewards { get; set; }
    }
}
