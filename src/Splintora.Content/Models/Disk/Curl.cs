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

    private static readonly Color OuterEdge = new(1f, 0.86f, 0.56f);
    private static readonly Color Outline = new(0.42f, 0.24f, 0.14f);
    private static readonly Color Wall = new(0.74f, 0.56f, 0.42f);
    private static readonly Color Foot = new(1f, 0.86f, 0.68f);

    public float Degrees => Turns * 360f;

    /// <summary>A bright edge with a dark outline, which shows on any ground; to be tinted. Its triangles run from the tip outwards.</summary>
    public Mesh Mesh => field ??= Build();

    public float RadiusAt(float t) => Radius * Scalar.Lerp(TipShare, 1f, t);

    private Mesh Build()
    {
        List<Vertex> vertices = [];
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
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
        return new(all, Strips(Across / 2)) { ShadowCaster = new(all, Strips(1)) };
    }

    private int[] Strips(int count)
    {
        List<int> indices = [];
        for (var i = 1; i <= Segments; i++)
        for (var v = Across * i; v < Across * i + 2 * count; v += 2)
            indices.AddRange([v - Across, v, v + 1, v - Across, v + 1, v + 1 - Across]);
        return [.. indices];
    }
}
