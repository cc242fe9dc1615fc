/*
 * Owns the shader, vertex array and atlas that put the UI's quads on screen. UIGeometry writes
 * corners into the list that the stream buffer uploads, with those the world can hide first.
 * DrawInWorld must come first each frame: it builds and uploads everything, and DrawOnTop only
 * draws the rest of the same buffer.
 */
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>Draws all 2D over the finished world, in two calls: what the world can hide, and the rest.</summary>
internal sealed class UIRenderer : IDisposable
{
    /// <summary>
    /// Must match UICorner's fields in order: Position, then Uv and Ramp together as one input,
    /// then Color, 48 bytes a corner.
    /// </summary>
    private static readonly VertexLayout Layout = new(0, [4, 4, 4]);

    private readonly Shader _shader = ShaderCompiler.Compile(
        "UI",
        ShaderCompiler.Source("ui.vert"),
        ShaderCompiler.Source("ui.frag")
    );
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<UICorner> _corners = new();
    private readonly SpriteAtlas _atlas = new();
    private readonly UIGeometry _geometry;

    public UIRenderer() => _geometry = new UIGeometry(_atlas, _corners.Items);

    /// <summary>Takes in the whole list, and draws the part that the world can hide.</summary>
    public void DrawInWorld(UIDrawList list, in Matrix4x4 viewProjection)
    {
        _geometry.Build(list, viewProjection);
        if (_corners.Items.Count > 0)
            _corners.Upload();
        Rlgl.EnableDepthTest();
        Draw(0, _geometry.DepthTested);
        Rlgl.DisableDepthTest();
    }

    public void DrawOnTop() => Draw(_geometry.DepthTested, _corners.Items.Count - _geometry.DepthTested);

    public void Dispose()
    {
        _atlas.Dispose();
        _corners.Dispose();
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_shader);
    }

    private static void End()
    {
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void Draw(int first, int count)
    {
        if (count == 0)
            return;

        Begin();
        Rlgl.DrawVertexArray(first, count);
        End();
    }

    /// <summary>
    /// Blending is premultiplied because UIGeometry multiplies the colors by alpha beforehand.
    /// Depth is never written here, so quads cannot hide one another and drawing order decides.
    /// </summary>
    private void Begin()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        Layout.Bind(_corners.Id);
        // Read at each draw, since the atlas gets a new texture when its page grows.
        Rlgl.EnableTexture(_atlas.TextureId);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
    }
}
