using System.Runtime.InteropServices;

namespace Splintora.Engine.UI;

/// <summary>
/// Pictures that burst from the object's place and then fly to an attractor, or fall and fade without one.
/// Playing again while they fly adds another burst.
/// </summary>
public sealed class UIParticles : Graphic
{
    private const float GoldenAngle = 2.39996f;
    private const float BurstPart = 0.35f;
    private const float StaggerPart = 0.3f;
    private const float SizeOnArrival = 0.7f;

    private readonly List<Burst> _bursts = [];

    /// <summary>The last particle has arrived or faded.</summary>
    public event Action? Stopped;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public override Color Color { get; set; } = Color.White;

    [Authored]
    public UIRect? Attractor { get; set; }

    /// <summary>The number of particles in a burst.</summary>
    [Authored]
    public int Count { get; set; } = 6;

    [Authored]
    public float ParticleSize { get; set; } = 72f;

    /// <summary>The radius of the burst.</summary>
    [Authored]
    public float Spread { get; set; } = 130f;

    [Authored]
    public float Seconds { get; set; } = 0.9f;

    [Authored]
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => _bursts.Count > 0;

    public void Play() => _bursts.Add(new Burst { Count = Count });

    /// <summary>Moves the emitter to a position in screen pixels, shows it and plays.</summary>
    public void PlayAt(Vector2 screenPosition)
    {
        Transform.Position = new(screenPosition, 0f);
        SetActive(true);
        Play();
    }

    /// <summary>Removes the particles without raising <see cref="Stopped"/>.</summary>
    public void Clear() => _bursts.Clear();

    public void ClearListeners() => Stopped = null;

    internal override void Draw(UIDrawList list, Rect rect)
    {
        if (Sprite is null || !IsPlaying)
            return;

        Vector2? target = Attractor is null ? null : UIRect.ToLocalPoint(Attractor.ScreenCenter);
        foreach (ref var burst in CollectionsMarshal.AsSpan(_bursts))
            DrawBurst(list, Sprite, burst, UIRect.ToLocalPoint(burst.Origin ??= UIRect.ScreenCenter), target);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        foreach (ref var burst in CollectionsMarshal.AsSpan(_bursts))
            burst.Progress += Time.UnscaledDelta / Seconds;
        _bursts.RemoveAll(burst => burst.Progress >= 1f);
        if (!IsPlaying)
            Stopped?.Invoke();
    }

    // A sunflower spiral spreads any number of particles evenly, without drawing on the game's dice.
    private void DrawBurst(UIDrawList list, Sprite sprite, in Burst burst, Vector2 origin, Vector2? target)
    {
        var opening = 1f - MathF.Pow(1f - Scalar.Clamp01(burst.Progress / BurstPart), 3f);
        for (var i = 0; i < burst.Count; i++)
        {
            var rank = (i + 1f) / burst.Count;
            var flight = Scalar.InverseLerp(BurstPart, 1f - StaggerPart * (1f - rank), burst.Progress);
            if (flight >= 1f)
                continue;

            var (sin, cos) = MathF.SinCos(i * GoldenAngle + burst.Origin.GetValueOrDefault().X);
            var scattered = origin + new Vector2(cos, sin) * (Spread * MathF.Sqrt(rank) * opening);
            var center = Vector2.Lerp(
                scattered,
                target ?? scattered - Vector2.UnitY * Spread,
                flight * flight
            );
            var size = ParticleSize * opening * Scalar.Lerp(1f, SizeOnArrival, flight);
            var color = target is null ? Color.WithAlpha(Color.A * (1f - flight)) : Color;
            list.DrawSprite(sprite, Rect.FromCenter(center, new(size)).Fit(sprite.Size), color);
        }
    }

    private struct Burst
    {
        public int Count;
        public float Progress;
        public Vector2? Origin;
    }
}
