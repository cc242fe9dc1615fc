using static Splintora.Content.GearTuning;

namespace Splintora.Content;

/// <summary>What a chest holds: fixed items of one tier, then draws from the whole catalogue at the tier below.</summary>
internal sealed record ChestLoot(int Tier, int Draws, params GearItem[] Items);

/// <summary>The chests of the island and of the spheres.</summary>
internal static class ChestTuning
{
    /// <summary>How likely a draw is to give an item of each grade.</summary>
    public static readonly float[] GradeWeights = [6f, 3f, 1f];

    /// <summary>
    /// By the wood whose end reveals them, counted from 1. The fixed items up to wood 12 fill every slot at the second
    /// tier, so that the sphere island can be reached without any luck.
    /// </summary>
    public static readonly (int Wood, ChestLoot Loot)[] Island =
    [
        (2, new(0, 0, WorkGloves, WorkBoots)),
        (3, new(0, 1, FlannelShirt)),
        (4, new(0, 0, Goggles, Jeans)),
        (6, new(0, 1, AcornCharm)),
        (7, new(0, 1, WorkGloves, WorkGloves)),
        (8, new(0, 1, WorkBoots, WorkBoots)),
        (9, new(0, 0, FlannelShirt, FlannelShirt, Jeans, Jeans)),
        (11, new(1, 2, CogMedal)),
        (12, new(1, 2, Sunglasses)),
        (14, new(2, 2, GripGloves)),
        (16, new(2, 3, SafetyVest, WingedBoots)),
        (18, new(2, 3, CargoPants)),
        (21, new(2, 3, StarAmulet, LaserVisor)),
        (23, new(3, 2, Gauntlets)),
        (26, new(3, 2, RoyalCoat, RocketBoots)),
        (28, new(3, 3, Greaves)),
        (31, new(3, 3, StarAmulet, LaserVisor)),
        (33, new(4, 3, Gauntlets)),
    ];

    /// <summary>By sphere; later spheres repeat the last.</summary>
    public static readonly ChestLoot[] Spheres =
    [
        new(1, 3, WingedBoots),
        new(2, 2, CogMedal),
        new(2, 3, Sunglasses),
        new(2, 3, RocketBoots),
        new(3, 3, SafetyVest),
    ];
}
