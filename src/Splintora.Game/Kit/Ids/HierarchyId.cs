namespace Splintora.Kit;

/// <summary>
/// Gives an object a stored key that stays the same from run to run: the chain of the short hashes that
/// content gave it and its ancestors.
/// </summary>
public abstract class HierarchyId<T> : Component
    where T : HierarchyId<T>
{
    private const int ShortHashLength = 13;

    [Authored]
    internal string _shortHash = "";

    /// <summary>An ancestor without an id of this kind adds an empty part.</summary>
    public string GetFullHash() => FullHashOf(Object);

    /// <summary>For tools that write content: replaces a missing hash, or one that a sibling has too.</summary>
    public void CheckIdUniqueness()
    {
        var siblings = Object.Parent?.Children ?? Scene.Objects;
        if (_shortHash.Length == 0 || siblings.Count(other => other.Get<T>()?._shortHash == _shortHash) > 1)
            _shortHash = GuidExtensions.GetId()[..ShortHashLength];
    }

    private static string FullHashOf(SceneObject owner) =>
        (owner.Parent is { } parent ? $"{FullHashOf(parent)}_" : "") + owner.Get<T>()?._shortHash;
}

public sealed class InteractableUniqueId : HierarchyId<InteractableUniqueId>;

public sealed class CompositeUniqueId : HierarchyId<CompositeUniqueId>;
