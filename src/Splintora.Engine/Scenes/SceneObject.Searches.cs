/*
 * Finds components by type and objects by name, walking the live component and child lists on each
 * call. Get looks at one object, and the searches up and down the tree build on the same type
 * test, which interfaces and base types pass too.
 */
namespace Splintora.Engine.Scenes;

// Searches by type. Those that go down the tree start at the object itself, active or not, and
// visit parents before children.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>
    /// Climbs by Holder up to the hidden root, whose own Holder is null, and ignores whether
    /// objects are active.
    /// </summary>
    public T? InParents<T>()
        where T : class => Get<T>() ?? Holder?.InParents<T>();

    public T? InChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            // Tests the child's own switch, not IsActiveInTree, so searches work while the root is
            // held inactive during a load. A switched-off child hides everything below it.
            if ((includeInactive || child.IsActive) && child.InChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? Find(string name) => Descendants().FirstOrDefault(child => child.Name == name);

    /// <summary>
    /// Leaves out the object itself and runs lazily, so adding or removing children during the
    /// enumeration makes it throw.
    /// </summary>
    public IEnumerable<SceneObject> Descendants() =>
        _children.SelectMany(child => child.Descendants().Prepend(child));

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
