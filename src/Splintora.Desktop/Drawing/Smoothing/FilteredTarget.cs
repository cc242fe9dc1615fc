using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>Smooths edges by blurring along them afterwards, which software OpenGL does far faster than multisampling.</summary>
internal sealed class FilteredTarget : WorldTarget
{
    private readonly Shader _filter = ShaderCompiler.Compile(
        "edge filter",
        ShaderCompiler.Source("edges.vert"),
        ShaderCompiler.Source("edges.frag")
    );
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly RenderTexture2D _jagged;
    private readonly RenderTexture2D _smooth;

    public FilteredTarget(WindowSize size)
        : base(size)
    {
        _jagged = Raylib.LoadRenderTexture(size.Width, size.Height);
        _smooth = Raylib.LoadRenderTexture(size.Width, size.Height);
        Raylib.SetTextureFilter(_jagged.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_jagged.Texture, TextureWrap.Clamp);

        // Lettering is drawn after the filter, to stay crisp, yet models must still hide it.
        Gl.UnloadRenderbuffer(_smooth.Depth.Id);
        Rlgl.FramebufferAttach(
            _smooth.Id,
            _jagged.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
    }

    public override uint Framebuffer => _jagged.Id;

    public override void EndModels()
    {
        Rlgl.EnableFramebuffer(_smooth.Id);
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(_filter.Id);
        Rlgl.EnableTexture(_jagged.Texture.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
    }

    public override void CopyToWindow() => Gl.Copy(_smooth.Id, 0, Size.Width, Size.Height);

    public override void Dispose()
    {
        Raylib.UnloadRenderTexture(_smooth);
        Raylib.UnloadRenderTexture(_jagged);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_filter);
    }
}
