/*
 * Describes an island's look as fixed colour sets. A preset passes its grass and leaf colours to
 * the constructor and overrides in its initialiser only what differs from the defaults below, so a
 * changed default reaches the presets that do not set it. Equality compares the leaf array by
 * reference, so two biomes with equal colours in separate arrays are not equal.
 */
namespace Splintora.Content.Models;

/// <summary>The colours of an island and of what grows on it.</summary>
internal sealed record Biome(Color Grass, Color[] Leaves)
{
    public static readonly Biome Meadow = new(
        Palette.Grass,
        [Palette.Leaf, Color.Hex(0x6DC24B), Color.Hex(0x3FA35A)]
    );

    public static readonly Biome Forest = new(Color.Hex(0x68B85A), [Color.Hex(0x2F9460), Color.Hex(0x3FA35A)])
    {
        PineShare = 0.9f,
    };

    public static readonly Biome Orchard = new(
        Color.Hex(0x8AD47A),
        [Palette.Pink, Color.Hex(0xFFB5D2), Color.Hex(0x6DC24B)]
    )
    {
        PineShare = 0f,
    };

    public static readonly Biome Quarry = new(Color.Hex(0x9CC46A), [Color.Hex(0x3FA35A)])
    {
        PineShare = 1f,
        Cliff = Color.Hex(0x8E97A8),
        Crystal = Color.Hex(0x4FD4FF),
    };

    public static readonly Biome Autumn = new(
        Color.Hex(0x66CDAA),
        [Palette.Orange, Color.Hex(0xEE6040), Palette.Gold]
    )
    {
        PineShare = 0.15f,
        Sand = Color.Hex(0xFBE9CC),
        Cliff = Color.Hex(0xB0674F),
        Paving = Color.Hex(0x8F86B8),
        Crystal = Palette.Purple,
    };

    public Color Sand { get; init; } = Palette.Sand;
    public Color Cliff { get; init; } = Color.Hex(0xC08A55);
    public Color Paving { get; init; } = Color.Hex(0x7F93AB);
    /// <summary>
    /// A fraction from 0 to 1: Orchard sets 0 and Quarry 1.
    /// </summary>
    public float PineShare { get; init; } = 0.35f;

    /// <summary>Crystals of this colour grow among the rocks.</summary>
    public Color? Crystal { get; init; }
}
