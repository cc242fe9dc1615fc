namespace Splintora.Engine.Storage;

/// <summary>The file operations that a save is made of, on names within one folder.</summary>
public interface IDisk
{
    /// <summary>The time since the file was written; null when there is none.</summary>
    TimeSpan? AgeOf(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the medium. A crash may leave any part of them.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);
}
