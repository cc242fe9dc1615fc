namespace Splintora.Core;

/// <summary>
/// Every card of the game, each a dimmed screen with the card on it. When cards stack, only the one opened last
/// shows: those under it hide their card, close button and all, until it closes, and their dim backdrop too, so that
/// the world is as dark behind two cards as behind one. They are faded rather than switched off, so that nothing on
/// them stops, and a card that opens from inside one still shows.
/// </summary>
public sealed class CardStack : MonoSingleton<CardStack>
{
    [Authored]
    internal List<StackedCard> _cards = [];

    /// <summary>The open cards, the top one last.</summary>
    private readonly List<StackedCard> _open = [];

    /// <summary>Some card or panel is open.</summary>
    public bool IsAnyOpen => _cards.Exists(card => card.Screen.IsActiveInTree);

    /// <summary>The card on top, or null when none is open.</summary>
    public SceneObject? Top => _open.Count > 0 ? _open[^1].Screen : null;

    protected override void OnLateFrame()
    {
        var changed = _open.RemoveAll(card => !card.Screen.IsActiveInTree) > 0;
        foreach (var card in _cards)
        {
            if (card.Screen.IsActiveInTree && !_open.Contains(card))
            {
                _open.Add(card);
                changed = true;
            }
        }
        if (!changed)
            return;

        for (var i = 0; i < _open.Count; i++)
        {
            var isTop = i == _open.Count - 1;
            _open[i].Card.Alpha = isTop ? 1f : 0f;
            if (_open[i].Screen.Get<Image>() is { } backdrop)
                backdrop.Enabled = isTop;
        }
    }
}

/// <summary>A card's screen, which is shown and hidden, and the card on it.</summary>
[Authored]
public sealed record StackedCard(SceneObject Screen, CanvasGroup Card);
