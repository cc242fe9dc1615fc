/*
 * Lifts highlight items into a container and shows a dimming background behind them. Both handlers
 * leave the move itself to HighlightItem and differ in how they know when to hide the background:
 * the screen one lists its items, the world one only counts them.
 */
namespace Splintora.Kit;

/// <summary>Owns a dimming background and the container in front of it.</summary>
public abstract class HighlightHandler<T> : Singleton<T>
    where T : Component
{
    [Authored]
    internal SceneObject _container = null!;

    [Authored]
    internal SceneObject _background = null!;

    protected override void OnCreate() => _background.SetActive(false);
}

/// <summary>Highlights things on the screen. The background stays until every highlight has been stopped.</summary>
public sealed class HighlightGUIHandler : HighlightHandler<HighlightGUIHandler>
{
    private readonly List<HighlightItem> _highlights = [];

    public void Highlight(HighlightItem item)
    {
        item.OnHighlight(_container, _background);
        _highlights.Add(item);
        _background.SetActive(true);
    }

    public void StopHighlight(HighlightItem item)
    {
        // An item that is not in the list is left alone, and so is the background.
        if (!_highlights.Remove(item))
            return;

        item.OnStopHighlight();
        _background.SetActive(_highlights.Count > 0);
    }
}

/// <summary>Highlights things in the world, with a message.</summary>
public sealed class HighlightWUIHandler : HighlightHandler<HighlightWUIHandler>
{
    [Authored]
    internal Label _message = null!;

    private int _highlightCount;

    public void Highlight(HighlightItem item, string message = "")
    {
        item.OnHighlight(_container, _background);
        _message.Text = message;
        _highlightCount++;
        _background.SetActive(true);
    }

    public void HighlightNoBackground(HighlightItem item)
    {
        // The background still sets the depth the item is lifted to, though it is hidden.
        item.OnHighlight(_container, _background);
        _background.SetActive(false);
    }

    public void StopHighlight(HighlightItem item)
    {
        item.OnStopHighlight();
        // HighlightNoBackground adds nothing to the count, so a stop after it would otherwise
        // reach -1, and of two later highlights the first stop would already hide the background.
        _highlightCount = Math.Max(0, _highlightCount - 1);
        _background.SetActive(_highlightCount > 0);
    }
}
