namespace Splintora.Carving;

/// <summary>Names one level of the disk. Its children are the level's nodes, the lock node first.</summary>
public sealed class CarveDisk : Component
{
    [Authored]
    internal string DiskName = null!;

    [Authored]
    internal Sprite DiskImage = null!;
}
