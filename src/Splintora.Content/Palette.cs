/*
 * Holds one fixed set of named colours that models, character looks, text and particles read
 * directly, so changing a value here recolours its users together. The fields are set once, when
 * the class is initialised, and have no logic beyond that.
 */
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
    /// <summary>
    /// Some names tell of a role on a button, yet the world uses them too: this one also colours a
    /// bunting pennant and the player merchant, and Warn colours a pennant and the blade merchant.
    /// </summary>
    public static readonly Color Video = Color.Hex(0x3A9BF0);
    public static readonly Color Warn = Color.Hex(0xF0503C);
    public static readonly Color Gold = Color.Hex(0xFFC531);

    public static readonly Color Plank = Color.Hex(0xC98A4B);
    public static readonly Color PaleWood = Color.Hex(0xF5D49A);
    public static readonly Color Leaf = Color.Hex(0x4FAE4A);
    public static readonly Color Stone = Color.Hex(0xA9B2BC);
    public static readonly Color Steel = Color.Hex(0xCBD6E0);
    public static readonly Color Iron = Color.Hex(0x56627A);
    public static readonly Color Charcoal = Color.Hex(0x2E3442);
    public static readonly Color Brick = Color.Hex(0xD9674A);
    public static readonly Color Orange = Color.Hex(0xFF9433);
    public static readonly Color Teal = Color.Hex(0x25B5A5);
    public static readonly Color Purple = Color.Hex(0x9A62E0);
    public static readonly Color Pink = Color.Hex(0xFF8FBC);
    public static readonly Color Glass = Color.Hex(0xA8ECFF);
    public static readonly Color Skin = Color.Hex(0xFFCBA0);
}
