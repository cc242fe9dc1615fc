/*
 * Uploads a painted material texture, frees the image once the card has its pixels, and builds the
 * mipmaps that trilinear filtering blends between. The texture lives until Dispose.
 */
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>A material's texture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly Texture2D _texture;

    public GpuTexture(Texture texture)
    {
        var image = Pictures.Paint(texture);
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
    }

    public uint Id => _texture.Id;

    public void Dispose() => Raylib.UnloadTexture(_texture);
}
