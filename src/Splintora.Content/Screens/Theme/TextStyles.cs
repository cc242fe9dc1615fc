namespace Splintora.Content.Screens;

/// <summary>The kinds of text: dark brown on cards, white with an outline over the world and on buttons.</summary>
internal static class TextStyles
{
    // The least that stays 12 pixels high in a 1280 by 720 window.
    private const float Smallest = 27f;

    public static readonly TextStyle Body = new()
    {
        Font = Typefaces.Main,
        Size = 38f,
        MinSize = Smallest,
        Color = Palette.Ink,
        Wrap = true,
    };

    public static readonly TextStyle Small = Body with { Size = 31f, Color = Color.Hex(0x86603F) };
    public static readonly TextStyle Heading = Body with { Size = 46f };

    /// <summary>A big number or name on a card.</summary>
    public static readonly TextStyle Figure = Body with { Size = 68f, Wrap = false };

    public static readonly TextStyle Hud = Body with
    {
        Size = 42f,
        Color = Color.White,
        Outline = Palette.Ink,
        OutlineWidth = 0.11f,
        Wrap = false,
    };

    public static readonly TextStyle HudSmall = Hud with { Size = 30f };
    public static readonly TextStyle Title = Hud with { Size = 62f };

    /// <summary>A shout across the screen, or a price on the ground.</summary>
    public static readonly TextStyle Banner = Hud with { Size = 88f };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Wrapped(this TextStyle style) => style with { Wrap = true };
}
