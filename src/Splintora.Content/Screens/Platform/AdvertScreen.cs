/*
 * Shows the game's own adverts on one reusable card, and a banner strip that is switched on and
 * off separately. Both the rewarded and the plain advert run through PlayAsync, which fills the
 * card, counts down frame by frame and hides the card again. The card can close itself at any
 * moment, and the countdown notices this by checking whether the card's object is still active.
 */
namespace Splintora.Content.Screens;

/// <summary>The game's own adverts: a card with a countdown, and a strip along the bottom edge.</summary>
internal sealed class AdvertScreen : IAdvertScreen
{
    private const float CardSeconds = 3f;

    private static readonly (Sprite Picture, string Text)[] Slogans =
    [
        (Icons.Sharpness, "A sharp blade makes light work!"),
        (Icons.Capacity, "Carry more, walk less!"),
        (Icons.Cash, "Every shaving is worth something!"),
        (Icons.Chest, "There is treasure in that wood!"),
    ];

    private readonly Card _card;
    private readonly Image _picture;
    private readonly Label _slogan;
    private readonly Gauge _countdown;
    private readonly Label _warning;
    private readonly SceneObject _banner;
    private Action? _onClicked;
    private int _cardsShown;

    public AdvertScreen(SceneObject parent)
    {
        _card = new Card("Advert", ScreenLayer.Advert, parent).ClosesItself();
        _card.Close.BackKey = BackKeyRole.Exclusive;

        var poster = _card
            .Body.AddColumn(padding: Gap.Wide)
            .Named("Poster")
            .Backed(Skin.Rounded, Palette.Water);
        // The handler is attached once and looks up the field at click time, so each advert only
        // has to replace _onClicked.
        poster.AsButton().Clicked += () => _onClicked?.Invoke();
        _picture = poster.AddPrize(Icons.Chest, 460f);
        _slogan = poster.AddText("", TextStyles.Hud.Wrapped());
        _countdown = _card.Body.AddBar(Palette.Video, 60f);
        _warning = _card.Body.AddText("Closing early gives no reward.", TextStyles.Small);

        _banner = Canvases.Clear("Banner", ScreenLayer.Hud, parent).Hidden();
        var strip = _banner.AddRow().Pinned(Anchor.Bottom).Wide().Height(Hud.BannerHeight);
        strip.Backed(Sprite.White, Palette.Ink).With(new KeepsWorldClear());
        strip.AddText("Advert", TextStyles.HudSmall.In(Palette.Gold));
        strip.AddText("Splintora: carve, shred, grow!", TextStyles.HudSmall);
    }

    public Task<bool> PlayVideoAsync(Action onClicked) => PlayAsync(isRewarded: true, onClicked);

    /// <summary>
    /// Runs the same countdown, but the caller gets a plain Task and so does not learn whether it
    /// was cut short.
    /// </summary>
    public Task ShowInterstitialAsync(Action onClicked) => PlayAsync(isRewarded: false, onClicked);

    public void SetBannerVisible(bool isVisible) => _banner.SetActive(isVisible);

    private async Task<bool> PlayAsync(bool isRewarded, Action onClicked)
    {
        _onClicked = onClicked;
        (_picture.Sprite, _slogan.Text) = Slogans[_cardsShown++ % Slogans.Length];
        _card.Title.Text = isRewarded ? "Reward Video" : "Short Break";
        _warning.SetActive(isRewarded);
        _card.Show();

        // Counts in unscaled time, so a changed or paused game clock does not stretch the advert.
        var left = CardSeconds;
        for (; left > 0f && _card.Object.IsActive; left -= Time.UnscaledDelta)
        {
            // With 1.5 of 3 seconds left the bar is half full and the label says 2, because the
            // seconds are rounded up and so never read 0 while the loop runs.
            _countdown.Fill.FillAmount = 1f - left / CardSeconds;
            _countdown.Label.Text = $"{(isRewarded ? "Reward" : "Back")} in {Scalar.CeilToInt(left)}";
            await Wait.NextFrame();
        }
        _card.Hide();
        // True only if the time ran out: closing with 1.2 seconds left gives false. The elapsed
        // frame is subtracted before the card is checked, so closing during the very last frame
        // still counts as watched.
        return left <= 0f;
    }
}
