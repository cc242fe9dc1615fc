namespace Splintora.Tests.Engine.Storage;

/// <summary>A disk in memory that stops working after a set number of changes, tearing the write it stops in.</summary>
internal sealed class FaultyDisk : IDisk
{
    private TimeSpan _now;

    public Dictionary<string, (byte[] Bytes, TimeSpan WrittenAt)> Files { get; } = [];
    public int ChangesLeft { get; set; } = int.MaxValue;

    public void Age(TimeSpan span) => _now += span;

    public TimeSpan? AgeOf(string name) =>
        Files.TryGetValue(name, out var file) ? _now - file.WrittenAt : null;

    public byte[] Read(string name) => Files[name].Bytes;

    public void Write(string name, byte[] bytes)
    {
        Files[name] = (bytes[..(bytes.Length / 2)], _now);
        Change();
        Files[name] = (bytes, _now);
    }

    public void Move(string from, string to)
    {
        Change();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    private void Change()
    {
        if (ChangesLeft-- <= 0)
            throw new IOException("No space left on device");
    }
}
