using System.Collections;

namespace Splintora.Engine.Scenes;

/// <summary>An object's children, read-only and free to loop over every frame.</summary>
public readonly struct ChildList(List<SceneObject> children) : IReadOnlyList<SceneObject>
{
    public int Count => children.Count;

    public SceneObject this[int index] => children[index];

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
