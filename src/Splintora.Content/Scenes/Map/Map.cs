namespace Splintora.Content.Scenes;

/// <summary>Where everything stands, in world space: x east, z north, the ground at y = 0.</summary>
internal static partial class Map
{
    public const float WaterLevel = -1.3f;
    public const float DiskRadius = 5f;
    public const float DiskHeight = 1f;

    /// <summary>Nothing stands this close to the disk's centre, so that shavings have room to land.</summary>
    public const float ClearRadius = 8.5f;

    public static readonly Landmass Main = new("Main Island", 0f, -4.5f, 46f, 45f, 7f)
    {
        Plaza = (Vector3.Zero, ClearRadius),
    };
    public static readonly Plot Disk = new(0f, 0f, DiskRadius * 2f, DiskRadius * 2f, Plot.North);

    // The opening view.
    public static readonly Plot Start = new(0f, -11.5f, 1f, 1f, Plot.North);

    /// <summary>
    /// The workshop looks south-west, so that the way from its blades to the disk runs past its corner rather than
    /// into its wall; its yard lies far enough out for that way, and straight north, to be open.
    /// </summary>
    public static readonly Plot Workshop = new(3.55f, -10.75f, 3f, 2.8f, 225f);
    public const float WorkshopYard = 3.6f;
    public static readonly Plot WorkshopPad = Plot.Pad(1f, -13.3f);
    public static readonly Plot ShredderPad = Plot.Pad(-2.9f, -9.3f);
    public static readonly Stand BladeMerchant = new(-2.9f, -13.8f);

    // The market, south of the disk.
    public static readonly Stand WorkshopMerchant = new(7.4f, -11.1f);
    public static readonly Stand PlayerMerchant = new(-7.2f, -13.8f);
    public static readonly Stand PassiveIncome = new(-8f, -21.6f);
    public static readonly Stand Safe = new(-12.2f, -21.6f);
    public static readonly Stand BlackMarket = new(-16.4f, -21.6f);
    public static readonly Stand[] Offers =
    [
        new(3.4f, -21.6f),
        new(6.7f, -21.6f),
        new(10f, -21.6f),
        new(13.3f, -21.6f),
        new(16.6f, -21.6f),
    ];
    public static readonly Plot[] GearChests =
    [
        Plot.Pad(11.8f, -14.8f),
        Plot.Pad(14.8f, -14.8f),
        Plot.Pad(17.8f, -14.8f),
    ];

    // The helpers, west and east of the disk.
    public static readonly Bay CarvingHelpers = new(
        new(-12.6f, -3.8f, 5.4f, 2.4f),
        Plot.Pad(-12.6f, -6.4f),
        new(-17.8f, -4.3f)
    );
    public static readonly Bay Sharpener = new(
        new(-12.8f, -11.6f, 5.4f, 3.2f),
        Plot.Pad(-12.8f, -14.6f),
        new(-17.8f, -12.5f)
    );
    public static readonly Bay Stockpile = new(
        new(-13f, 6.2f, 4f, 3f),
        Plot.Pad(-13f, 3.3f),
        new(-17.8f, 5.4f)
    );
    public static readonly Bay LaserBot = new(
        new(-7.2f, 7.2f, 3f, 3f, 135f),
        Plot.Pad(-3.7f, 10.2f),
        new(-7.4f, 14f)
    );
    public static readonly Bay Collector = new(
        new(12.6f, -4.2f, 4f, 3f),
        Plot.Pad(12.6f, -7.1f),
        new(17.8f, -5f)
    );
    public static readonly Bay MegaBot = new(new(13f, 6.7f, 4.4f, 4f), Plot.Pad(13f, 3.3f), new(17.8f, 5.4f));

    /// <summary>The soap zone's machine, which faces the disk and reaches for it with its head.</summary>
    public static readonly Plot DiskShredder = new(7.2f, 7.2f, 3f, 3f, 225f);
    public static readonly Stand DiskShredderMerchant = new(7.4f, 14f);
}
