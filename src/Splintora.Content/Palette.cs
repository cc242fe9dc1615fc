namespace Splintora.Content;

/// <summary>The colours that the world and the screens share.</summary>
internal static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7CC95A);
    public static readonly Color Sand = Color.Hex(0xF2DDA4);
    public static readonly Color Water = Color.Hex(0x3FC1D9);
    public static readonly Color Wood = Color.Hex(0xE0A863);
    public static readonly Color Bark = Color.Hex(0x7A4A2B);
    public static readonly Color Card = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x4A2E1B);
    public static readonly Color Buy = Color.Hex(0x4CC944);
    public static readonly Color Video = Color.Hex(0x3A9BF0);
    public static readonly Color Warn = Color.Hex(0xF0503C);
    public static readonly Color Gold = Color.Hex(0xFFC531);
}
