using System.Runtime.InteropServices;

namespace Splintora.Engine.Storage;

/// <summary>
/// The calls to the system that the data folder is made of. Each tells a failure by throwing, or by the system's error
/// number, never by an answer that looks like success; a test makes any one of them fail.
/// </summary>
internal class FileCalls
{
    public static readonly FileCalls System = new();

    /// <exception cref="FileNotFoundException">Nothing has that name.</exception>
    /// <exception cref="DirectoryNotFoundException">A folder on the way is missing, or is a file.</exception>
    public virtual FileAttributes AttributesOf(string path) => File.GetAttributes(path);

    public virtual DateTime WrittenAt(string path) => File.GetLastWriteTimeUtc(path);

    public virtual byte[] Read(string path, long mostBytes) => BoundedFile.ReadBytes(path, mostBytes);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path)
    {
        RegularFile.Check(path);
        return File.Create(path);
    }

    public virtual void Write(FileStream file, byte[] bytes)
    {
        file.Write(bytes);
        file.Flush();
    }

    /// <returns>0 once the file is on the medium, or else the system's error number.</returns>
    public virtual int Sync(FileStream file)
    {
        // The runtime's own flush passes over a failed sync in silence on Linux, and a second sync would then succeed.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            file.Flush(flushToDisk: true);
            return 0;
        }
        var isSynced = SyncFile((int)file.SafeFileHandle.DangerousGetHandle()) == 0;
        GC.KeepAlive(file);
        return isSynced ? 0 : Marshal.GetLastPInvokeError();
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <returns>0 once the folder is on the medium, <see cref="FolderSync.Unsupported"/>, or else the system's error number.</returns>
    public virtual int SyncFolder(string path) => FolderSync.Flush(path);

    public virtual FileStream OpenLock(string path)
    {
        RegularFile.Check(path);
        return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int SyncFile(int handle);
}
