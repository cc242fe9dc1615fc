using System.Text;

namespace Splintora.Engine.Storage;

/// <summary>Reads a whole file, unless it is far longer than anything that belongs there: then nothing is read.</summary>
public static class BoundedFile
{
    /// <exception cref="FileTooLargeException" />
    /// <exception cref="NotAFileException" />
    public static byte[] ReadBytes(string path, long mostBytes)
    {
        RegularFile.Check(path);
        using var stream = File.OpenRead(path);
        if (stream.Length > mostBytes)
            throw new FileTooLargeException(Path.GetFileName(path), stream.Length, mostBytes);

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <exception cref="FileTooLargeException" />
    public static string ReadText(string path, long mostBytes) =>
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)
            .GetString(ReadBytes(path, mostBytes))
            .TrimStart('\uFEFF');
}
