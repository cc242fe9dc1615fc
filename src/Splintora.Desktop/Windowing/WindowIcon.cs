using System.Buffers.Binary;
using Raylib_cs;
using Splintora.Desktop.Drawing;

namespace Splintora.Desktop;

/// <summary>The game's icon, a slice of a trunk: on the window, and as the files that each system's package shows.</summary>
public static class WindowIcon
{
    public const string FileName = "Splintora";

    private const int WindowSize = 64;
    private const int FileSize = 256;
    private const float BarkRadius = 0.84f;
    private const float Rings = 3.6f;

    // What each system asks for: the sizes of a Windows icon, and a macOS icon's sizes under their type codes.
    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256];
    private static readonly (string Type, int Size)[] BundleSizes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    private static readonly Color Wood = Color.Hex(0xEDB875);
    private static readonly Color Bark = Color.Hex(0x7A4A2B);

    internal static void Apply()
    {
        // There the icon belongs to the application bundle, and asking only logs a warning.
        if (OperatingSystem.IsMacOS())
            return;

        var image = Pictures.Paint(Picture(WindowSize));
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Writes Splintora.png, .ico and .icns into the folder, for the packages.</summary>
    public static void Export(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        File.WriteAllBytes(path + ".png", Png(FileSize));
        File.WriteAllBytes(path + ".ico", Ico());
        File.WriteAllBytes(path + ".icns", Icns());
    }

    private static Texture Picture(int size) => new(size, point => Paint(point, size));

    private static Color Paint(Vector2 point, int size)
    {
        var radius = (point * 2f - Vector2.One).Length();
        var ring = MathF.Pow(MathF.Cos(radius * Rings * MathF.PI), 8f) * 0.5f;
        return Color.Lerp(Wood, Bark, Math.Max(ring, Past(BarkRadius))).WithAlpha(1f - Past(1f));

        float Past(float edge) => Scalar.Clamp01((radius - edge) * size / 2f + 1f);
    }

    private static unsafe byte[] Png(int size)
    {
        var image = Pictures.Paint(Picture(size));
        try
        {
            var length = 0;
            using var type = new Utf8Buffer(".png");
            var data = Raylib.ExportImageToMemory(image, type.AsPointer(), &length);
            if (data is null)
                throw new IOException("The icon could not be encoded.");
            var bytes = new ReadOnlySpan<byte>(data, length).ToArray();
            Raylib.MemFree(data);
            return bytes;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A Windows icon whose images are PNG files, as every Windows since Vista reads them.</summary>
    private static byte[] Ico()
    {
        const int HeaderSize = 6;
        const int EntrySize = 16;
        var images = IconSizes.Select(Png).ToArray();
        var file = new byte[HeaderSize + EntrySize * images.Length + images.Sum(image => image.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)images.Length);
        var offset = HeaderSize + EntrySize * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = file.AsSpan(HeaderSize + EntrySize * i);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)IconSizes[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            images[i].CopyTo(file, offset);
            offset += images[i].Length;
        }
        return file;
    }

    /// <summary>A macOS icon: a header, then each size as a PNG under its type code.</summary>
    private static byte[] Icns()
    {
        const int HeaderSize = 8;
        var images = BundleSizes.Select(entry => (entry.Type, Data: Png(entry.Size))).ToArray();
        var file = new byte[HeaderSize + images.Sum(image => HeaderSize + image.Data.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        var offset = HeaderSize;
        foreach (var (type, data) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, offset);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), HeaderSize + data.Length);
            data.CopyTo(file, offset + HeaderSize);
            offset += HeaderSize + data.Length;
        }
        return file;
    }
}
