namespace Splintora.Content.Models;

/// <summary>A ribbon wound about the upright axis, from its tip in the middle to the end that is still on the blade.</summary>
/// <param name="Lift">How far the tip stands above the outer end.</param>
internal sealed record Curl(
    float Radius = 0.55f,
    float Width = 0.42f,
    float Turns = 2.4f,
    float Lift = 0.3f,
    int Segments = 30
)
{
    private const float TipShare = 0.18f;
    private const float EdgeFlare = 0.12f;

    private static readonly Color Middle = new(0.8f, 0.72f, 0.64f);

    public float Degrees => Turns * 360f;

    /// <summary>Pale at the edges and darker between them, to be tinted. Its triangles run from the tip outwards.</summary>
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
            foreach (var side in (ReadOnlySpan<float>)[-1f, 0f, 1f])
            {
                var offset = (Vector3.Up * (side / 2f) - outwards * (MathF.Abs(side) * EdgeFlare)) * Width;
                var normal = (outwards + Vector3.Up * (side / 2f)).Normalized;
                vertices.Add(new(middle + offset, normal, side == 0f ? Middle : Color.White));
            }
            for (var v = 3 * i; i > 0 && v < 3 * i + 2; v++)
                indices.AddRange([v - 3, v, v + 1, v - 3, v + 1, v - 2]);
        }
        return new([.. vertices], [.. indices]);
    }
}
