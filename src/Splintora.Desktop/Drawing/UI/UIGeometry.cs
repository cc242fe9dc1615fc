using System.Runtime.InteropServices;

namespace Splintora.Desktop.Drawing;

/// <summary>A corner as the shader reads it.</summary>
/// <param name="Position">In clip space.</param>
/// <param name="Ramp">The factor and the offset that turn a texel into coverage.</param>
internal readonly record struct UICorner(Vector4 Position, Vector2 Uv, Vector2 Ramp, Vector4 Color);

/// <summary>Turns a draw list into triangles in drawing order: the world from far to near, then the screen.</summary>
internal sealed class UIGeometry(SpriteAtlas atlas, List<UICorner> corners)
{
    /// <summary>Draws a plane a little towards the eye, so that one on a surface does not flicker into it.</summary>
    private const float DepthBias = 4e-5f;

    private static readonly Vector2 Unchanged = new(1f, 0f);

    private readonly List<Run> _runs = [];

    private readonly record struct Run(UISpace Space, float Distance, int Index, Matrix4x4 ToClip)
        : IComparable<Run>
    {
        public int CompareTo(Run other) =>
            ((int)Space, -Distance, Index).CompareTo(((int)other.Space, -other.Distance, other.Index));
    }

    /// <summary>How many of the first corners can be hidden by the world.</summary>
    public int DepthTested { get; private set; }

    public void Build(UIDrawList list, in Matrix4x4 viewProjection)
    {
        Sort(list.Batches, viewProjection);
        Fill(list);
        while (atlas.IsFull || atlas.HasGrown)
        {
            if (atlas.IsFull)
                atlas.StartAfresh();
            Fill(list);
        }
        atlas.EndFrame();
    }

    private static float PixelsPerUnit(in Matrix4x4 toClip)
    {
        var toPixels = Screen.Size / (2f * MathF.Max(toClip.M44, Camera.NearPlane));
        var across = new Vector2(toClip.M11, toClip.M12) * toPixels;
        var up = new Vector2(toClip.M21, toClip.M22) * toPixels;
        return MathF.Sqrt(across.Length() * up.Length());
    }

    /// <summary>Makes the step from clear to solid one pixel wide, but never reach the rim of the field.</summary>
    private static Vector2 GlyphRamp(float edge, float pixelsPerEm)
    {
        var steepness = MathF.Max(2f * Glyph.Spread * pixelsPerEm, 0.5f / edge);
        return new Vector2(steepness, 0.5f - edge * steepness);
    }

    private void Sort(ReadOnlySpan<UIBatch> batches, in Matrix4x4 viewProjection)
    {
        var fromScreen = Matrix4x4.CreateOrthographicOffCenter(0f, Screen.Width, 0f, Screen.Height, 0f, 1f);
        _runs.Clear();
        for (var i = 0; i < batches.Length; i++)
        {
            var space = batches[i].Space;
            var toClip = space == UISpace.Screen ? fromScreen : batches[i].Plane * viewProjection;
            toClip.M43 -= DepthBias * toClip.M44;
            _runs.Add(new Run(space, toClip.M44, i, toClip));
        }
        CollectionsMarshal.AsSpan(_runs).Sort();
    }

    private void Fill(UIDrawList list)
    {
        atlas.BeginAsking();
        corners.Clear();
        DepthTested = 0;
        foreach (var run in _runs)
        {
            var batch = list.Batches[run.Index];
            var pixelsPerUnit = PixelsPerUnit(run.ToClip);
            foreach (ref readonly var quad in list.Quads.Slice(batch.Start, batch.Count))
                Add(quad, run.ToClip, pixelsPerUnit);
            if (batch.Space == UISpace.World)
                DepthTested = corners.Count;
        }
    }

    private void Add(in UIQuad quad, Matrix4x4 toClip, float pixelsPerUnit)
    {
        var (sprite, color, scale, edge) = quad.Surface;
        var density = scale * pixelsPerUnit;
        if (density is not > 0f)
            return;

        var isGlyph = edge > 0f;
        var place = isGlyph ? atlas.PlaceOfGlyph(sprite) : atlas.PlaceOf(sprite, density);
        var ramp = isGlyph ? GlyphRamp(edge, density) : Unchanged;
        var (a, b, c, d) = (Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D));
        corners.AddRange(a, b, c, a, c, d);

        UICorner Corner(UIVertex vertex) =>
            new(
                Vector4.Transform(vertex.Position, toClip),
                place.PointAt(vertex.Uv),
                ramp,
                Bitmap.Premultiply(color)
            );
    }
}
