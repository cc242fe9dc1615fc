using System.Runtime.InteropServices;

namespace Splintora.Engine.Storage;

/// <summary>Something other than a file, a pipe say, stands where the game keeps one of its files.</summary>
public sealed class NotAFileException(string path)
    : IOException($"{Path.GetFileName(path)} is not a file, so the game does not open it.");

/// <summary>
/// Opening a pipe waits, without end, for something to write into it; even a request to close cannot stop that wait.
/// So a name is opened only when it is an ordinary file, or nothing.
/// </summary>
public static class RegularFile
{
    private const int ReadOnly = 0;
    private const int SeekToEnd = 2;

    /// <exception cref="NotAFileException" />
    public static void Check(string path)
    {
        // Windows keeps its pipes and devices out of folders.
        if (OperatingSystem.IsWindows())
            return;

        // Opened without waiting, a pipe is there at once; only an ordinary file (or a disk) can be sought in.
        var handle = Open(path, ReadOnly | (OperatingSystem.IsLinux() ? 0x800 : 0x4));
        if (handle < 0)
            return;
        var isFile = Seek(handle, 0, SeekToEnd) >= 0;
        _ = Close(handle);
        if (!isFile)
            throw new NotAFileException(path);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "lseek")]
    private static extern long Seek(int handle, long offset, int whence);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
