namespace Splintora.Engine.Storage;

/// <summary>The file operations that a save is made of, on names within one folder.</summary>
public interface IDisk
{
    /// <summary>The time since the file was written; null when there is none.</summary>
    TimeSpan? AgeOf(string name);

    /// <summary>Whether anything at all, a folder say, has the name, so that nothing can be moved there.</summary>
    bool Holds(string name) => AgeOf(name) is not null;

    /// <exception cref="FileTooLargeException">The file is longer than that, and nothing of it was read.</exception>
    byte[] Read(string name, long mostBytes);

    /// <summary>Returns once the bytes are on the medium. A crash may leave any part of them.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name, and returns once that is lasting.</summary>
    void Move(string from, string to);
}

/// <summary>A file is far longer than anything the game writes there, so it is not what the game wrote.</summary>
public sealed class FileTooLargeException(string name, long bytes, long mostBytes)
    : Exception($"{name} is {bytes:N0} bytes long, and no more than {mostBytes:N0} are read.");
