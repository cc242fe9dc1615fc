/*
 * Builds the sphere meshes, their pictures, a fragment mesh and the crack materials that go over
 * the spheres. Ball and CrackAt depend on one picture mapping: Ball turns a point into a
 * coordinate and Direction turns it back, so the two must change together. The mapping covers half
 * the sphere and is mirrored onto the other. Meshes and pictures are cached per row, and the
 * materials are built once for all the spheres.
 */
namespace Splintora.Content.Models;

/// <summary>The spheres, each of radius 1 with its poles along y, their cracks and their fragments.</summary>
internal static class SphereModels
{
    public const int CrackStages = 5;

    private const int Sides = 32;
    private const int Bands = 20;
    private const int Plates = 44;
    private const int CrackPixels = 256;

    /// <summary>
    /// The cosine of the polar angle is drawn evenly from -1 to 1, which spreads the plates evenly
    /// by area instead of crowding them at the poles. Direction undoes the Acos, and places them
    /// only on the half with z of 0 or more, the half that the picture covers.
    /// </summary>
    private static readonly Vector3[] PlateCentres =
    [
        .. Enumerable
            .Range(0, Plates)
            .Select(i => Direction(new(Noise.Of(i, 3), MathF.Acos(Noise.Between(-1f, 1f, i, 7)) / MathF.PI))),
    ];

    /// <summary>
    /// The index is the crack stage. Stage 0 has no texture, so an undamaged sphere stays plain.
    /// </summary>
    public static List<Material> Cracks =>
        field ??= [
            .. Enumerable
                .Range(0, CrackStages)
                .Select(stage =>
                    Material.Shiny(Color.White) with
                    {
                        Gloss = 0.35f,
                        Texture = stage == 0 ? null : new Texture(CrackPixels, uv => CrackAt(uv, stage)),
                    }
                ),
        ];

    /// <summary>
    /// The numbers are bands counted from the top pole, 0 to 19, and lie symmetrically: 3 pairs
    /// with 16, and 5 with 14. The guarded chequer case must stand before the unguarded one, which
    /// takes the squares left over.
    /// </summary>
    public static Mesh Ball(SphereRow row) => Model.Cached(row, static row => new Model()
                .Lathe(row.Color, Outline.Arc(1f, -90f, 90f, Bands), Sides)
                .PaintFaces(
                    (centre, _, color) =>
                        BandAt(centre) switch
                        {
                            3 or 7 or 12 or 16 => row.Band,

                            // Chequers, by which the sphere is seen to turn.
                            5 or 9 or 10 or 14 when (SectorAt(centre) + BandAt(centre)) % 2 == 0 => row.Band,
                            5 or 9 or 10 or 14 => color.Darker(0.12f),
                            _ => color,
                        }
                )
                // Both halves share the picture, so that it has no seam.
                .MapUv(p =>
                    new(
                        MathF.Abs(MathF.Atan2(p.Z, p.X)) / MathF.PI,
                        MathF.Acos(Math.Clamp(p.Y, -1f, 1f)) / MathF.PI
                    )
                ));

    public static Sprite Picture(SphereRow row) =>
        Pictures.GetOrAdd(row, row =>
            Sprite.FromModel(row.Name, () => Ball(row), new ModelView(20f, 15f, 60f) { Shine = 0.6f })
        );

    /// <summary>
    /// The name is part of the key because Ball caches under the row alone; with the same key the
    /// two meshes would be confused.
    /// </summary>
    public static Mesh Fragment(SphereRow row) =>
        Model.Cached((row, nameof(Fragment)), static key =>
            new Model()
                .Ball(key.row.Color, 0.5f, 6)
                .Rough(0.14f, 2)
                .Scale(1f, 0.6f, 1f)
                .Faceted()
                .PaintFaces((_, normal, color) => normal.Y < 0f ? key.row.Band : color)
        );

    private static System.Collections.Concurrent.ConcurrentDictionary<SphereRow, Sprite> Pictures { get; } =
        new();

    /// <summary>
    /// Sixteen sectors make a turn, so a chequer is two sides wide. The added turn keeps a negative
    /// yaw above zero, where the cast would otherwise merge the sectors on both sides of 0.
    /// </summary>
    private static int SectorAt(Vector3 point) => (int)((point.Yaw + 360f) / 360f * Sides / 2f);

    private static int BandAt(Vector3 point) => (int)(MathF.Acos(point.Normalized.Y) / MathF.PI * Bands);

    private static Vector3 Direction(Vector2 uv)
    {
        var (around, down) = (uv.X * MathF.PI, uv.Y * MathF.PI);
        return new(MathF.Sin(down) * MathF.Cos(around), MathF.Cos(down), MathF.Sin(down) * MathF.Sin(around));
    }

    /// <summary>Cracks run between plates. With each stage more of the borders open, and wider.</summary>
    private static Color CrackAt(Vector2 uv, int stage)
    {
        var point = Direction(uv);
        // A small wave bends the borders, which would otherwise run straight between plates.
        point +=
            0.025f
            * new Vector3(MathF.Sin(point.Y * 23f), MathF.Sin(point.Z * 19f), MathF.Sin(point.X * 21f));
        (int Index, float Distance) first = (0, float.MaxValue),
            second = first;
        // Finds the two nearest plates. When a new nearest turns up, the old one moves to second
        // place.
        for (var i = 0; i < Plates; i++)
        {
            var distance = Vector3.Distance(point, PlateCentres[i]);
            if (distance < first.Distance)
                (first, second) = ((i, distance), first);
            else if (distance < second.Distance)
                second = (i, distance);
        }

        var wear = stage / (CrackStages - 1f);
        // The number is the same whichever plate is nearer, so both sides of a border open
        // together. The threshold grows with the stage, so an open border stays open.
        var isOpen = Noise.Of(first.Index * second.Index + first.Index + second.Index, 11) < wear * 1.3f;
        var width = 0.016f + 0.03f * wear;
        // The difference of the distances is 0 on the border itself. At stage 4 the width is
        // 0.046: ink is full up to 0.034 and fades out by 0.046.
        var depth = isOpen ? Scalar.Clamp01((width - (second.Distance - first.Distance)) / 0.012f) : 0f;
        return Color.Lerp(Color.White, Palette.Ink, depth);
    }
}
