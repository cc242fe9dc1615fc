using System.Buffers.Binary;

namespace Splintora.Playtest;

/// <summary>
/// The oldest macOS that a program or library says it runs on, from its load commands, so that the bundle promises
/// no older system than its native code does.
/// </summary>
internal static class MacMinimum
{
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Thin32 = 0xFEEDFACE;
    private const uint Fat = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint MinimumMacVersion = 0x24;
    private const uint MacPlatform = 1;

    /// <summary>The highest minimum among the folder's Mach-O files, or null if none says.</summary>
    public static Version? OfFolder(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Of(File.ReadAllBytes(path)))
            .Max();

    /// <summary>Null for a file that is not Mach-O, or whose commands name no macOS version.</summary>
    public static Version? Of(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8)
            return null;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
            return OfSlices(file);

        var magic = BinaryPrimitives.ReadUInt32LittleEndian(file);
        if (magic is not (Thin64 or Thin32))
            return null;
        var headerSize = magic == Thin64 ? 32 : 28;
        var count = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        var offset = headerSize;
        for (var i = 0; i < count && offset + 8 <= file.Length; i++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(file[offset..]);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(offset + 4)..]);
            if (size < 8 || offset + size > file.Length)
                return null;
            var body = file.Slice(offset + 8, size - 8);
            if (command == BuildVersion && BinaryPrimitives.ReadUInt32LittleEndian(body) == MacPlatform)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(body[4..]));
            if (command == MinimumMacVersion)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(body));
            offset += size;
        }
        return null;
    }

    // A universal file holds a whole file for each processor; the bundle needs the highest of their minimums.
    private static Version? OfSlices(ReadOnlySpan<byte> file)
    {
        Version? highest = null;
        var count = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        for (var i = 0; i < count && 8 + 20 * (i + 1) <= file.Length; i++)
        {
            var entry = file[(8 + 20 * i)..];
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (start + length <= file.Length && Of(file.Slice(start, length)) is { } found)
                highest = highest is null || found > highest ? found : highest;
        }
        return highest;
    }

    /// <summary>Written as xxxx.yy.zz in nibbles: 0x000F0100 is 15.1.</summary>
    private static Version Decode(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));
}
