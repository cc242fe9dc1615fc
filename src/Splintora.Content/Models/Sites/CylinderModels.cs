/*
 * Builds the lathe station from a handful of shared measures: the frame, the shed around it, the
 * bark pieces and the spindles within. Bark and spindles are modelled about the axle, which runs
 * along x, and have to be lifted to AxleHeight when placed. Meshes are made once and kept, the
 * spindles by colour.
 */
namespace Splintora.Content.Models;

/// <summary>The cylinder station: a long lathe with three logs that hide a turned spindle each.</summary>
internal static class CylinderModels
{
    /// <summary>
    /// Frame starts its stands at -1.5 * Spacing, which is half of this 3, so that factor has to
    /// change with it.
    /// </summary>
    public const int Cylinders = 3;
    public const int PiecesPerSide = 5;
    public const float PieceLength = 0.36f;
    /// <summary>
    /// 0.36 * 5 = 1.8, which leaves 0.4 of each 2.2 spacing for a stand 0.3 wide.
    /// </summary>
    public const float Length = PieceLength * PiecesPerSide;
    public const float Spacing = 2.2f;
    /// <summary>
    /// The bark's outside. Its inside is at 0.5, and a spindle reaches 0.48 at most, so the bark
    /// hides it.
    /// </summary>
    public const float Radius = 0.68f;
    public const float AxleHeight = 1.05f;
    public const float Width = Spacing * Cylinders + 0.4f;
    /// <summary>
    /// Shed's slab is 0.3 deeper and so ends at z = -0.9, exactly where the lane begins; the lane's
    /// own place is fixed.
    /// </summary>
    public const float Depth = 1.5f;

    /// <summary>A quarter of the bark, over the axle, which runs along x.</summary>
    public static Mesh Bark =>
        field ??= new Model()
            .Extrude(
                Color.White,
                [.. Outline.Arc(Radius, 46f, 134f, 4), .. Outline.Arc(0.5f, 134f, 46f, 2)],
                PieceLength - 0.015f,
                0.025f
            )
            .Turn(yaw: 90f);

    /// <summary>
    /// Four stands at x = -3.3, -1.1, 1.1 and 3.3 hold three logs between them, at -2.2, 0 and 2.2.
    /// </summary>
    public static Mesh Frame =>
        field ??= new Model()
            .Box(Palette.Iron, Width, 0.25f, Depth)
            .On()
            .Box(Palette.Teal, 0.3f, 1.3f, 1f, 0.08f)
            .Taper(1f, 0.6f)
            .On(-1.5f * Spacing, 0.2f, 0f)
            .Repeat(Cylinders + 1, Spacing, 0f, 0f)
            .Dome(Palette.Gold, 0.16f, 8)
            .At(-1.5f * Spacing, 1.5f, 0f)
            .Repeat(Cylinders + 1, Spacing, 0f, 0f)
            .Cylinder(Palette.Steel, 0.12f, Width, 8)
            .AlongX()
            .At(0f, AxleHeight, 0f);

    /// <summary>The shed behind the lathe, with the lane in front of it.</summary>
    public static Mesh Shed =>
        field ??= new Model()
            .Box(Palette.Charcoal, Width + 0.3f, 0.02f, Depth + 0.3f, 0f)
            .On()
            .Each(10, (lane, i) =>
                lane.Box(i % 2 == 0 ? Palette.Plank : Palette.PaleWood, Width / 10f - 0.03f, 0.04f, 1.6f, 0f)
                    .On((i - 4.5f) * Width / 10f, 0f, -1.7f)
            )
            .Box(Palette.Bark, 0.26f, 2.5f, 0.26f)
            .On(Width / 2f - 0.2f, 0f, 2.1f)
            .MirrorX()
            .Each(9, (awning, i) =>
                awning
                    .Box(i % 2 == 0 ? Palette.Teal : Palette.Card, Width / 9f, 0.12f, 1.5f)
                    .Turn(pitch: -16f)
                    .At((i - 4) * Width / 9f, 2.55f, 1.85f)
            )
            .Box(Palette.Plank, Width - 0.4f, 0.34f, 0.1f)
            .At(0f, 0.7f, 2.2f)
            .Repeat(4, 0f, 0.42f, 0f)
            .Add(PropModels.LogPile)
            .At(-1.9f, 0f, 1.5f)
            .Add(PropModels.Barrel)
            .At(2.5f, 0f, 1.5f)
            .Add(PropModels.Crate)
            .At(1.3f, 0f, 1.5f);

    /// <summary>
    /// Modelled upright and laid along x at the end, with All so that every part turns, not just
    /// the last. Each repeat steps by twice its starting offset, as from -0.47 by 0.94 to 0.47,
    /// which keeps both ends alike.
    /// </summary>
    public static Mesh Spindle(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Cylinder(Palette.PaleWood, 0.3f, Length, 10)
                .Ball(color, 0.47f)
                .Scale(1f, 0.7f, 1f)
                .Cylinder(Palette.Card, 0.42f, 0.12f, 10, 0.04f)
                .At(0f, -0.47f, 0f)
                .Repeat(2, 0f, 0.94f, 0f)
                .Cylinder(color, 0.48f, 0.22f, 10, 0.07f)
                .At(0f, -0.77f, 0f)
                .Repeat(2, 0f, 1.54f, 0f)
                .All()
                .AlongX()
        );
}
