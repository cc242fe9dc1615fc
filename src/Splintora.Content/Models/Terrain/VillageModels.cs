/*
 * Builds the meshes for street furniture out of primitive shapes and pieces borrowed from other
 * model classes. Each property builds its mesh on the first read and hands back that same mesh
 * from then on, so a mesh is shared by its users. The bunting takes both its line and the places
 * of its pennants from one curve, which keeps the pennants on the line.
 */
namespace Splintora.Content.Models;

/// <summary>Street furniture. Each stands on its origin and faces +z.</summary>
internal static class VillageModels
{
    /// <summary>
    /// Sets both the poles and the ends of the line in Sag, so a change here moves them together.
    /// </summary>
    public const float BuntingHalfWidth = 1.65f;

    private const int Pennants = 7;

    /// <summary>
    /// Pennants take these in turn by i % 4, so seven pennants run through all four colours and
    /// then the first three again.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Warn, Palette.Gold, Palette.Video, Palette.Card];

    /// <summary>
    /// The parts overlap a little so that no gap shows: the post reaches 1.4 while the lamp starts
    /// at 1.36, and the roof starts at 1.75, just under the lamp's top at 1.76. Both four-sided
    /// parts get the same 45 degree yaw, which keeps their corners in line.
    /// </summary>
    public static Mesh Lantern =>
        field ??= new Model()
            .Cone(Palette.Stone, 0.22f, 0.3f, 0.16f, 6)
            .Faceted()
            .On(0f, -0.06f)
            .Box(Palette.Plank, 0.13f, 1.4f, 0.13f, 0f)
            .On()
            .Lathe(Color.Hex(0xFFE89A), [(0f, 1.36f), (0.18f, 1.36f), (0.25f, 1.76f)], 4)
            .Turn(yaw: 45f)
            .Cone(Palette.Teal, 0.33f, 0.22f, sides: 4)
            .Turn(yaw: 45f)
            .On(0f, 1.75f)
            .Ball(Palette.Gold, 0.055f, 5)
            .At(0f, 1.99f, 0f);

    /// <summary>A string of pennants between two poles, to span a road.</summary>
    public static Mesh Bunting =>
        field ??= new Model()
            .Cylinder(Palette.Plank, 0.075f, 3f, 6)
            .On(BuntingHalfWidth, -0.05f)
            .MirrorX()
            .Ball(Palette.Gold, 0.13f, 6)
            .At(BuntingHalfWidth, 3f, 0f)
            .MirrorX()
            .Tube(Palette.Card, Outline.Path(6, Sag), 0.025f, 4)
            .Each(Pennants, static (line, i) =>
                line.Extrude(Festive[i % Festive.Length], [(-0.19f, 0f), (0f, -0.46f), (0.19f, 0f)], 0.02f)
                    .Turn(pitch: -30f)
                    .At(Sag((i + 0.7f) / (Pennants + 0.4f)))
            );

    /// <summary>
    /// The back stands at negative z, so a sitter faces +z. The legs are 0.4 tall and sunk by 0.05,
    /// which brings their tops to the seat at 0.35.
    /// </summary>
    public static Mesh Bench =>
        field ??= new Model()
            .Box(Palette.Bark, 0.14f, 0.4f, 0.5f, 0f)
            .On(0.55f, -0.05f)
            .MirrorX()
            .Box(Palette.Wood, 1.5f, 0.09f, 0.26f)
            .On(0f, 0.35f, 0.14f)
            .MirrorZ()
            .Box(Palette.Bark, 0.12f, 0.9f, 0.08f, 0f)
            .On(0.55f, 0f, -0.32f)
            .MirrorX()
            .Box(Palette.Wood, 1.5f, 0.26f, 0.08f)
            .On(0f, 0.62f, -0.26f);

    /// <summary>
    /// The box is 0.34 tall and sunk by 0.05, so its rim is at 0.29. The bushes start at 0.24,
    /// inside it, and the flowers sit above at 0.42.
    /// </summary>
    public static Mesh Planter =>
        field ??= new Model()
            .Box(Palette.Plank, 1.4f, 0.34f, 0.7f)
            .On(0f, -0.05f)
            .Add(NatureModels.Bush(Palette.Leaf))
            .Scale(0.75f, 0.5f, 0.62f)
            .At(-0.3f, 0.24f, 0f)
            .Around(2)
            .Add(NatureModels.Flowers(Palette.Pink))
            .At(-0.3f, 0.42f, 0f)
            .Add(NatureModels.Flowers(Color.White))
            .At(0.35f, 0.42f, 0f);

    /// <summary>A stump with an axe in it, and what has been split off.</summary>
    public static Mesh ChoppingBlock =>
        field ??= new Model()
            .Add(NatureModels.Stump)
            .Add(
                new Model()
                    .Cylinder(Palette.Wood, 0.045f, 0.95f, 6)
                    .AlongX()
                    .At(0.35f, 0.22f, 0f)
                    .Extrude(
                        Palette.Steel,
                        [
                            (-0.2f, -0.1f),
                            (0.2f, -0.1f),
                            (0.09f, 0.12f),
                            (0.09f, 0.33f),
                            (-0.09f, 0.33f),
                            (-0.09f, 0.12f),
                        ],
                        0.09f,
                        0.02f
                    )
            )
            .Turn(roll: 22f)
            .At(0f, 0.42f, 0f)
            .Add(PropModels.Log)
            .Scale(0.6f)
            .Turn(yaw: 30f)
            .On(-0.62f, -0.04f, 0.25f);

    /// <summary>
    /// Maps t from 0 to 1 onto the hanging line. At 0 and 1 it gives the poles at height 2.85, and
    /// at 0.5 the middle at 2.55. The fourth pennant (i = 3) has t = 3.7 / 7.4 = 0.5 and so hangs
    /// at the lowest point.
    /// </summary>
    private static Vector3 Sag(float t) =>
        new((t * 2f - 1f) * BuntingHalfWidth, 2.85f - MathF.Sin(t * MathF.PI) * 0.3f, 0f);
}
