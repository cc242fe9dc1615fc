namespace Splintora.Core;

/// <summary>
/// The one way on screen for a card that opens by itself rather than at the player's press: a level reached,
/// new gear from a chest, a new blade, an offer, a welcome back. Such a card waits until the player has closed
/// every card and panel, so that none throws him out of what he is doing, and they come one at a time.
/// </summary>
public sealed class CardQueue : MonoSingleton<CardQueue>
{
    /// <summary>A card that has not appeared this long after it was opened is taken as not coming.</summary>
    private const float AppearSeconds = 2f;

    private readonly List<(SceneObject Card, Action Open)> _waiting = [];
    private SceneObject? _shown;
    private bool _hasAppeared;
    private float _shownFor;

    /// <summary>
    /// Shows the card once nothing else is open. <paramref name="open"/> shows it, by default by activating it;
    /// it is over when it has closed again. A card asked for again while it waits is opened only once, the latest way.
    /// </summary>
    public void Open(SceneObject card, Action? open = null)
    {
        open ??= () => card.SetActive(true);
        if (card == _shown && card.IsActiveInTree)
        {
            open();
            return;
        }

        _waiting.RemoveAll(waiting => waiting.Card == card);
        _waiting.Add((card, open));
    }

    /// <summary>The card is on screen, or waiting to be.</summary>
    public bool IsUp(SceneObject card) =>
        card.IsActiveInTree || card == _shown || _waiting.Exists(waiting => waiting.Card == card);

    /// <summary>Forgets a card that no longer needs showing.</summary>
    public void Withdraw(SceneObject card) => _waiting.RemoveAll(waiting => waiting.Card == card);

    protected override void OnLateFrame()
    {
        if (_shown is { } shown && IsStillUp(shown))
            return;

        _shown = null;
        if (_waiting.Count == 0 || CardStack.Instance.IsAnyOpen)
            return;

        var (card, open) = _waiting[0];
        _waiting.RemoveAt(0);
        (_shown, _hasAppeared, _shownFor) = (card, false, 0f);
        open();
    }

    private bool IsStillUp(SceneObject card)
    {
        _hasAppeared |= card.IsActiveInTree;
        _shownFor += Time.Delta;
        return _hasAppeared ? card.IsActiveInTree : _shownFor < AppearSeconds;
    }
}
