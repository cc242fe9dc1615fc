namespace Splintora.Engine.Rendering;

/// <summary>What an emitter's particles are and how they fly. Adjust a ready-made one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>Splinters that tumble and fall.</summary>
    public static readonly ParticleStyle Chips = new();

    /// <summary>Quick bright streaks.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Mesh = SimpleMeshes.Spark,
        Material = Material.Unlit(Color.White),
        Colors = [Color.Hex(0xFFF3B0), Color.Hex(0xFFC531), Color.Hex(0xFF9A2E)],
        Lifetime = 0.45f,
        Speed = 7f,
        Spread = 70f,
        Size = 0.5f,
        Spin = 0f,
    };

    /// <summary>Smoke or dust that rises and swells.</summary>
    public static readonly ParticleStyle Puffs = new()
    {
        Mesh = SimpleMeshes.Ball,
        Material = Material.Default with { Glow = 0.5f },
        Lifetime = 1.4f,
        Speed = 1.2f,
        Spread = 20f,
        Gravity = -1f,
        Drag = 1f,
        Size = 0.4f,
        Growth = 2.5f,
        Spin = 40f,
    };

    /// <summary>Coloured paper that flutters down.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = SimpleMeshes.Flake,
        Material = Material.Default with { Glow = 0.6f },
        Colors =
        [
            Color.Hex(0xF0503C),
            Color.Hex(0xFFC531),
            Color.Hex(0x4CC944),
            Color.Hex(0x3A9BF0),
            Color.Hex(0xFF7AC8),
        ],
        Lifetime = 2f,
        Speed = 12f,
        Gravity = 7f,
        Drag = 2.5f,
        Size = 0.4f,
    };

    /// <summary>Glints that hang in the air around something precious.</summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Mesh = SimpleMeshes.Star,
        Material = Material.Unlit(Color.White),
        Colors = [Color.White, Color.Hex(0xFFE680)],
        Lifetime = 0.9f,
        Speed = 0.6f,
        Radius = 0.8f,
        Gravity = 0f,
        Size = 0.45f,
        Spin = 90f,
    };

    /// <summary>About one metre across, before <see cref="Size"/>.</summary>
    public Mesh Mesh { get; init; } = SimpleMeshes.Chip;

    public Material Material { get; init; } = Material.Default with { Glow = 0.3f };

    /// <summary>Each particle takes one of these, times the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public float Lifetime { get; init; } = 0.7f;
    public float Speed { get; init; } = 5f;

    /// <summary>The middle of the spray, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The widest angle from <see cref="Direction"/>; 180 sprays all round.</summary>
    public float Spread { get; init; } = 40f;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; } = 0.1f;

    public float Gravity { get; init; } = 14f;
    public float Drag { get; init; }
    public float Size { get; init; } = 0.36f;

    /// <summary>How many times its first size a particle reaches before it shrinks away.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Degrees a second. A particle that does not spin points along its flight.</summary>
    public float Spin { get; init; } = 540f;

    /// <summary>The share by which a particle's speed and size may fall short.</summary>
    public float Variety { get; init; } = 0.45f;
}
