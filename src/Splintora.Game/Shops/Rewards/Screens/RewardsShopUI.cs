/*
 * Builds a tile for each entry, keeps the tiles up to date and hands drawn packs to the claim
 * screen. Initialize must run first, since UpdateRewards pairs tiles with entries by position and
 * therefore needs the entries in the same order on every call. Showing the panel starts a short
 * scroll, and hiding it settles any open claim.
 */
namespace Splintora.Shops;

/// <summary>The rewards shop's panel, with a tile for each entry, and its button on the HUD.</summary>
public sealed class RewardsShopUI : UIPanel
{
    [Authored]
    internal SceneObject _rewardsShopButton = null!;

    [Authored]
    internal Image _rewardsShopButtonImage = null!;

    [Authored]
    internal SceneObject _rewardAppearEffect = null!;

    [Authored]
    internal SceneObject _freeRewardAvailablePointer = null!;

    [Authored]
    internal SceneObject _rewardPackParent = null!;

    [Authored]
    internal SceneObject _noDailyClaimLeftText = null!;

    [Authored]
    internal ScrollView _upgradeScrollView = null!;

    [Authored]
    internal RewardsProbabilityMapUI _rewardsProbabilityPanel = null!;

    [Authored]
    internal ClaimRewardsUI _rewardClaimPanel = null!;

    [Authored]
    internal List<RewardUI> _rewardPackTemplates = [];

    /// <summary>How many lengths of the list it scrolls a second, on its way to the top.</summary>
    private const float ScrollSpeed = 6f;

    /// <summary>
    /// Assigning a new subscription disposes the one before, so showing the panel again in
    /// mid-scroll leaves a single scroll running.
    /// </summary>
    private readonly SerialDisposable _scrollAnimation = new();

    /// <summary>In the order of the entries, not of the screen.</summary>
    private readonly List<RewardUI> _rewardPacks = [];

    public SceneObject RewardsShopButton => _rewardsShopButton;
    public Image RewardsShopButtonImage => _rewardsShopButtonImage;
    public SceneObject RewardAppearEffect => _rewardAppearEffect;
    public SceneObject NoDailyClaimLeftText => _noDailyClaimLeftText;
    public IReadOnlyList<RewardUI> Tiles => _rewardPacks;

    public void Initialize(IReadOnlyList<RewardData> entries)
    {
        foreach (var entry in entries)
        {
            // First throws when nothing matches, so each entry needs a template of its currency.
            var template = _rewardPackTemplates.First(each => each.RewardCurrency == entry.RewardCurrency);
            var tile = Scene.Instantiate(template, _rewardPackParent);
            tile.OnRewardInfoClicked += _rewardsProbabilityPanel.Initialize;
            _rewardPacks.Add(tile);
        }
        UpdateRewards(entries);
        _rewardsShopButton.SetActive(entries.Any(entry => entry.Unlocked));
        // Sorts only the order on screen and leaves the list as it is, because UpdateRewards
        // relies on entry order. Tiles with panel orders 2, 0 and 1 get sibling positions 2, 0 and
        // 1; equal orders stay in entry order.
        foreach (var (position, tile) in _rewardPacks.OrderBy(tile => tile.PanelOrder).Index())
            tile.Object.SiblingIndex = position;
    }

    public void UpdateRewards(IReadOnlyList<RewardData> entries)
    {
        foreach (var (tile, entry) in _rewardPacks.Zip(entries))
            tile.UpdatePanel(entry);
        _freeRewardAvailablePointer.SetActive(entries.Any(entry => entry.HasFreeSummon));
    }

    /// <summary>Opens the claim screen. The summon must not have added its experience yet.</summary>
    public void SummonRewards(int total, List<EarnedRewardData> packs, RewardData entry) =>
        _rewardClaimPanel.Initialize(
            total,
            packs,
            entry.CurrentXp,
            entry.GetXpToNextLevel(),
            entry.CurrentLevel + 1
        );

    public override void OnShow()
    {
        var position = 0f;
        _scrollAnimation.Disposable = Streams
            .EveryFrame.Subscribe(_ =>
            {
                // At 6 lengths a second the whole way takes about 0.17 seconds. The last frame may
                // overshoot, so the position is capped at 1, and the subscription then disposes
                // itself.
                position += Time.Delta * ScrollSpeed;
                _upgradeScrollView.NormalizedPosition = Math.Min(position, 1f);
                if (position >= 1f)
                    _scrollAnimation.Disposable = null;
            })
            .UntilDestroyed(this);
    }

    public override void OnHide()
    {
        // Pays whatever total is still owed, even while cards are being dealt, and closes the
        // claim screen. With nothing owed it pays nothing, so a claim already taken is not paid
        // twice.
        _rewardClaimPanel.HandleClaimButton();
        _rewardsProbabilityPanel.SetActive(false);
        GameManager.Instance.UIManager.MoveGemsToOriginalPosition();
        GameUI.Instance.EnableAllCurrencies();
    }
}
