namespace Splintora.Engine.UI;

/// <summary>Where text sits in its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    TopLeft,
    Top,
    TopRight,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How a text looks and how it fits its box. Derive one from another by <c>with</c>.</summary>
public readonly record struct TextStyle()
{
    /// <summary>Text without a font is empty.</summary>
    public Font? Font { get; init; }

    /// <summary>The em size in canvas units; capitals are about 0.7 of it.</summary>
    public float Size { get; init; } = 36f;

    /// <summary>The size down to which text shrinks to fit its box; 0 never shrinks.</summary>
    public float MinSize { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>As a fraction of the size, at most 0.14.</summary>
    public float OutlineWidth { get; init; } = 0.1f;
    public TextAlign Align { get; init; }
    public bool Wrap { get; init; }

    /// <summary>The height of a line as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.15f;

    /// <summary>False shows tags as they are, as typed text should be.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>Where sprite tags look first, before the font's own sheet.</summary>
    public SpriteSheet? Sprites { get; init; }

    internal Vector2 Anchor =>
        new(
            Align switch
            {
                TextAlign.Left or TextAlign.TopLeft or TextAlign.BottomLeft => 0f,
                TextAlign.Right or TextAlign.TopRight or TextAlign.BottomRight => 1f,
                _ => 0.5f,
            },
            Align switch
            {
                TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => 0f,
                TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => 1f,
                _ => 0.5f,
            }
        );
}
