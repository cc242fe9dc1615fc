/*
 * Exports the icon files into a temporary folder and reads them back with small parsers of their
 * own. IcoSides and IcnsSides walk the entries of their containers and hand each embedded picture
 * to PngSide, which takes the size from the picture itself. The sizes are compared as ordered
 * lists, so a missing, additional or reordered picture fails the test.
 */
using System.Buffers.Binary;
using Splintora.Desktop;

namespace Splintora.Tests.Desktop;

/// <summary>The icon files that the packages carry hold a picture of every size that each system asks for.</summary>
public sealed class WindowIconTests
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void Each_icon_file_holds_a_picture_of_every_size_it_names()
    {
        using var folder = new TemporaryFolder();
        WindowIcon.Export(folder.Path);

        Assert.Equal(256, PngSide(File.ReadAllBytes(folder.PathOf("Splintora.png"))));
        Assert.Equal(
            [16, 24, 32, 48, 64, 128, 256],
            IcoSides(File.ReadAllBytes(folder.PathOf("Splintora.ico")))
        );
        Assert.Equal(
            [
                ("icp4", 16),
                ("icp5", 32),
                ("icp6", 64),
                ("ic07", 128),
                ("ic08", 256),
                ("ic09", 512),
                ("ic10", 1024),
            ],
            IcnsSides(File.ReadAllBytes(folder.PathOf("Splintora.icns")))
        );
    }

    private static int PngSide(ReadOnlySpan<byte> png)
    {
        // Bytes shorter than the signature fail here, before the header is read.
        Assert.True(png.StartsWith(PngSignature));
        // The 8-byte signature and the 8 bytes of length and type of the first chunk come before
        // the width at 16 and the height at 20.
        var (width, height) = (
            BinaryPrimitives.ReadInt32BigEndian(png[16..]),
            BinaryPrimitives.ReadInt32BigEndian(png[20..])
        );
        Assert.Equal(width, height);
        return width;
    }

    private static List<int> IcoSides(byte[] file)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            // The directory follows a 6-byte header in entries of 16 bytes, which name the
            // picture's size at 8 and its offset from the start of the file at 12.
            var entry = file.AsSpan(6 + 16 * i);
            var (size, offset) = (
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..])
            );
            var side = PngSide(file.AsSpan(offset, size));
            // One byte cannot hold 256, so the format writes that side as 0; 48 stays 48.
            Assert.Equal(side % 256, entry[0]);
            sides.Add(side);
        }
        return sides;
    }

    private static List<(string, int)> IcnsSides(byte[] file)
    {
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var sides = new List<(string, int)>();
        for (var offset = 8; offset < file.Length; )
        {
            // The length counts the entry's own 8 bytes of type and length, so the picture is 8
            // shorter, while the step to the next entry uses the whole length.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            sides.Add(
                (
                    System.Text.Encoding.ASCII.GetString(file, offset, 4),
                    PngSide(file.AsSpan(offset + 8, length - 8))
                )
            );
            offset += length;
        }
        return sides;
    }
}
