namespace Splintora.Engine.Rendering;

/// <summary>The pattern that the renderer works out for each pixel of a material.</summary>
public enum Surface
{
    Plain,

    /// <summary>Growth rings about the object's own y axis. They keep their size when the object is scaled.</summary>
    Wood,

    /// <summary>Moving ripples. A vertex's u says how near the shore it is, from 0 to 1, where the foam lies.</summary>
    Water,
}

/// <summary>How a mesh looks. Its colour multiplies those of the vertices and the renderer's tint.</summary>
public sealed record Material(Color Color)
{
    /// <summary>Lit, in the mesh's own colours.</summary>
    public static readonly Material Default = new(Color.White);

    public Surface Surface { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>How fast the texture slides by itself, in repeats a second.</summary>
    public Vector2 ScrollSpeed { get; init; }

    /// <summary>From 0, lit by the sun, to 1, shining in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>From 0, matt, to 1, the highlight of polished metal or a gem.</summary>
    public float Gloss { get; init; }

    /// <summary>Blended by alpha over what lies behind it. It casts no shadow.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Seen from behind too, for ribbons, flags and leaves.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>The colour of the edge along which the mesh dissolves.</summary>
    public Color DissolveEdge { get; init; } = Color.Hex(0xFFE9B0);

    /// <summary>Metres from one growth ring to the next.</summary>
    public float RingSpacing { get; init; } = 0.4f;

    /// <summary>The colour of wood's outer side and rim; bare wood has none.</summary>
    public Color? Bark { get; init; }

    /// <summary>How far the bark reaches in from the mesh's outer radius, in metres.</summary>
    public float BarkWidth { get; init; } = 0.25f;

    /// <summary>
    /// Where a light of its own shines from, as seen from the mesh, for a thing that the sun leaves out: it is lit
    /// from there alone and takes no shadow. Null under the sun.
    /// </summary>
    public Vector3? OwnLight { get; init; }

    public static Material Unlit(Color color) => new(color) { Glow = 1f, IsTransparent = color.A < 1f };

    public static Material Transparent(Color color) => new(color) { IsTransparent = true };

    public static Material Shiny(Color color) => new(color) { Gloss = 1f };

    public static Material Wood(Color color, Color? bark = null) =>
        new(color) { Surface = Surface.Wood, Bark = bark };

    public static Material Water(Color color) => new(color) { Surface = Surface.Water };
}
