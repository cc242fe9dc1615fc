using System.Runtime.InteropServices;

namespace Splintora.Engine.Storage;

/// <summary>
/// A rename is an entry in its folder, which the system may keep in memory for a while after the call returns: until
/// the folder itself is flushed, a power cut can bring the old file back.
/// </summary>
internal static class FolderSync
{
    /// <summary>The answer where this file system cannot flush a folder, and need not.</summary>
    public const int Unsupported = -1;

    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;

    /// <summary>The ways Linux and macOS say that an operation is not supported.</summary>
    private static readonly int[] NotSupported = OperatingSystem.IsLinux() ? [95] : [45, 102];

    /// <returns>0 once the folder is on the medium, <see cref="Unsupported"/>, or else the system's error number.</returns>
    public static int Flush(string folder)
    {
        // Windows writes a rename through, and has no way to open a folder for flushing.
        if (OperatingSystem.IsWindows())
            return 0;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return Unsupported;
        var error = Sync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
        _ = Close(handle);
        return error == InvalidArgument || NotSupported.Contains(error) ? Unsupported : error;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
