/*
 * Stores blades in a grid of rows and layers. Once the player has stood still long enough,
 * OnFilled starts a timer that takes one blade per tick from his backpack, and ResetFill stops it.
 * The order of Items is the layout: an item's index alone fixes its place, so adding and removing
 * both happen at the end. Other code can take items through GetLastItem, and a pad can switch the
 * pile through IUnlockable.
 */
namespace Splintora.Players;

/// <summary>A pile on which the player leaves the blades from his backpack, one by one.</summary>
public sealed class ItemStockpile : StandStillArea, IUnlockable
{
    private const float JumpHeight = 1f;
    private const float JumpSeconds = 0.25f;

    /// <summary>Items in a row, rows in a layer, and layers.</summary>
    [Authored]
    internal int width = 3,
        heigth = 3,
        step = 3;

    /// <summary>The spacing along a row, between layers, and between rows.</summary>
    [Authored]
    internal float gridSize = 1f,
        gridHeight = 0.25f,
        depthOffset = 0.75f;

    [Authored]
    internal Quaternion _stackRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    [Authored]
    internal Transform StackParent = null!;

    [Authored]
    internal float InteractionSpeed = 1f;

    [Authored]
    internal float PickupInterval = 0.2f;

    /// <summary>
    /// Holds the running timer. Assigning a new one disposes the old, so two never run at once;
    /// assigning null just stops it.
    /// </summary>
    private readonly SerialDisposable _pickUpDisp = new();

    public List<SceneObject> Items { get; } = [];
    /// <summary>
    /// The defaults give 3 * 3 * 3 = 27 items.
    /// </summary>
    public int capacity => width * heigth * step;

    protected override float FillPerSecond => InteractionSpeed;
    protected override bool CanFill => Waiting is null;

    /// <summary>
    /// Also decides CanFill, so the reason shown and the refusal to act cannot disagree. A full
    /// pile is reported ahead of an empty backpack.
    /// </summary>
    protected override string? Waiting =>
        Items.Count >= capacity ? "The stockpile is full"
        : !Player.Instance.PlayerBackpack.HasWeapon() ? "Bring blades to store"
        : null;

    public bool HasItem() => Items.Count > 0;

    /// <summary>
    /// Removes the item from the pile and passes it to the caller, or returns null if the pile is
    /// empty. The item stays under StackParent until the caller moves it.
    /// </summary>
    public SceneObject? GetLastItem()
    {
        if (Items is not [.., var last])
            return null;

        Items.RemoveAt(Items.Count - 1);
        return last;
    }

    public void AddItem(SceneObject item)
    {
        // Must be read before the item is added: the count is then the index of the free slot, and
        // one later it would point to the next.
        var target = GetCurrentPos();
        // Counted at once, not on landing, so items still in the air use up capacity and the next
        // one aims at its own slot.
        Items.Add(item);
        // Ends earlier tweens, which would compete with the jump for the position.
        item.Transform.KillTweens();
        item.Transform.SetParent(StackParent);
        item.Transform.TweenLocalJump(target, JumpHeight, JumpSeconds)
            .OnComplete(() =>
            {
                item.Transform.LocalRotation = _stackRotation;
                AdjustPositions();
            });
    }

    public Vector3 GetCurrentPos() => PositionOf(Items.Count);

    /// <summary>
    /// Puts each item exactly on the slot of its index, wherever its jump ended.
    /// </summary>
    public void AdjustPositions()
    {
        for (var i = 0; i < Items.Count; i++)
            Items[i].Transform.LocalPosition = PositionOf(i);
    }

    public void Unlock() => SetActive(true);

    /// <summary>Leaves the pile as the scene has it.</summary>
    public void InitialUnlock() { }

    public void Disable() => SetActive(false);

    public void InitialDisable() => Disable();

    protected override void OnFilled() =>
        _pickUpDisp.Disposable = Streams.Every(PickupInterval).Subscribe(_ => TakeBlade());

    protected override void ResetFill()
    {
        base.ResetFill();
        _pickUpDisp.Disposable = null;
    }

    private void TakeBlade()
    {
        // Checked on each tick, because the pile may fill up or the backpack run empty after the
        // timer has started.
        if (CanFill && Player.Instance.PlayerBackpack.GetLastWeapon(false) is { } blade)
            AddItem(blade.Object);
    }

    /// <summary>
    /// Fills a row, then the rows of a layer, then the next layer. With the defaults, index 5 is
    /// column 2, row 1, layer 0, at (2, 0, 0.75); index 10 is column 1, row 0, layer 1, at (1,
    /// 0.25, 0).
    /// </summary>
    private Vector3 PositionOf(int index) =>
        new(
            gridSize * (index % width),
            gridHeight * (index / (width * heigth)),
            depthOffset * (index / width % heigth)
        );
}
