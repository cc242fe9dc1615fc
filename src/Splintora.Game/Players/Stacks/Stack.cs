namespace Splintora.Players;

/// <summary>
/// A grid of slots, each holding one item as its child. Moving an item into its slot, and out of it
/// after it was removed, is the caller's business.
/// </summary>
public partial class Stack : Component
{
    private const float JumpHeight = 1f;
    private const float JumpSeconds = 0.3f;

    [Authored]
    internal Vector3 _itemPositionOffset;

    [Authored]
    internal Vector3 _itemRotationalOffset;

    private readonly List<IStackable> _elements = [];

    public event Action<IStackable>? ItemAdded;

    /// <summary>In the order in which they were added.</summary>
    public List<IStackable> Elements => _elements;
    public Vector3 ItemPositionOffset => _itemPositionOffset;
    public Vector3 ItemRotationalOffset => _itemRotationalOffset;

    public int GetElementsCount() => _elements.Count;

    public virtual bool CanAdd(int count) => MaxSize >= _elements.Count + count;

    public bool TryAdd(IStackable item)
    {
        if (!CanAdd(1))
            return false;

        OnStackableAdding(item);
        _elements.Add(item);
        item.Transform.SetParent(GetStackPosition());
        OnStackableAdded(item);
        ItemAdded?.Invoke(item);
        return true;
    }

    /// <summary>Adds the item and lets it jump into its slot.</summary>
    public bool AddWithJump(IStackable item)
    {
        if (!TryAdd(item))
            return false;

        item.Transform.KillTweens();
        new TweenSequence()
            .Append(item.Transform.TweenLocalJump(_itemPositionOffset, JumpHeight, JumpSeconds))
            .Join(item.Transform.TweenLocalRotate(Quaternion.Euler(_itemRotationalOffset), JumpSeconds));
        return true;
    }

    public bool TryRemove(IStackable item)
    {
        if (!_elements.Contains(item))
            return false;

        Remove(item);
        return true;
    }

    public void Remove(IStackable item)
    {
        _elements.Remove(item);
        OnStackableRemoved(item);
    }

    public IStackable? Peek() => GetLastElement();

    /// <summary>Takes the top of the pile off the list.</summary>
    public IStackable? Pop()
    {
        if (GetLastElement() is { } item)
            return TryRemove(item) ? item : null;

        Log.Info("Last element is null");
        return null;
    }

    public bool HasElements(IStackable item) => HasElements(item.GetType());

    public bool HasElements(Type type) => GetElementCount(type) > 0;

    public int GetElementCount(IStackable item) => GetElementCount(item.GetType());

    /// <summary>Counts the items of exactly this type.</summary>
    public int GetElementCount(Type type) => _elements.Count(item => item.GetType() == type);

    protected virtual void OnStackableAdding(IStackable item) { }

    protected virtual void OnStackableAdded(IStackable item) { }

    protected virtual void OnStackableRemoved(IStackable item) { }
}
