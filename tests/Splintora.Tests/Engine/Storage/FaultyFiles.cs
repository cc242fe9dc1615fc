namespace Splintora.Tests.Engine.Storage;

/// <summary>
/// The real system calls of a data folder, any of which can be made to fail as <see cref="FaultyDisk"/>'s operations
/// do. A write that fails is torn, and so is one whose sync fails: the medium may hold any part of it.
/// </summary>
internal sealed class FaultyFiles : FileCalls, IFaulty
{
    private const int InputOutputError = 5;

    public int Operations { get; private set; }

    public int FailsFrom { get; set; } = int.MaxValue;

    public bool FailsOnce { get; set; }

    public bool IsBroken
    {
        set => (FailsFrom, FailsOnce) = (value ? Operations : int.MaxValue, false);
    }

    public override FileAttributes AttributesOf(string path)
    {
        Operate();
        return base.AttributesOf(path);
    }

    public override DateTime WrittenAt(string path)
    {
        Operate();
        return base.WrittenAt(path);
    }

    public override byte[] Read(string path, long mostBytes)
    {
        Operate();
        return base.Read(path, mostBytes);
    }

    public override void CreateFolder(string path)
    {
        Operate();
        base.CreateFolder(path);
    }

    public override FileStream Create(string path)
    {
        Operate();
        return base.Create(path);
    }

    public override void Write(FileStream file, byte[] bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Operate();
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override int Sync(FileStream file)
    {
        if (!Fails())
            return base.Sync(file);
        file.SetLength(file.Length / 2);
        return InputOutputError;
    }

    public override void Move(string from, string to)
    {
        Operate();
        base.Move(from, to);
    }

    /// <summary>What the system answers to a flush of the folder that does not fail; 0 for its own answer.</summary>
    public int FolderSyncAnswer { get; set; }

    public override int SyncFolder(string path) =>
        Fails() ? InputOutputError
        : FolderSyncAnswer != 0 ? FolderSyncAnswer
        : base.SyncFolder(path);

    public override FileStream OpenLock(string path)
    {
        Operate();
        return base.OpenLock(path);
    }

    private void Operate()
    {
        if (Fails())
            throw new IOException("Input/output error", InputOutputError);
    }

    private bool Fails()
    {
        var number = Operations++;
        return number == FailsFrom || (number > FailsFrom && !FailsOnce);
    }
}

/// <summary>A disk, or the calls under one, whose operations are counted and can be made to fail from one on.</summary>
internal interface IFaulty
{
    /// <summary>How many operations were asked for so far, failed ones included.</summary>
    int Operations { get; }

    /// <summary>The number of the first operation to fail.</summary>
    int FailsFrom { get; set; }

    /// <summary>Only the operation numbered <see cref="FailsFrom"/> fails, and the disk works again after it.</summary>
    bool FailsOnce { get; set; }

    bool IsBroken { set; }
}
