/*
 * Copies a tree of objects in two passes that share one map from originals to copies. CopyTree
 * first builds every object with blank components; CopyMembers then fills the authored fields, and
 * Remap swaps references through the map. Because all copies exist by then, a component may refer
 * to one later in the tree. The map is never cleared, so each copy needs a new instance.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Splintora.Engine.Scenes;

/// <summary>Makes one copy of a tree of objects, remembering what became of each thing in it.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compares by identity, so two originals that count as equal still get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>The copy is inactive, so that it can be placed and injected before it wakes.</summary>
    public SceneObject Copy(SceneObject original, SceneObject parent)
    {
        // Only the root is forced off, which keeps the whole copy from running; children get their
        // own switches back at once.
        var root = CopyTree(original, parent, isActive: false);
        foreach (var (from, to) in _components)
            CopyMembers(from, to);
        return root;
    }

    public void CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
            member.Field.SetValue(copy, Remap(member.Field.GetValue(original)));
    }

    private SceneObject CopyTree(SceneObject original, SceneObject parent, bool isActive)
    {
        // Taken before the copy is created: when the parent is the original itself, the copy joins
        // this very list and would be copied into itself.
        var children = original.Children.ToArray();
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(isActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Attach instead of Add, so that no injection or refresh reaches a component whose
            // members are still blank.
            copy.Attach(twin);
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in children)
            CopyTree(child, copy, child.IsActive);
        return copy;
    }

    /// <summary>
    /// The order of cases matters. The map is asked before IDestroyable, so things inside the tree
    /// become their copies while those outside stay shared. For example, an array holding a child
    /// of the tree and an outside object becomes a new array with the child's copy and the same
    /// outside object.
    /// </summary>
    private object? Remap(object? value) =>
        value switch
        {
            null or string or Enum or DataAsset => value,
            _ when value.GetType().IsPrimitive => value,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            IDestroyable => value,
            Array array => RemapItems((Array)array.Clone()),
            IList list when IsList(list.GetType()) => RemapItems(
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(RemapCallback)]),
            _ when AuthoredMember.IsRecord(value.GetType()) => CopyRecord(value),
            _ => value,
        };

    private static bool IsList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private IList RemapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Remap(items[i]);
        return items;
    }

    private object CopyRecord(object record)
    {
        // Entered in the map before its members are copied, so a record that leads back to itself
        // finds its copy instead of recursing forever.
        var copy = _copies[record] = MemberwiseClone(record);
        CopyMembers(record, copy);
        return copy;
    }

    /// <summary>
    /// A delegate's target is fixed, so a new one is made when the target has a copy; static
    /// callbacks and outside targets keep the old one.
    /// </summary>
    private Delegate RemapCallback(Delegate callback) =>
        RemapTarget(callback.Target) is { } target && target != callback.Target
            ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
            : callback;

    // A lambda keeps what it captured in a compiler-made object, whose references are remapped too.
    private object? RemapTarget(object? target)
    {
        if (
            target is null
            || _copies.ContainsKey(target)
            || !target.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        )
            return Remap(target);

        // Mapped first, so that lambdas sharing captured variables still share them in the copy
        // and a closure that refers to itself ends the recursion.
        var closure = _copies[target] = MemberwiseClone(target);
        foreach (var field in target.GetType().GetFields(Fields))
            field.SetValue(closure, RemapTarget(field.GetValue(target)));
        return closure;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object original);
}
