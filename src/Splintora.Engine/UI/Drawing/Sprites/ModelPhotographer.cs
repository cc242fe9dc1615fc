/*
 * Renders a mesh on the CPU into a bitmap, with two or three samples per pixel each way. Shoot
 * runs the passes in a fixed order: Project turns and scales the vertices to fit the sample grid,
 * FillTriangle keeps the nearest depth and its colour at each sample, and Develop averages the
 * samples into pixels. The depth and colour arrays link the passes, and creases and outline need
 * the depths of the whole mesh, so Develop must come last.
 */
using System.Runtime.CompilerServices;

namespace Splintora.Engine.UI;

/// <summary>Takes a lit, outlined picture of a mesh in software, fitted to the frame.</summary>
internal sealed class ModelPhotographer
{
    private const int SmallPicture = 64;
    private const float Margin = 0.015f;
    private const float Gloss = 40f;
    private const float HighlightRim = 0.87f;

    /// <summary>A step in depth of this fraction of the picture is drawn as a line.</summary>
    private const float CreaseDepth = 0.07f;
    private const float CreaseStrength = 0.55f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.62f, -0.75f));
    /// <summary>
    /// One half vector serves the whole picture, because the projection is parallel and the view
    /// direction is the same everywhere.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight + Vector3.Back);
    private static readonly Vector3 Shade = new(0.7f, 0.63f, 0.66f);
    private static readonly Vector3 Sunlit = new(1.16f, 1.15f, 1.1f);

    private readonly ModelView _view;
    private readonly int _samples;
    private readonly int _width;
    private readonly int _height;
    private readonly float[] _depths;
    private readonly Vector3[] _colors;

    private readonly record struct Corner(Vector2 Point, float Depth, Vector3 Normal, Vector3 Color);

    private ModelPhotographer(Bitmap target, ModelView view)
    {
        _view = view;
        _samples = target.Width <= SmallPicture ? 3 : 2;
        (_width, _height) = (target.Width * _samples, target.Height * _samples);
        _colors = new Vector3[_width * _height];
        _depths = new float[_width * _height];
        // Infinity marks a sample that no triangle has covered, and lets the first triangle there
        // pass the depth test.
        Array.Fill(_depths, float.PositiveInfinity);
    }

    public static void Shoot(Mesh mesh, ModelView view, Bitmap target)
    {
        var shot = new ModelPhotographer(target, view);
        var corners = shot.Project(mesh);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            shot.FillTriangle(
                corners[mesh.Indices[i]],
                corners[mesh.Indices[i + 1]],
                corners[mesh.Indices[i + 2]]
            );
        shot.Develop(target);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private Corner[] Project(Mesh mesh)
    {
        var rotation = _view.Rotation;
        var bounds = Bounds.Around(
            mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, rotation))
        );
        var frame = new Vector2(_width, _height);
        // The border is a fraction of the width on all four sides, and leaves space for the
        // outline outside the model.
        var room =
            (frame - new Vector2(2f * _width * (_view.OutlineWidth + Margin))) / bounds.Size.AsVector2();
        var scale = MathF.Min(room.X, room.Y);
        return Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var position = (Vector3.Transform(vertex.Position, rotation) - bounds.Center) * scale;
            var normal = Vector3.TransformNormal(vertex.Normal, rotation);
            // Depth is scaled like x and y, so it is in sample units and can be compared with the
            // crease limit.
            return new Corner(
                position.AsVector2() + frame / 2f,
                position.Z,
                normal,
                Rgb(vertex.Color * _view.Tint)
            );
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillTriangle(in Corner a, in Corner b, in Corner c)
    {
        const float seam = -1e-4f;
        // With y upward, a negative area means clockwise corners. Triangles with zero area are
        // dropped too, which keeps the divisions below from dividing by zero.
        var area = Vector2.Cross(b.Point - a.Point, c.Point - a.Point);
        var facesViewer = area < 0f;
        if (!facesViewer)
            return;

        // The dot product with the offset from c gives a's weight: 1 at a, 0 along the edge from b
        // to c.
        var towardsA = new Vector2(b.Point.Y - c.Point.Y, c.Point.X - b.Point.X) / area;
        var towardsB = new Vector2(c.Point.Y - a.Point.Y, a.Point.X - c.Point.X) / area;
        var min = Vector2.Min(a.Point, Vector2.Min(b.Point, c.Point));
        var max = Vector2.Max(a.Point, Vector2.Max(b.Point, c.Point));
        // Nothing is clipped here: the loops rely on Project having placed every corner inside the
        // frame.
        for (var y = (int)min.Y; y < max.Y; y++)
        for (var x = (int)min.X; x < max.X; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var (u, v) = (Vector2.Dot(point - c.Point, towardsA), Vector2.Dot(point - c.Point, towardsB));
            var w = 1f - u - v;
            var depth = a.Depth * u + b.Depth * v + c.Depth * w;
            // The small negative seam lets samples on a shared edge count despite rounding, so no
            // gaps open between neighbours. At equal depth the earlier triangle stays.
            if (u < seam || v < seam || w < seam || depth >= _depths[y * _width + x])
                continue;

            _depths[y * _width + x] = depth;
            _colors[y * _width + x] = Light(
                a.Color * u + b.Color * v + c.Color * w,
                a.Normal * u + b.Normal * v + c.Normal * w
            );
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Light(Vector3 color, Vector3 normal)
    {
        // The light wraps a little past the edge of its shadow, as it does on a toy.
        const float wrap = 0.25f;
        normal = normal.Normalized;
        // A surface at right angles to the light still gets 0.25 / 1.25 = 0.2, and full shade
        // starts at a dot product of -0.25.
        var light = Scalar.Clamp01((Vector3.Dot(normal, ToLight) + wrap) / (1f + wrap));
        var facing = Vector3.Dot(normal, Halfway);
        // At the limit 0.87 to the power 40 is only about 0.004, so the cut is hardly visible and
        // skips the costly power for most directions.
        var highlight = facing > HighlightRim ? MathF.Pow(facing, Gloss) * _view.Shine : 0f;
        return Vector3.Min(color * Vector3.Lerp(Shade, Sunlit, light) + new Vector3(highlight), Vector3.One);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Develop(Bitmap target)
    {
        var outline = Bitmap.Premultiply(_view.Outline);
        var reach = _view.OutlineWidth * _width;
        var distances = Silhouette.Distances(_depths, _width);
        for (var y = 0; y < target.Height; y++)
        for (var x = 0; x < target.Width; x++)
        {
            var sum = Vector4.Zero;
            // The outline fades over one sample: with a reach of 6 it is full up to distance 6,
            // half at 6.5 and gone at 7.
            for (var row = y * _samples; row < (y + 1) * _samples; row++)
            for (int n = 0, i = row * _width + x * _samples; n < _samples; n++, i++)
                sum +=
                    distances[i] == 0f ? ModelSample(i) : outline * Scalar.Clamp01(reach + 1f - distances[i]);
            target[x, y] = sum / (_samples * _samples);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 ModelSample(int index)
    {
        var step = _samples;
        var nearest = MathF.Min(
            MathF.Min(DepthAt(index - step), DepthAt(index + step)),
            MathF.Min(DepthAt(index - step * _width), DepthAt(index + step * _width))
        );
        // Only the farther side of a depth step is darkened. For a 64-pixel picture the limit is
        // 0.07 × 192 + 3 = 16.44 samples. Uncovered neighbours are infinitely far, so they never
        // cause a crease.
        var isCrease = _depths[index] - nearest > CreaseDepth * _width + step;
        return new(
            Vector3.Lerp(
                _colors[index],
                Rgb(_view.Outline),
                isCrease ? CreaseStrength * _view.Outline.A : 0f
            ),
            1f
        );
    }

    private float DepthAt(int index) => _depths[Math.Clamp(index, 0, _depths.Length - 1)];
}
