namespace Splintora.Content;

/// <summary>The levels of the disk and their woods, in carving order.</summary>
internal static class Woods
{
    public const int PerLevel = 5;

    public static readonly (string Name, WoodKind[] Woods)[] Levels =
    [
        (
            "Meadow Grove",
            [
                new("Pine", 0xF2C57C, 0x7A4A2B, 0.19f),
                new("Cherry", 0xE08F58, 0x8A4526, 0.15f),
                new("Birch", 0xFBE6B8, 0xA98455, 0.24f),
                new("Oak", 0xCF9A55, 0x6E4626, 0.17f),
                new("Walnut", 0x9C6540, 0x4E2F1D, 0.13f),
            ]
        ),
        (
            "Autumn Hills",
            [
                new("Maple", 0xF5A94E, 0x8C4420, 0.18f),
                new("Redwood", 0xD4623F, 0x6B2A1C, 0.24f),
                new("Aspen", 0xF8E08E, 0x9A7B3C, 0.15f),
                new("Chestnut", 0xB9743E, 0x57331C, 0.2f),
                new("Mahogany", 0xA3432F, 0x4A1E18, 0.12f),
            ]
        ),
        (
            "Jungle Coast",
            [
                new("Bamboo", 0xD5DE7C, 0x5E8F3A, 0.26f),
                new("Teak", 0xD39A4A, 0x6B4520, 0.14f),
                new("Palm", 0xF6DFAE, 0x9A7443, 0.11f),
                new("Greenheart", 0x8DB058, 0x3D5A2A, 0.19f),
                new("Ebony", 0x5C4A48, 0x2A2022, 0.16f),
            ]
        ),
        (
            "Blossom Valley",
            [
                new("Peachwood", 0xFFC09A, 0x9C5340, 0.2f),
                new("Rosewood", 0xD9657E, 0x6E2A3E, 0.14f),
                new("Magnolia", 0xFFF0E2, 0xB08C84, 0.25f),
                new("Pink Ivory", 0xF79AC0, 0xA04870, 0.17f),
                new("Purpleheart", 0xA267C4, 0x4C2A66, 0.13f),
            ]
        ),
        (
            "Frozen Peaks",
            [
                new("Silver Fir", 0xDDE6EC, 0x66788C, 0.17f),
                new("Blue Spruce", 0x7FB6E3, 0x2F5482, 0.22f),
                new("Snow Larch", 0xFAFDFF, 0x93AFC8, 0.13f),
                new("Glacier Yew", 0x7CE0D8, 0x2A8288, 0.26f, Glow: 0.15f),
                new("Midnight Cedar", 0x5668C0, 0x242B66, 0.16f),
            ]
        ),
        (
            "Ember Crater",
            [
                new("Ashwood", 0xB5AAA4, 0x463E3E, 0.15f),
                new("Flame Tree", 0xFF8A38, 0x8A2C14, 0.22f, Glow: 0.2f),
                new("Charwood", 0x63504E, 0x261C1E, 0.12f),
                new("Dragonblood", 0xE03E42, 0x611420, 0.18f, Glow: 0.15f),
                new("Sunfire", 0xFFD23E, 0xC4601A, 0.25f, Glow: 0.35f),
            ]
        ),
        (
            "Starlit Summit",
            [
                new("Moon Willow", 0xCFC8F7, 0x54489A, 0.21f),
                new("Aurora Elm", 0x62E6AE, 0x1F7A72, 0.15f, Glow: 0.25f),
                new("Nebula Ash", 0xDB6AE0, 0x5A2486, 0.25f, Glow: 0.2f),
                new("Comet Beech", 0x6CCBFF, 0x28489E, 0.13f, Glow: 0.25f),
                new("World Tree", 0xFFDB66, 0xB07818, 0.18f, Glow: 0.4f),
            ]
        ),
    ];

    public static int Count => Levels.Length * PerLevel;

    /// <summary>Woods are numbered from 1, in carving order across all levels.</summary>
    public static WoodKind Of(int number) => Levels[LevelOf(number)].Woods[PlaceOf(number)];

    public static int LevelOf(int number) => (number - 1) / PerLevel;

    /// <summary>0 for a level's outermost ring.</summary>
    public static int PlaceOf(int number) => (number - 1) % PerLevel;

    public static PoolID PoolOf(int number) => ShavingPools[number - 1];

    /// <summary>The pool of each wood's shavings, by number. A kind renamed or missing fails the build.</summary>
    private static readonly PoolID[] ShavingPools =
    [
        PoolID.Wood1,
        PoolID.Wood2,
        PoolID.Wood3,
        PoolID.Wood4,
        PoolID.Wood5,
        PoolID.Wood6,
        PoolID.Wood7,
        PoolID.Wood8,
        PoolID.Wood9,
        PoolID.Wood10,
        PoolID.Wood11,
        PoolID.Wood12,
        PoolID.Wood13,
        PoolID.Wood14,
        PoolID.Wood15,
        PoolID.Wood16,
        PoolID.Wood17,
        PoolID.Wood18,
        PoolID.Wood19,
        PoolID.Wood20,
        PoolID.Wood21,
        PoolID.Wood22,
        PoolID.Wood23,
        PoolID.Wood24,
        PoolID.Wood25,
        PoolID.Wood26,
        PoolID.Wood27,
        PoolID.Wood28,
        PoolID.Wood29,
        PoolID.Wood30,
        PoolID.Wood31,
        PoolID.Wood32,
        PoolID.Wood33,
        PoolID.Wood34,
        PoolID.Wood35,
    ];
}
