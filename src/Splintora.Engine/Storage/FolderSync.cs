using System.Runtime.InteropServices;

namespace Splintora.Engine.Storage;

/// <summary>
/// A rename is an entry in its folder, which the system may keep in memory for a while after the call returns: until
/// the folder itself is flushed, a power cut can bring the old file back.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <returns>Whether the folder is on the medium. Some file systems cannot flush a folder, and need not.</returns>
    public static bool TryFlush(string folder)
    {
        // Windows writes a rename through, and has no way to open a folder for flushing.
        if (OperatingSystem.IsWindows())
            return true;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return false;
        var isFlushed = Sync(handle) == 0;
        _ = Close(handle);
        return isFlushed;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
