namespace Splintora.Kit;

/// <summary>A node with a single child.</summary>
public abstract class CompositeOutputObject : CompositeObject
{
    [Authored]
    internal CompositeObject? _composite;

    protected override void OnCreate() => _composite = SingleChildOr(_composite);
}
