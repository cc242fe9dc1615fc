using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>
/// Smooths edges by blurring along them afterwards, which software OpenGL does far faster than multisampling.
/// The world is drawn straight into the window, so that lettering among the models can use its depth, and only
/// the pixels on an edge are drawn again, from a copy.
/// </summary>
internal sealed class FilteredTarget : WorldTarget
{
    private readonly Shader _filter = ShaderCompiler.Compile(
        "edge filter",
        ShaderCompiler.Source("edges.vert"),
        ShaderCompiler.Source("edges.frag")
    );
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly RenderTexture2D _copy;

    public FilteredTarget(WindowSize size)
        : base(size)
    {
        _copy = Raylib.LoadRenderTexture(size.Width, size.Height);
        Raylib.SetTextureFilter(_copy.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_copy.Texture, TextureWrap.Clamp);
    }

    public override void EndModels()
    {
        Gl.Copy(0, _copy.Id, Size.Width, Size.Height);
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(_filter.Id);
        Rlgl.EnableTexture(_copy.Texture.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
    }

    public override void Dispose()
    {
        Raylib.UnloadRenderTexture(_copy);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_filter);
    }
}
