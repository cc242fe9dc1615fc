/*
 * Builds small Mach-O images in memory and checks which macOS version MacMinimum reads from them.
 * Thin lays out one little-endian 64-bit slice from a list of commands, and Universal joins such
 * slices behind a big-endian table, so the test needs no real library on disk. The header fields
 * that neither method writes stay zero.
 */
using System.Buffers.Binary;

namespace Splintora.Tests.Desktop;

/// <summary>The bundle promises the macOS that its native code needs, read from the code's own load commands.</summary>
public sealed class MacMinimumTests
{
    private const uint BuildVersion = 0x32;
    private const uint MinimumMacVersion = 0x24;
    private const uint Segment = 0x19;

    [Fact]
    public void The_minimum_is_read_from_either_kind_of_command_and_the_highest_slice_of_a_universal_file()
    {
        // A version keeps its major number in the upper 16 bits and its minor and patch numbers in
        // one byte each, so 0x000C0300 is 12.3.0. The segment command in front has to be stepped
        // over to reach the build version.
        var newer = Thin((Segment, 0u), (BuildVersion, 0x000F0000));
        var older = Thin((MinimumMacVersion, 0x000C0300));

        Assert.Equal(new Version(15, 0, 0), MacMinimum.Of(newer));
        Assert.Equal(new Version(12, 3, 0), MacMinimum.Of(older));
        Assert.Equal(new Version(15, 0, 0), MacMinimum.Of(Universal(older, newer)));
        // Without a version command, or in bytes of another format, there is no minimum to tell,
        // and the answer is null.
        Assert.Null(MacMinimum.Of(Thin((Segment, 0u))));
        Assert.Null(MacMinimum.Of("\x7FELF and the rest of a Linux library"u8));
    }

    /// <summary>A 64-bit header and its commands, each with one number after its type and size.</summary>
    private static byte[] Thin(params (uint Type, uint Value)[] commands)
    {
        const int HeaderSize = 32;
        const int CommandSize = 24;
        var file = new byte[HeaderSize + CommandSize * commands.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), (uint)commands.Length);
        for (var i = 0; i < commands.Length; i++)
        {
            var command = file.AsSpan(HeaderSize + CommandSize * i);
            BinaryPrimitives.WriteUInt32LittleEndian(command, commands[i].Type);
            BinaryPrimitives.WriteUInt32LittleEndian(command[4..], CommandSize);
            // A build version starts with its platform, 1 for macOS; an older minimum starts with the version.
            var isBuild = commands[i].Type == BuildVersion;
            BinaryPrimitives.WriteUInt32LittleEndian(command[8..], isBuild ? 1u : commands[i].Value);
            BinaryPrimitives.WriteUInt32LittleEndian(command[12..], isBuild ? commands[i].Value : 0u);
        }
        return file;
    }

    private static byte[] Universal(params byte[][] slices)
    {
        // The magic and the count take 8 bytes and a table entry takes 20. Two slices thus give a
        // header of 48 bytes, and after an older slice of 56 bytes the newer one starts at 104.
        var header = 8 + 20 * slices.Length;
        var file = new byte[header + slices.Sum(slice => slice.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Length);
        var start = header;
        for (var i = 0; i < slices.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8 + 20 * i + 8), (uint)start);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8 + 20 * i + 12), (uint)slices[i].Length);
            slices[i].CopyTo(file, start);
            start += slices[i].Length;
        }
        return file;
    }
}
