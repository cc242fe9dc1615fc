/*
 * Paints a picture of each wood and each level as a cut trunk, and makes one of a shaving from its
 * 3D mesh. Slices and Disks are created together when the class is initialised, whereas Shaving
 * waits for its first use. Slice and Disk both start from Trunk and then add their own detail.
 */
namespace Splintora.Content.Screens;

/// <summary>Pictures of the woods, as slices of a trunk.</summary>
internal static class WoodIcons
{
    private const float Size = 100f;
    private const float Radius = 44f;
    private const float Thickness = 10f;

    private static readonly Sprite[] Slices =
    [
        .. Enumerable.Range(1, Woods.Count).Select(number => Slice(Woods.Of(number))),
    ];

    private static readonly Sprite[] Disks = [.. Woods.Levels.Select(level => Disk(level.Name, level.Woods))];

    /// <summary>
    /// Made on the first read and kept in the property's backing field, so later reads return the
    /// same sprite.
    /// </summary>
    public static Sprite Shaving =>
        field ??= Sprite.FromModel(
            "Shaving",
            () => ShavingRig.WoodCurl.Mesh,
            new ModelView(Yaw: 30f, Pitch: 55f) { Tint = Palette.Wood.Lighter(0.3f) }
        );

    /// <summary>
    /// Woods count from 1 but the array from 0: OfWood(1) reads Slices[0]. Zero, or a number above
    /// Woods.Count, is out of range.
    /// </summary>
    public static Sprite OfWood(int number) => Slices[number - 1];

    /// <summary>
    /// Levels count from 0, unlike woods, so no shift is needed.
    /// </summary>
    public static Sprite OfLevel(int level) => Disks[level];

    private static Sprite Slice(WoodKind wood) => Sprite.Paint(wood.Name, Size, Size, p =>
        {
            Trunk(p, wood);
            // Growth rings run from 7 to just below 34. A spacing of 0.1 steps by 5 and gives six:
            // 7, 12, 17, 22, 27 and 32. The spacing must be positive, or the loop would never end.
            for (var radius = 7f; radius < Radius - 10f; radius += wood.RingSpacing * 50f)
                p.Fill(Shape.Ring(0f, Thickness / 2f, radius, 2.5f), wood.Color.Darker(0.25f));
            p.Fill(Shape.Polygon((6f, 9f), (30f, 24f), (26f, 30f)), wood.Bark);
        });

    private static Sprite Disk(string name, WoodKind[] woods) => Sprite.Paint(name, Size, Size, p =>
        {
            Trunk(p, woods[0]);
            // The first wood is the outer face, so a level needs at least one. Each later wood is
            // a smaller disc on top: radius 28.5 for the second, 22 for the third, down to 2.5 for
            // the sixth.
            for (var i = 1; i < woods.Length; i++)
                p.Fill(Face(Radius - 9f - i * 6.5f), woods[i].Color);
        });

    /// <summary>
    /// Two equal discs, 10 apart, are joined into one outline to give the trunk its depth. Bark at
    /// radius 40 under wood at 35 leaves a rim of 5.
    /// </summary>
    private static void Trunk(Painter painter, WoodKind wood) =>
        painter
            .Outlined(
                Face(Radius - 4f) + Face(Radius - 4f).Moved(0f, -Thickness),
                wood.Bark.Darker(0.2f),
                Palette.Ink,
                4f
            )
            .Fill(Face(Radius - 4f), wood.Bark)
            .Fill(Face(Radius - 9f), wood.Color);

    /// <summary>
    /// Raised by half the thickness, so that with its lowered copy the trunk is centred: one disc
    /// at 5, the other at -5.
    /// </summary>
    private static Shape Face(float radius) => Shape.Circle(0f, Thickness / 2f, radius);
}
