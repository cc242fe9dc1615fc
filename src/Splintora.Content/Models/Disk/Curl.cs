namespace Splintora.Content.Models;

/// <summary>A ribbon wound about the upright axis, from its tip in the middle to the end that is still on the blade.</summary>
/// <param name="Lift">How far the tip stands above the outer end.</param>
internal sealed record Curl(
    float Radius = 0.75f,
    float Width = 0.36f,
    float Turns = 2.3f,
    float Lift = 0.16f,
    int Segments = 30
)
{
    private const float TipShare = 0.2f;
    private const float LipShare = 0.15f;

    private static readonly Color OuterEdge = new(0.95f, 0.8f, 0.56f);
    private static readonly Color Wall = new(0.68f, 0.5f, 0.32f);
    private static readonly Color Foot = new(0.95f, 0.84f, 0.68f);

    public float Degrees => Turns * 360f;

    /// <summary>Pale edges on a darker wall, to be tinted. Its triangles run from the tip outwards.</summary>
    public Mesh Mesh => field ??= Build();

    public float RadiusAt(float t) => Radius * Scalar.Lerp(TipShare, 1f, t);

    private Mesh Build()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            var outwards = Quaternion.FromYaw(Degrees * t) * Vector3.Forward;
            var middle = outwards * RadiusAt(t) + Vector3.Up * (Lift * (1f - t));
            var (top, lip) = (middle + Vector3.Up * (Width / 2f), outwards * (Radius * LipShare));

            // Darkening towards the outer end keeps the curls of a heap apart.
            var edge = Color.Lerp(Color.White, OuterEdge, t * t);
            vertices.AddRange([
                new(top - Vector3.Up * Width - lip, outwards, Foot),
                new(top, outwards, Wall),
                new(top, Vector3.Up, edge),
                new(top - lip, Vector3.Up, edge),
            ]);
            for (var v = 4 * i; i > 0 && v < 4 * i + 4; v += 2)
                indices.AddRange([v - 4, v, v + 1, v - 4, v + 1, v - 3]);
        }
        return new([.. vertices], [.. indices]);
    }
}
