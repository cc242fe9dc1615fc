/*
 * Keeps a node's children and walks them in order. OnCreate adds the nodes of active child objects
 * after any authored ones. Walk rewinds the index and hands out children through NextComposite,
 * and RunInTurn runs them one at a time on top of that. The index belongs to the node and not to
 * the walk, so two walks at once would disturb each other.
 */
namespace Splintora.Kit;

/// <summary>A node with many children, which it reads once, when it is created.</summary>
public abstract class CompositeIterator : CompositeObject, ICompositeIIterator<CompositeObject>
{
    [Authored]
    internal List<CompositeObject> _compositeCollection = [];

    private int _currentIndex;

    public virtual bool HasComposite() => _currentIndex < _compositeCollection.Count;

    public virtual CompositeObject NextComposite() =>
        HasComposite()
            ? _compositeCollection[_currentIndex++]
            : throw new ArgumentOutOfRangeException(nameof(_compositeCollection));

    /// <summary>
    /// Gives the child that NextComposite would hand out next, without moving on, and throws at the
    /// end of the list.
    /// </summary>
    public virtual CompositeObject CurrentComposite() => _compositeCollection[_currentIndex];

    public virtual void ResetCompositeIterator() => _currentIndex = 0;

    public virtual void AddComposite(CompositeObject node) => _compositeCollection.Add(node);

    public virtual void RemoveComposite(CompositeObject node)
    {
        var index = _compositeCollection.IndexOf(node);
        if (index < 0)
            return;

        // Keeps the walk on the same next child. With A, B, C and an index of 2, removing A moves
        // C to 1 and the index follows; otherwise C would be skipped.
        if (index < _currentIndex)
            _currentIndex--;
        _compositeCollection.RemoveAt(index);
    }

    protected override void OnCreate() => _compositeCollection.AddRange(ChildNodes());

    protected override string GetCompositeName() => $"[{base.GetCompositeName()}]";

    /// <summary>
    /// Copies the list, so later changes to the caller's own do not reach the node.
    /// </summary>
    protected void LoadCompositeCollection(List<CompositeObject> nodes) => _compositeCollection = [.. nodes];

    protected List<CompositeObject> GetCompositeCollection() => [.. _compositeCollection];

    /// <summary>The children from the first on, skipping destroyed ones. The list may change along the way.</summary>
    protected IEnumerable<CompositeObject> Walk()
    {
        ResetCompositeIterator();
        while (HasComposite())
        {
            if (NextComposite() is { IsDestroyed: false } child)
                yield return child;
        }
    }

    /// <summary>Runs the children one after another until one returns <paramref name="deciding"/>.</summary>
    protected async Task<CompositeResult> RunInTurn(
        CompositeResult deciding,
        CompositeResult otherwise,
        CancellationToken token
    )
    {
        if (_compositeCollection.Count == 0)
            return CompositeResult.Succeed;

        foreach (var child in Walk())
        {
            var result = await child.Run(token);
            // Checked before the result, so whatever a child returns once the token is cancelled,
            // the whole counts as cancelled and no further child starts.
            if (token.IsCancellationRequested)
                return CompositeResult.Cancelled;
            if (result == deciding)
                return deciding;
        }
        return otherwise;
    }
}
