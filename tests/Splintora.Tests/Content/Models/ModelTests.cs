/*
 * Checks the geometry that Model recipes produce by measuring the finished meshes. Solids pairs
 * each model with the volume worked out by hand, and the theory compares it with the volume summed
 * over the mesh's triangles. A flat star is measured by area instead, and the last test checks
 * that NatureModels hands out shared instances.
 */
using Splintora.Content.Models;

namespace Splintora.Tests.Content.Models;

public class ModelTests
{
    /// <summary>
    /// A regular polygon of 64 sides fills about 99.8% of its circle, which leaves round solids
    /// within the 1% tolerance.
    /// </summary>
    private const int Fine = 64;

    private static readonly Color Paint = Color.White;
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner, so its area is 3: extruded by 2 it holds 6, swept
    /// 3 upwards it holds 9.
    /// </summary>
    private static readonly Point[] ClockwiseL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["plain box"] = (new Model().Box(Paint, 1, 2, 3, bevel: 0), 6f),
        ["bevelled box"] = (new Model().Box(Paint, 1, 2, 3, bevel: 0.1f), 5.885f),
        ["cylinder"] = (new Model().Cylinder(Paint, 1, 2, Fine), MathF.Tau),
        ["ball"] = (new Model().Ball(Paint, 1, Fine), MathF.PI * 4f / 3f),
        ["capsule"] = (new Model().Capsule(Paint, 1, 4, Fine), MathF.PI * 10f / 3f),
        ["pipe"] = (new Model().Pipe(Paint, 2, 1, 1, Fine), MathF.PI * 3f),
        ["concave extrusion"] = (new Model().Extrude(Paint, ClockwiseL, 2), 6f),
        ["bevelled slab"] = (new Model().Slab(Paint, ClockwiseL, 2, bevel: 0.1f), 5.92f),
        ["upright sweep"] = (
            new Model().Sweep(Paint, ClockwiseL, [Vector3.Zero, Vector3.Up, Vector3.Up * 3f]),
            9f
        ),
        ["mirrored row"] = (
            new Model()
                .Box(Paint, 1, 1, 1, 0)
                .Box(Paint, 1, 1, 1, 0)
                .At(2, 0, 0)
                .Repeat(3, 2, 0, 0)
                .MirrorX()
                .Faceted(),
            7f
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a missing or inverted face changes the signed volume a great deal.
        Mesh mesh = Solids[name].Model.All().Turn(20, 30, 40).At(5, 6, 7);

        // Each triangle adds the signed volume of the tetrahedron that it spans with the origin.
        // Over a closed mesh the parts outside the solid cancel.
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, facing) / 6f;
            // The stored normals must agree with the winding, which the volume alone does not
            // show.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0f));
        }
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }

    [Fact]
    public void A_concave_outline_is_filled_without_spilling_over()
    {
        Mesh star = new Model().Flat(Paint, Outline.Star(2f, 0.5f, points: 6));

        // Areas are summed without a sign, so triangles that overlap or spill over raise the total
        // instead of cancelling.
        var area = star
            .Indices.Select(index => star.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2f);

        // Twelve triangles of 2 × 0.5 × sin 30° / 2 = 0.25 each make 3.
        Assert.Equal(3f, area, tolerance: 0.001f);
    }

    [Fact]
    public void Variants_are_built_once_for_each_recipe_and_key()
    {
        Assert.Same(NatureModels.Tree(Color.White), NatureModels.Tree(Color.White));
        Assert.NotSame(NatureModels.Tree(Color.White), NatureModels.Tree(Color.Black));
        Assert.NotSame(NatureModels.Tree(Color.White), NatureModels.Pine(Color.White));
    }
}
