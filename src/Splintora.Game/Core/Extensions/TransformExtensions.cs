/*
 * Searches the children and parents of a Transform, clears its children, and sets its placement
 * from stored data. The searches go through transform.Object and answer a miss with null or false,
 * so callers test the result instead of catching an exception. GetChild and GetLastChild look at
 * direct children only.
 */
using System.Diagnostics.CodeAnalysis;

namespace Splintora.Core;

/// <summary>Searches among an object's relatives.</summary>
public static partial class TransformExtensions
{
    public static void RemoveAllChildren(this Transform transform)
    {
        foreach (var child in transform.Object.Children)
            child.Destroy();
    }

    /// <summary>The world position, then the world rotation, then the local scale.</summary>
    public static void CopyTransformData(this Transform transform, Kit.TransformData newData)
    {
        transform.Position = newData.position;
        transform.Rotation = newData.rotation;
        transform.LocalScale = newData.scale;
    }

    /// <summary>
    /// Stops at the first match in child order; the predicate is not called for later children.
    /// </summary>
    public static Transform? GetChild(this Transform transform, Func<Transform, bool> predicate)
    {
        foreach (var child in transform.Object.Children)
        {
            if (predicate(child.Transform))
                return child.Transform;
        }
        return null;
    }

    /// <summary>
    /// Counts down from the end: with matches at 0 and 2, the child at 2 is returned.
    /// </summary>
    public static Transform? GetLastChild(this Transform transform, Func<Transform, bool> predicate)
    {
        var children = transform.Object.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (predicate(children[i].Transform))
                return children[i].Transform;
        }
        return null;
    }

    /// <summary>
    /// Inactive objects are searched too. The assignment inside the test fills component and
    /// decides the result together.
    /// </summary>
    public static bool TryGetComponentFromChildren<T>(
        this Transform transform,
        [NotNullWhen(true)] out T? component
    )
        where T : class => (component = transform.Object.InChildren<T>(includeInactive: true)) is not null;

    public static bool TryGetComponentFromParent<T>(
        this Transform transform,
        [NotNullWhen(true)] out T? component
    )
        where T : class => (component = transform.Object.InParents<T>()) is not null;
}
