namespace Splintora.Engine.Storage;

/// <summary>What stopped a file from being written, as far as a player can do something about it.</summary>
public enum FileFault
{
    DiskFull,
    ReadOnly,

    /// <summary>Another window of the game keeps the save now.</summary>
    TakenByAnother,
    Other,
}

/// <summary>The failures that a full, read-only or missing disk causes, which must never stop the game.</summary>
public static class FileErrors
{
    // The system's own error numbers, which an IOException carries.
    private static readonly int[] FullOnUnix = [28, 122];
    private static readonly int[] FullOnWindows = [39, 112];
    private static readonly int[] ReadOnlyOnUnix = [30];
    private static readonly int[] ReadOnlyOnWindows = [19];

    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static FileFault Cause(Exception exception)
    {
        if (exception is UnauthorizedAccessException)
            return FileFault.ReadOnly;
        if (exception is DataFolderTakenException)
            return FileFault.TakenByAnother;
        // The player frees room for it as for a full disk.
        if (exception is SaveTooLargeException)
            return FileFault.DiskFull;

        var number = exception.HResult & 0xFFFF;
        var isWindows = OperatingSystem.IsWindows();
        if ((isWindows ? FullOnWindows : FullOnUnix).Contains(number))
            return FileFault.DiskFull;
        if ((isWindows ? ReadOnlyOnWindows : ReadOnlyOnUnix).Contains(number))
            return FileFault.ReadOnly;
        return FileFault.Other;
    }
}
