namespace Splintora.Content.Models;

internal sealed partial class Model
{
    private const int MostFlatSides = 5;

    /// <summary>
    /// Spins a profile of (radius, height) points about the upright axis, from heading 0 through
    /// <paramref name="arc"/> degrees. Go up the outside: the surface faces to the right of the way you go.
    /// </summary>
    public Model Lathe(Color color, Point[] profile, int sides = 12, float arc = 360f)
    {
        BeginShape();
        var isLoop = profile[0] == profile[^1];
        var edges = Outline.Edges(isLoop ? profile[..^1] : profile, isLoop);
        foreach (var edge in edges)
        {
            for (var side = 0; side <= sides; side++)
            {
                var outwards = Quaternion.FromYaw(arc * side / sides) * Vector3.Forward;
                var from = AddVertex(Spun(edge.From, outwards), Spun(edge.FromNormal, outwards), color);
                var to = AddVertex(Spun(edge.To, outwards), Spun(edge.ToNormal, outwards), color);
                if (side > 0)
                    AddQuad(from - 2, from, to, to - 2);
            }
        }
        return sides <= MostFlatSides && arc >= 360f ? Faceted() : this;

        static Vector3 Spun(Vector2 point, Vector3 outwards) => (outwards * point.X) with { Y = point.Y };
    }

    public Model Cylinder(Color color, float radius, float height, int sides = 12, float bevel = 0f)
    {
        var (top, inset) = (height / 2f, BevelFor(Math.Min(radius, height), bevel));
        return inset > 0f
            ? Lathe(
                color,
                [
                    (0f, -top),
                    (radius - inset, -top),
                    (radius, inset - top),
                    (radius, top - inset),
                    (radius - inset, top),
                    (0f, top),
                ],
                sides
            )
            : Cone(color, radius, height, radius, sides);
    }

    public Model Cone(Color color, float radius, float height, float topRadius = 0f, int sides = 12) =>
        Lathe(
            color,
            [(0f, -height / 2f), (radius, -height / 2f), (topRadius, height / 2f), (0f, height / 2f)],
            sides
        );

    /// <summary>A thick-walled pipe or a flat ring.</summary>
    public Model Pipe(
        Color color,
        float radius,
        float innerRadius,
        float height,
        int sides = 16,
        float arc = 360f
    )
    {
        var top = height / 2f;
        return Lathe(
            color,
            [(innerRadius, -top), (radius, -top), (radius, top), (innerRadius, top), (innerRadius, -top)],
            sides,
            arc
        );
    }

    /// <summary>A flat circle that faces up, with a hole if asked.</summary>
    public Model Disc(Color color, float radius, float innerRadius = 0f, int sides = 16) =>
        Lathe(color, [(radius, 0f), (innerRadius, 0f)], sides);

    public Model Ball(Color color, float radius, int sides = 10) =>
        Lathe(color, Outline.Arc(radius, -90f, 90f, Rings(sides)), sides).SmoothFrom(point => point);

    /// <summary>The top half of a ball, its flat base at the origin.</summary>
    public Model Dome(Color color, float radius, int sides = 12) =>
        Lathe(color, [(0f, 0f), .. Outline.Arc(radius, 0f, 90f, Math.Max(3, sides / 4))], sides);

    /// <summary>An upright pill; the height includes both ends.</summary>
    public Model Capsule(Color color, float radius, float height, int sides = 8)
    {
        var (reach, rings) = (Math.Max(0f, height / 2f - radius), Math.Max(2, sides / 4));
        Point[] profile =
        [
            .. Outline.Arc(radius, -90f, 0f, rings, y: -reach),
            .. Outline.Arc(radius, 0f, 90f, rings, y: reach),
        ];
        return Lathe(color, profile, sides)
            .SmoothFrom(point => point with { Y = point.Y - Math.Clamp(point.Y, -reach, reach) });
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Model Torus(Color color, float radius, float thickness, int sides = 14, float arc = 360f)
    {
        var section = Outline.Arc(thickness, 0f, 300f, 5, x: radius);
        return Lathe(color, [.. section, section[0]], sides, arc)
            .SmoothFrom(point => point - point.Flat.Normalized * radius);
    }

    /// <summary>A round bar from one point to another.</summary>
    public Model Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(color, radius, Vector3.Distance(from, to), sides)
            .AlongZ()
            .Turn(Quaternion.LookRotation(to - from))
            .At((from + to) / 2f);

    private static int Rings(int sides) => Math.Max(3, (sides + 2) / 2);

    private Model SmoothFrom(Func<Vector3, Vector3> outwards)
    {
        foreach (ref var vertex in Shape)
            vertex = vertex with { Normal = outwards(vertex.Position).Normalized };
        return this;
    }
}
