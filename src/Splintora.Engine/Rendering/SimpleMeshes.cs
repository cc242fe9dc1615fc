/*
 * Builds its shapes once, into static fields, from a single routine that lays out rings of
 * vertices and stitches neighbouring rings into triangles. Spindles feed it points on a stretched
 * sphere, the pipe feeds it a straight wall, and the star merges three crossed spindles into one
 * mesh.
 */
namespace Splintora.Engine.Rendering;

/// <summary>The few white shapes, about a metre across, that particles and lines are made of.</summary>
public static class SimpleMeshes
{
    public static readonly Mesh Chip = Spindle(new Vector3(0.6f, 0.25f, 1f), sides: 4, rings: 2);
    public static readonly Mesh Spark = Spindle(new Vector3(0.22f, 0.22f, 1.2f), sides: 4, rings: 2);
    public static readonly Mesh Flake = Spindle(new Vector3(1f, 0.7f, 0.06f), sides: 4, rings: 2);
    public static readonly Mesh Ball = Spindle(Vector3.One, sides: 8, rings: 5);

    public static readonly Mesh Star = Joined(
        Spindle(new Vector3(1f, 0.25f, 0.25f), sides: 4, rings: 2),
        Spindle(new Vector3(0.25f, 1f, 0.25f), sides: 4, rings: 2),
        Spindle(new Vector3(0.25f, 0.25f, 1f), sides: 4, rings: 2)
    );

    /// <summary>An open pipe from the origin to one metre along z.</summary>
    public static readonly Mesh Pipe = Grid(sides: 6, rings: 1, (round, along) =>
        new(new(round * 0.5f, along), new(round, 0f), Color.White, new(along, 0.5f))
    );

    private static Mesh Spindle(Vector3 size, int sides, int rings) => Grid(sides, rings, (round, along) =>
        {
            // The angle covers half a turn, so the radius is 0 at both ends while z goes from -1
            // to 1. With 2 rings and 4 sides only the middle ring has width, which gives an
            // eight-faced diamond.
            var (sin, cos) = MathF.SinCos(along * MathF.PI);
            var point = new Vector3(round * sin, -cos);
            // The normal divides by the size where the position multiplies, which keeps it square
            // to the stretched surface.
            return new Vertex(point * size * 0.5f, (point / size).Normalized, Color.White);
        });

    private static Mesh Grid(int sides, int rings, Func<Vector2, float, Vertex> vertexAt)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                vertices.Add(vertexAt(new Vector2(cos, sin), ring / (float)rings));
                // The last side wraps round to the first: with 4 sides, side 3 of ring 0 gives
                // here 3 and next 0, so its triangles are 3, 0, 4 and 3, 4, 7.
                var (here, next) = (ring * sides + side, ring * sides + (side + 1) % sides);
                if (ring < rings)
                    indices.AddRange(here, next, next + sides, here, next + sides, here + sides);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static Mesh Joined(params Mesh[] parts)
    {
        var joined = Mesh.FromSections(parts);
        return new Mesh(joined.Vertices, joined.Indices);
    }
}
