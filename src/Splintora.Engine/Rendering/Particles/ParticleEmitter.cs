namespace Splintora.Engine.Rendering;

/// <summary>
/// Sprays small meshes into the world. It only notes where and when each was born; their flight is
/// worked out when they are drawn, so a game without a window pays almost nothing.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 512;

    private readonly Queue<Particle> _particles = new();
    private float _elapsed;
    private float _owed;
    private bool _isBurstDue;
    private uint _born;

    /// <summary>Raised when emission has ended and the last particle is gone.</summary>
    public event Action? Finished;

    [Authored]
    public ParticleStyle Style { get; set; } = ParticleStyle.Chips;

    /// <summary>Tints the particles born from now on.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Particles a second while it plays.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it begins to play.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Whether it plays until stopped, or only for <see cref="Duration"/>.</summary>
    [Authored]
    public bool Loops { get; set; }

    [Authored]
    public float Duration { get; set; }

    [Authored]
    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>Starts from the beginning; a loop that is running just carries on.</summary>
    public void Play()
    {
        if (IsEmitting && Loops)
            return;

        IsEmitting = _isBurstDue = true;
        _elapsed = 0f;
    }

    /// <summary>Ends emission. Particles in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Throws particles now, whether it plays or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MostParticles; i++)
        {
            var seed = ++_born + (uint)Time.FrameCount * MostParticles;
            _particles.Enqueue(
                new Particle(
                    Time.PreciseNow,
                    Transform.Position,
                    Transform.Rotation,
                    Transform.WorldScale.X,
                    Color,
                    seed
                )
            );
        }
    }

    internal override void Draw(WorldDrawList list)
    {
        foreach (var particle in _particles)
        {
            var (matrix, color) = particle.At((float)(Time.PreciseNow - particle.BornAt), Style);
            list.Add(Style.Mesh, [Style.Material], matrix, new InstanceLook(color));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Emission waits for the frame's end, so that a pooled effect is placed before its burst.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        while (_particles.TryPeek(out var oldest) && Time.PreciseNow - oldest.BornAt >= Style.Lifetime)
            _particles.Dequeue();
        if (IsEmitting)
            EmitWhatIsDue();
        if (!IsPlaying)
            Finished?.Invoke();
    }

    private void EmitWhatIsDue()
    {
        _owed += Rate * Time.Delta;
        Emit((int)_owed + (_isBurstDue ? Burst : 0));
        _owed %= 1f;
        _isBurstDue = false;
        _elapsed += Time.Delta;
        IsEmitting = Loops || _elapsed < Duration;
    }
}
