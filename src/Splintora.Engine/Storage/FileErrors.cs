namespace Splintora.Engine.Storage;

/// <summary>The failures that a full, read-only or missing disk causes, which must never stop the game.</summary>
public static class FileErrors
{
    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
