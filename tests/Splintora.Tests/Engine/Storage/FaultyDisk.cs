namespace Splintora.Tests.Engine.Storage;

/// <summary>
/// A disk in memory whose operations can be made to fail, one of them or all from one on. A write that fails is
/// torn: half of it is left.
/// </summary>
internal sealed class FaultyDisk : IDisk, IFaulty
{
    private TimeSpan _now;

    public Dictionary<string, (byte[] Bytes, TimeSpan WrittenAt)> Files { get; } = [];

    public int Operations { get; private set; }

    public int FailsFrom { get; set; } = int.MaxValue;

    public bool FailsOnce { get; set; }

    public bool IsBroken
    {
        set => (FailsFrom, FailsOnce) = (value ? Operations : int.MaxValue, false);
    }

    public void Age(TimeSpan span) => _now += span;

    public TimeSpan? AgeOf(string name)
    {
        Operate();
        return Files.TryGetValue(name, out var file) ? _now - file.WrittenAt : null;
    }

    public byte[] Read(string name, long mostBytes)
    {
        Operate();
        var bytes = Files[name].Bytes;
        return bytes.Length > mostBytes
            ? throw new FileTooLargeException(name, bytes.Length, mostBytes)
            : bytes;
    }

    public byte[] Read(string name) => Files[name].Bytes;

    public void Write(string name, byte[] bytes)
    {
        Files[name] = (bytes[..(bytes.Length / 2)], _now);
        Operate();
        Files[name] = (bytes, _now);
    }

    public void Move(string from, string to)
    {
        Operate();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    private void Operate()
    {
        var number = Operations++;
        if (number == FailsFrom || (number > FailsFrom && !FailsOnce))
            throw new IOException("Input/output error");
    }
}
