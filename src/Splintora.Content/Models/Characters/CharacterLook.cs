/*
 * Holds the colours, headwear and beard that CharacterModels builds an islander from; as a record
 * it compares by value, so equal looks are equal cache keys.
 */
namespace Splintora.Content.Models;

internal enum Hat
{
    /// <summary>
    /// HatModels has no case for this and lets it fall to the default, which draws full hair with a
    /// bun.
    /// </summary>
    None,
    Beanie,
    Cap,
    HardHat,
    TopHat,
    Straw,
    Wizard,
    Crown,
}

/// <summary>How one of the islanders is dressed. Make a variant with <c>with</c>.</summary>
internal sealed record CharacterLook(Color Shirt, Hat Hat, Color HatColor)
{
    public static readonly Color Fair = Color.Hex(0xF2C65A);
    public static readonly Color Grey = Color.Hex(0xE6E6EC);
    public static readonly Color Tanned = Color.Hex(0xD99A68);
    public static readonly Color Deep = Color.Hex(0xA06A45);

    public static readonly CharacterLook Woodcarver = new(Color.Hex(0x3C8CE6), Hat.Beanie, Palette.Warn)
    {
        Hair = Color.Hex(0xB85C26),
        HasBeard = true,
        Apron = Color.Hex(0xA9683A),
    };

    public Color Skin { get; init; } = Palette.Skin;
    public Color Hair { get; init; } = Palette.Bark;
    public Color Trousers { get; init; } = Color.Hex(0x3A4A6B);
    public Color Apron { get; init; } = Palette.Card;
    public bool HasBeard { get; init; }
}
