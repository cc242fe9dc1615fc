namespace Splintora.Kit;

/// <summary>A position in a list of child nodes.</summary>
public interface ICompositeIIterator<T>
{
    bool HasComposite();

    /// <summary>Returns the current child and moves past it.</summary>
    T NextComposite();

    T CurrentComposite();

    void ResetCompositeIterator();

    void AddComposite(T node);

    /// <summary>The child that was next in turn stays so.</summary>
    void RemoveComposite(T node);
}
