namespace Splintora.Engine.UI;

public enum FillMethod
{
    None,

    /// <summary>Cut off, from the left.</summary>
    Horizontal,

    /// <summary>Cut off, from the bottom.</summary>
    Vertical,

    /// <summary>
    /// Squeezed from the left, so that a nine-slice bar keeps its round end. Once it is shorter than it is
    /// high, it is cut instead of squeezed, so that a nearly empty bar still reads as the start of a bar.
    /// </summary>
    Bar,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite: stretched as nine slices if it has a border, and optionally filled in part.</summary>
public sealed class Image : Graphic
{
    /// <summary>Without a sprite nothing is drawn; <see cref="Sprite.White"/> gives plain colour.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public override Color Color { get; set; } = Color.White;

    [Authored]
    public bool KeepsAspect { get; set; }

    [Authored]
    public FillMethod Fill { get; set; }

    [Authored]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    /// <summary>Scales a nine-slice border, and so the rounding of the corners.</summary>
    [Authored]
    public float BorderScale { get; set; } = 1f;

    /// <summary>The button whose picture this is, and whose disabled sprite replaces its own.</summary>
    [Authored]
    public Button? Button { get; set; }

    internal override void Draw(UIDrawList list, Rect rect)
    {
        var sprite = Button is { Interactable: false, DisabledSprite: { } disabled } ? disabled : Sprite;
        if (sprite is null || (Fill != FillMethod.None && FillAmount == 0f))
            return;

        if (KeepsAspect)
            rect = rect.Fit(sprite.Size);
        switch (Fill)
        {
            case FillMethod.Horizontal or FillMethod.Vertical:
                var origin = Fill == FillMethod.Vertical ? FillOrigin.Bottom : FillOrigin.Left;
                list.DrawLinearFill(sprite, rect, Color, FillAmount, origin, BorderScale);
                break;
            case FillMethod.Bar:
                DrawBar(list, sprite, rect);
                break;
            case FillMethod.Radial:
                list.DrawRadialFill(sprite, rect, Color, FillAmount);
                break;
            default:
                list.DrawSprite(sprite, rect, Color, BorderScale);
                break;
        }
    }

    private void DrawBar(UIDrawList list, Sprite sprite, Rect rect)
    {
        var filled = rect with { Width = rect.Width * FillAmount };
        var outer = list.ClipTo(filled);
        var shortest = Math.Min(rect.Width, rect.Height);
        list.DrawSprite(sprite, filled with { Width = Math.Max(filled.Width, shortest) }, Color, BorderScale);
        list.Clip = outer;
    }
}
