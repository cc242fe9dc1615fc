namespace Splintora.Players;

public partial class Stack
{
    public enum UpgradeDirection
    {
        Up,
        Down,
        Right,
        Left,
        Forward,
        Backward,
    }

    [Authored]
    internal (int X, int Y, int Z) _stackSize = (1, 1, 1);

    [Authored]
    internal Vector3 _distanceBetweenElements;

    /// <summary>Holds the slots and nothing else; the stack's own object when unset.</summary>
    [Authored]
    internal Transform? _stackContainer = null;

    /// <summary>The template of a slot.</summary>
    [Authored]
    internal Transform? _stackElement = null;

    [Authored]
    internal UpgradeDirection _upgradeDirection;

    public int MaxSize => CalculateStackSize();

    private SceneObject Container => _stackContainer?.Object ?? Object;

    public int CalculateStackSize() => _stackSize.X * _stackSize.Y * _stackSize.Z;

    /// <summary>Slots fill a row to the left, then the rows behind it, then the layers above.</summary>
    public Vector3 CalculatePosition(int index)
    {
        var (x, _, z) = _stackSize;
        var (column, layer, row) = (index % x, index / (x * z), index / x % z);
        return _distanceBetweenElements * new Vector3(-column, layer, row);
    }

    /// <summary>The first free slot.</summary>
    public Transform? GetStackPosition()
    {
        foreach (var slot in Container.Children)
        {
            if (ItemIn(slot) is null)
                return slot.Transform;
        }
        return null;
    }

    /// <summary>The item of the last occupied slot.</summary>
    public IStackable? GetLastElement()
    {
        for (var i = Container.Children.Count - 1; i >= 0; i--)
        {
            if (ItemIn(Container.Children[i]) is { } item)
                return item;
        }
        return null;
    }

    /// <summary>Adds or removes slots until there are <see cref="MaxSize"/>; those that stay do not move.</summary>
    public void CreateStack()
    {
        try
        {
            while (Container.Children.Count > MaxSize)
                RemoveSlot(Container.Children[^1]);
            while (Container.Children.Count < MaxSize)
                AddSlot(Container.Children.Count);
        }
        catch (Exception exception)
        {
            Log.Error($"Could not build the slots of {Object.Name}: {exception.Message}");
            throw;
        }
    }

    public void IncreaseStackSize(int amount)
    {
        var (x, y, z) = GetDirection();
        _stackSize = (Grown(_stackSize.X, x), Grown(_stackSize.Y, y), Grown(_stackSize.Z, z));
        CreateStack();

        int Grown(int size, int step) => Math.Max(1, size + amount * step);
    }

    public (int X, int Y, int Z) GetDirection() =>
        _upgradeDirection switch
        {
            UpgradeDirection.Up => (0, 1, 0),
            UpgradeDirection.Down => (0, -1, 0),
            UpgradeDirection.Right => (1, 0, 0),
            UpgradeDirection.Left => (-1, 0, 0),
            UpgradeDirection.Forward => (0, 0, 1),
            UpgradeDirection.Backward => (0, 0, -1),
            _ => (0, 0, 0),
        };

    // Goes by each object's own flag, so that a stack that is hidden still knows what it holds.
    private static IStackable? ItemIn(SceneObject holder)
    {
        if (!holder.IsActive)
            return null;
        if (holder.Get<IStackable>() is { } own)
            return own;

        foreach (var child in holder.Children)
        {
            if (ItemIn(child) is { } item)
                return item;
        }
        return null;
    }

    private void AddSlot(int index)
    {
        var slot = _stackElement is null
            ? Container.AddChild("")
            : Scene.Instantiate(_stackElement.Object, Container);
        slot.Name = $"Element {index}";
        slot.Transform.LocalRotation = _stackElement?.LocalRotation ?? Quaternion.Identity;
        slot.Transform.LocalPosition = CalculatePosition(index);
        slot.Transform.LocalScale = Vector3.One;
        slot.SetActive(true);
    }

    private void RemoveSlot(SceneObject slot)
    {
        // Pooled items, idle ones too, must outlive the slot: their pool will hand them out again.
        foreach (var item in slot.AllInChildren<IStackable>(includeInactive: true))
        {
            TryRemove(item);
            if (item.Transform.Object.Get<PoolElement>() is not { } pooled)
                continue;

            item.Transform.KillTweens();
            item.Transform.SetParent(null);
            pooled.SetActive(false);
        }
        slot.SetParent(null);
        slot.Destroy();
    }
}
