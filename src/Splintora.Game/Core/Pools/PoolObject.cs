namespace Splintora.Core;

/// <summary>One kind of pooled object: what to copy, and how many copies to make in advance.</summary>
[Authored]
public sealed class PoolObject
{
    public SceneObject objectTemplate = null!;
    public PoolID poolID;
    public int objectCount;
    public bool goBackOnDisable;
}
