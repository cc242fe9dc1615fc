/*
 * Fills a grid of width by height with cubes when SpawnPlane is called, and parents each one to
 * this object. A template is cloned if one is set; otherwise the cubes share one mesh, which
 * BuildCube makes on first use. Calling it again adds another grid, as nothing is cleared first.
 */
namespace Splintora.DevTools.Samples;

/// <summary>Lays a grid of cubes below itself.</summary>
public sealed class CubePlaneSpawner : Component
{
    [Authored]
    internal int width = 10;

    [Authored]
    internal int height = 10;

    [Authored]
    internal Vector3 cubeSize = Vector3.One;

    [Authored]
    internal SceneObject? _cubeTemplate;

    [Authored]
    internal Vector3 startPosition;

    private static Mesh PlainCube => field ??= BuildCube();

    public void SpawnPlane()
    {
        if (_cubeTemplate is null)
            Log.Warning($"{this} has no cube template, so a plain cube is used instead.");

        for (var column = 0; column < width; column++)
        {
            for (var row = 0; row < height; row++)
            {
                // From a start of zero with a cubeSize of (2, 1, 2), column 3 and row 1 land at
                // (6, 0, 2), so plain cubes touch once scaled.
                var at = startPosition + cubeSize * new Vector3(column, 0f, row);
                var cube = _cubeTemplate is null
                    ? SceneObject.Create("Cube", at).WithModel(PlainCube).WithBox(Vector3.One)
                    : Scene.Instantiate(_cubeTemplate, null, at, Quaternion.Identity);
                cube.Scaled(cubeSize).SetParent(Object);
            }
        }
    }

    private static Mesh BuildCube()
    {
        Vector3[] normals =
        [
            Vector3.Right,
            Vector3.Left,
            Vector3.Up,
            Vector3.Down,
            Vector3.Forward,
            Vector3.Back,
        ];
        // Two triangles over a face's 4 vertices. Face 2 starts at vertex 8, so its indices are 8,
        // 9, 10, 8, 10, 11.
        int[] quad = [0, 1, 2, 0, 2, 3];
        return new(
            [.. normals.SelectMany(Face)],
            [.. normals.SelectMany((_, face) => quad.Select(corner => face * 4 + corner))]
        );

        static IEnumerable<Vertex> Face(Vector3 normal)
        {
            // Shifting the normal's components round gives a perpendicular axis: (1, 0, 0) yields
            // u (0, 1, 0) and v (0, 0, 1). Halving normal plus corner then puts each corner 0.5
            // from the centre on every axis, a cube of side 1.
            var u = new Vector3(normal.Z, normal.X, normal.Y);
            var v = Vector3.Cross(normal, u);
            return new[] { -u - v, u - v, u + v, v - u }.Select(corner => new Vertex(
                (normal + corner) / 2f,
                normal,
                Color.White
            ));
        }
    }
}
