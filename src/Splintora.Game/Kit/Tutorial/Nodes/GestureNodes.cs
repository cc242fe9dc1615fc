/*
 * Shows or hides the movement hint and waits for it to be used. Both nodes look it up at creation,
 * inactive or not, as it may be hidden by then.
 */
namespace Splintora.Kit;

/// <summary>The hint that shows how to move.</summary>
public sealed class GestureItem : Component
{
    public bool IsUsed { get; private set; }

    /// <summary>
    /// Nothing sets this back, so a later wait finds its condition already met.
    /// </summary>
    public void OnStartMoving() => IsUsed = true;
}

public sealed class ChangeGestureVisibilityState : InstantAction
{
    [Authored]
    internal bool State;

    private GestureItem? _gestureItem;

    protected override void OnCreate() => _gestureItem = Scene.Find<GestureItem>(includeInactive: true);

    protected override void Perform() => _gestureItem?.SetActive(State);
}

public sealed class WaitUntilGestureIsUsed : WaitUntilCondition
{
    private GestureItem _gestureItem = null!;

    protected override void OnCreate() => _gestureItem = Scene.Find<GestureItem>(includeInactive: true)!;

    protected override bool Condition() => _gestureItem.IsUsed;
}
