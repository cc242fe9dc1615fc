namespace Splintora.Kit;

/// <summary>Gives a node a readable label, which whoever builds a tree can name its object after.</summary>
public abstract class CompositeAutoNaming : Component
{
    [Authored]
    internal bool _autoNameComposite = true;

    /// <summary>Names the object after the label, unless the node opts out or has none.</summary>
    public virtual void Validate()
    {
        if (_autoNameComposite && GetCompositeName() is { Length: > 0 } label)
            Object.Name = label;
    }

    protected virtual string GetCompositeName() => GetType().Name.SpaceBeforeUpper();
}
