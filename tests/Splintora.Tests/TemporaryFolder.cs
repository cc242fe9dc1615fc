using System.Runtime.InteropServices;

namespace Splintora.Tests;

/// <summary>An empty folder on the real disk, deleted with all it holds when disposed.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("splintora-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    /// <summary>A named pipe, whose opening waits until something opens its other end.</summary>
    public void MakePipe(string name)
    {
        if (MakeFifo(PathOf(name), 0b110_000_000) != 0)
            throw new IOException($"No pipe could be made at {name}.");
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
