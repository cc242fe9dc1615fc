/*
 * Moves its object under another parent, in front of a background, and later restores parent,
 * sibling order and position. The parent is captured at creation, the rest just before the move. A
 * flag pairs the two calls, so a repeated start or stop does nothing.
 */
namespace Splintora.Kit;

/// <summary>Something that can be lifted in front of a dimming background and put back.</summary>
public class HighlightItem : Component
{
    [Authored]
    internal SceneObject? _activateOnHighligt;

    private SceneObject? _originalParent;
    private int _childIndex;
    private Vector3 _originalPosition;
    private bool _highlighted;

    public void OnHighlight(SceneObject newParent, SceneObject background)
    {
        // A second pass would save the lifted position and the index in the container as the ones
        // to go back to.
        if (_highlighted)
            return;

        _highlighted = true;
        _originalPosition = Transform.Position;
        _childIndex = Object.SiblingIndex;
        Object.SetParent(newParent);
        // Keeps the world x and y and goes one unit below the background's z: a background at 5
        // puts the item at 4.
        Transform.Position = _originalPosition with { Z = background.Transform.Position.Z - 1f };
        _activateOnHighligt?.SetActive(true);
    }

    public void OnStopHighlight()
    {
        if (!_highlighted)
            return;

        _highlighted = false;
        // The parent comes back first, since the index counts among that parent's children. The
        // position is written last, so that it holds whatever the change of parent did to it.
        Object.SetParent(_originalParent);
        Object.SiblingIndex = _childIndex;
        Transform.Position = _originalPosition;
        _activateOnHighligt?.SetActive(false);
    }

    protected override void OnCreate()
    {
        _originalParent = Object.Parent;
        _activateOnHighligt?.SetActive(false);
    }
}

/// <summary>A highlight item that the scene has one of, active or not.</summary>
public abstract class HighlightSingletonItem<T> : HighlightItem
    where T : HighlightSingletonItem<T>
{
    private static T? _instance;

    static HighlightSingletonItem() => StaticState.ClearOnGameEnd(typeof(HighlightSingletonItem<T>));

    public static T Instance =>
        _instance.IsAlive() ? _instance : _instance = Scene.Find<T>(includeInactive: true)!;
}

public sealed class UpgradeButtonHighlightItem : HighlightSingletonItem<UpgradeButtonHighlightItem>;

public sealed class UpgradePanelCloseButtonHighlightItem
    : HighlightSingletonItem<UpgradePanelCloseButtonHighlightItem>;

/// <summary>Goes on each upgrade row.</summary>
public sealed class UpgradeItemHighlightItem : HighlightItem;
