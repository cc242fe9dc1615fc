namespace Splintora.Content.Models;

/// <summary>A ribbon wound about the upright axis, from its tip in the middle to the end that is still on the blade.</summary>
/// <param name="Lift">How far the tip stands above the outer end.</param>
internal sealed record Curl(
    float Radius = 0.75f,
    float Width = 0.36f,
    float Turns = 2.3f,
    float Lift = 0.16f,
    int Segments = 28
)
{
    /// <summary>Vertices across the ribbon: a pair each for its wall, its outline and its edge.</summary>
    private const int Across = 6;
    private const float TipShare = 0.2f;
    private const float LipShare = 0.17f;
    private const float OutlineShare = 0.055f;

    /// <summary>
    /// Below this many pixels across its box a curl is drawn with fewer segments: a heap of shavings seen
    /// from where the player's camera stands. Near by, its tight tip would show corners.
    /// </summary>
    private const float LighterBelow = 160f;

    private static readonly Color OuterEdge = new(1f, 0.86f, 0.56f);
    private static readonly Color Outline = new(0.42f, 0.24f, 0.14f);
    private static readonly Color Wall = new(0.74f, 0.56f, 0.42f);
    private static readonly Color Foot = new(1f, 0.86f, 0.68f);

    public float Degrees => Turns * 360f;

    /// <summary>A bright edge with a dark outline, which shows on any ground; to be tinted. Its triangles run from the tip outwards.</summary>
    public Mesh Mesh =>
        field ??= Ribbon(Segments, share => share, lighter: Ribbon(Segments * 3 / 4, Unbent, shadowStep: 2));

    public float RadiusAt(float t) => Radius * Scalar.Lerp(TipShare, 1f, t);

    /// <summary>
    /// Where along the curl, from 0 to 1, the given share of its bending is reached. A segment that turns through
    /// an angle a at radius r strays from the true curve by about r a² / 8, so segments that stray alike each
    /// take a piece of the angle in proportion to the square root of the radius.
    /// </summary>
    private static float Unbent(float share)
    {
        var tip = MathF.Pow(TipShare, 1.5f);
        return (MathF.Pow(tip + share * (1f - tip), 2f / 3f) - TipShare) / (1f - TipShare);
    }

    /// <param name="along">Where each segment ends, from 0 to 1, for an even share of the segments.</param>
    /// <param name="shadowStep">Only every this many segments casts a shadow, which is soft enough to hide the corners.</param>
    private Mesh Ribbon(int segments, Func<float, float> along, int shadowStep = 1, Mesh? lighter = null)
    {
        List<Vertex> vertices = [];
        for (var i = 0; i <= segments; i++)
        {
            var t = along((float)i / segments);
            var outwards = Quaternion.FromYaw(Degrees * t) * Vector3.Forward;
            var middle = outwards * RadiusAt(t) + Vector3.Up * (Lift * (1f - t));
            var (top, lip) = (middle + Vector3.Up * (Width / 2f), outwards * (Radius * LipShare));
            var rim = top + outwards * (Radius * OutlineShare);

            // Darkening towards the outer end keeps the curls of a heap apart.
            var edge = Color.Lerp(Color.White, OuterEdge, t * t);
            vertices.AddRange([
                new(top - Vector3.Up * Width - lip, outwards, Foot),
                new(rim, outwards, Wall),
                new(rim, Vector3.Up, Outline),
                new(top, Vector3.Up, Outline),
                new(top, Vector3.Up, edge),
                new(top - lip, Vector3.Up, edge),
            ]);
        }

        // The wall leans out under the edge, so it casts the whole shadow by itself.
        Vertex[] all = [.. vertices];
        return new(all, Strips(segments, Across / 2))
        {
            ShadowCaster = new(all, Strips(segments, 1, shadowStep)),
            Lighter = lighter,
            LighterBelow = LighterBelow,
        };
    }

    /// <summary>Two triangles from each pair of neighbouring vertices of a ring to the same pair of an earlier ring.</summary>
    private static int[] Strips(int segments, int count, int step = 1)
    {
        List<int> indices = [];
        for (var before = 0; before < segments; before += step)
        {
            var ring = Math.Min(segments, before + step);
            for (var v = 0; v < 2 * count; v += 2)
            {
                var (a, b) = (Across * before + v, Across * ring + v);
                indices.AddRange([a, b, b + 1, a, b + 1, a + 1]);
            }
        }
        return [.. indices];
    }
}
