using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>
/// A multisampled picture of the window's size, for smooth edges. Asking for a multisampled window would not do:
/// some displays have none to give, and the quality setting could not switch it off.
/// </summary>
internal sealed class MultisampledTarget : WorldTarget
{
    private const int Samples = 4;

    private readonly RenderTexture2D _resolved;
    private readonly uint _color;

    public MultisampledTarget(WindowSize size)
        : base(size)
    {
        _resolved = Raylib.LoadRenderTexture(size.Width, size.Height);
        _color = Gl.LoadRenderbuffer(Gl.Format.Color, size.Width, size.Height, Samples);
        Framebuffer = Rlgl.LoadFramebuffer();
        Attach(_color, FramebufferAttachType.ColorChannel0);
        Attach(
            Gl.LoadRenderbuffer(Gl.Format.Depth, size.Width, size.Height, Samples),
            FramebufferAttachType.Depth
        );
    }

    public override uint Framebuffer { get; }

    // Samples can only be resolved into a buffer of exactly their format, which the window's need not be.
    public override void CopyToWindow()
    {
        Gl.Copy(Framebuffer, _resolved.Id, Size.Width, Size.Height);
        Gl.Copy(_resolved.Id, 0, Size.Width, Size.Height);
    }

    // The framebuffer takes its depth buffer with it.
    public override void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        Gl.UnloadRenderbuffer(_color);
        Raylib.UnloadRenderTexture(_resolved);
    }

    private void Attach(uint buffer, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(Framebuffer, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
}
