using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>A target that keeps only depth, in a texture that shaders can read.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly RenderTexture2D _target;

    public ShadowMap(int resolution)
    {
        _target.Id = Rlgl.LoadFramebuffer();
        _target.Texture.Width = _target.Texture.Height = resolution;
        _target.Depth.Id = Rlgl.LoadTextureDepth(resolution, resolution, useRenderBuffer: false);
        Rlgl.FramebufferAttach(
            _target.Id,
            TextureId,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Gl.CompareOnLookup(TextureId);
    }

    public uint TextureId => _target.Depth.Id;

    public void Begin()
    {
        Raylib.BeginTextureMode(_target);
        Rlgl.ClearScreenBuffers();
    }

    // The framebuffer takes its depth texture with it.
    public void Dispose() => Rlgl.UnloadFramebuffer(_target.Id);
}
