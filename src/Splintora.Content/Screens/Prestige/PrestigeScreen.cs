/*
 * Assembles the prestige card, its lock cover, its popups and its HUD button, and wires them to
 * one PrestigePanel. Each helper adds widgets to the card and stores them in the panel's fields,
 * so the panel works on references set here. The helpers that fill the top of the card run in the
 * order in which their blocks are stacked: offer, skips, wallet. AddHudButton also gives the
 * PrestigeManager the marks it shows on the HUD.
 */
namespace Splintora.Content.Screens;

/// <summary>The prestige screen and its button on the HUD.</summary>
internal static class PrestigeScreen
{
    private const int SortOrder = 10;
    private const float MarkSize = 56f;

    public static void Build()
    {
        // This one panel is passed to every helper, and its methods handle the clicks, so it has
        // to be fetched before the card that closes through it.
        var panel = The<PrestigePanel>();
        var card = new Card("Prestige").ClosedBy(panel.Hide).FullHeight();
        card.Object.Add(panel);
        (panel._sortOrder, panel._titleText) = (SortOrder, card.Title);

        AddOffer(card.Top, panel);
        AddSkips(card.Top, panel);
        AddWallet(card.Top, panel);
        panel._skillsPanel = card.Body.AddSkillRows();
        AddLock(card, panel);
        PrestigePopups.Build(panel, card.Host);
        AddHudButton(panel);
    }

    /// <summary>
    /// Shared by the offer on this screen and by the popups. The component sits on the same object
    /// as the icon and label it fills, and "+0" stands there until a reward is set.
    /// </summary>
    public static CurrencyRewardUI AddReward(this SceneObject parent)
    {
        var amount = parent.AddAmount(Icons.PrestigeCoin, "+0", TextStyles.Figure);
        return amount.Object.Add(new CurrencyRewardUI { _icon = amount.Icon, _amountText = amount.Label });
    }

    private static void AddOffer(SceneObject top, PrestigePanel panel)
    {
        var well = top.AddWell();
        var row = well.AddRow();
        var reward = row.AddColumn(0f, align: Anchor.Left).Wide();
        reward.AddText("Start over now for", TextStyles.Small);
        // The reward column carries the panel component, and the amount nested in it is the item
        // that component fills.
        panel._rewardsPanel = reward.Add(new PrestigeRewardsPanel { _rewardItem = reward.AddReward() });

        panel._levelUpButton = row.AddButton("Prestige!", Skin.Purple, Icons.Crown)
            .Named("Start over")
            .Does(panel.OnClickLevelUp);
        panel._buttonText = panel._levelUpButton.Label!;
        // The timer is added to the caption's own parent, so both lie inside the button and the
        // panel can write them separately.
        panel._timerText = panel._buttonText.Object.Parent!.AddText("", TextStyles.Hud);
        panel._infoText = well.AddText("", TextStyles.Small);
    }

    private static void AddSkips(SceneObject top, PrestigePanel panel)
    {
        // The handlers go by position: the first button skips with a rewarded video, the second
        // with gems.
        panel._skipButtons = top.AddSkipButtons("Skip all").Does(panel.OnClickRvSkip, panel.OnClickGemSkip);
        // Holds the object around both buttons, so that they can be shown or hidden in one step.
        panel._skipButtonsContainer = panel._skipButtons.Object;
    }

    private static void AddWallet(SceneObject top, PrestigePanel panel)
    {
        var block = panel._startCashBlock = top.AddRow();
        block.AddText("Start cash", TextStyles.Small with { Wrap = false });
        panel._startCashText = block.AddAmount(Icons.Cash, style: TextStyles.Body).Label;
        // Starts empty. Only the fill is handed to the panel; the caption is set here.
        var bar = block.AddBar(text: "Buy skills to raise it");
        (panel._startCashFill, bar.Fill.FillAmount) = (bar.Fill, 0f);

        var wallet = top.AddRow(align: Anchor.Left);
        wallet.AddText("Skills", TextStyles.Heading).Wide();
        panel._currencyText = wallet.AddPill(Icons.PrestigeCoin).Label;
        panel._gemsText = wallet.AddPill(Icons.Gem).Label;
    }

    /// <summary>
    /// Covers the card under its header. When prestige unlocks, the padlock shakes and the cover fades; closing the
    /// card takes it away, and showing the card again puts it back while prestige is locked.
    /// </summary>
    private static void AddLock(Card card, PrestigePanel panel)
    {
        card.ClosedBy(panel.CloseLockedPanel);
        var cover = panel._lockedPanel = card
            .Frame.AddColumn(Gap.Wide, Gap.Wide)
            .Named("Locked")
            .Covering()
            .Blocking()
            .Hidden();
        // The cover is stretched over the frame, so a negative height makes it shorter than its
        // parent. With a header of 100 it loses 100 in height and its centre moves down 50: the
        // top edge drops by 100, clear of the title and close button, and the bottom edge stays in
        // place.
        cover.UIRect.Size = new(0f, -Card.HeaderHeight);
        cover.UIRect.AnchoredPosition = new(0f, -Card.HeaderHeight / 2f);
        // The canvas group gives the fade a single alpha for the cover with its padlock and texts.
        cover.Backed(Skin.Rounded, Palette.Ink.WithAlpha(0.96f)).Add(new CanvasGroup());
        var padlock = cover.AddIcon(Icons.Lock, 200f).Object;
        panel._lockedInfoText = cover.AddText("", TextStyles.Title.Wrapped());
        panel._unlockWoodImage = cover.AddPrize(null);
        // Both are only prepared here and kept for the panel to play. Started together, the
        // padlock swings for 0.9 seconds and the fade ends half a second later; its ease-in keeps
        // the cover dark at first, so the shaking stays visible.
        panel._unlockAnimations =
        [
            padlock.Add(
                new TweenAnimation
                {
                    Property = TweenProperty.LocalAngles,
                    To = new(0f, 0f, 30f),
                    PunchSwings = 8,
                    Duration = 0.9f,
                }
            ),
            cover.Add(
                new TweenAnimation
                {
                    Property = TweenProperty.Alpha,
                    From = Vector3.One,
                    To = Vector3.Zero,
                    Duration = 1.4f,
                    Ease = Ease.InQuad,
                }
            ),
        ];
    }

    private static void AddHudButton(PrestigePanel panel)
    {
        // The hub shows and hides the parent of the button.
        var holder = Hud.Left.AddColumn().Named("Prestige holder").Width(Buttons.HudWidth).Hidden();
        var button = holder.AddHudButton("Prestige", Icons.Crown).Does(panel.Show);
        // The component lives on the button's object and uses the button's own caption as its
        // reward text.
        var hud = button.Object.Add(The<PrestigeButtonUI>());
        (hud._button, hud._prestigeRewardText, hud._settings) = (
            button,
            button.Label!,
            The<PrestigeSettings>()
        );
        hud._gainParticle = Hud.Effects.AddParticles(Icons.PrestigeCoin, count: 1);

        var manager = The<PrestigeManager>();
        // The badge belongs to the button, while the two marks below belong to the holder around
        // it. Those two start hidden and are told apart by place: the upgrade arrow in the corner,
        // the "Max" tag in the centre.
        manager._prestigeNotification = button.AddBadge().Object;
        manager._prestigeUpgradeNotification = holder
            .AddIcon(Icons.Upgrade, MarkSize)
            .Pinned(Anchor.TopLeft)
            .Hidden()
            .Pulsing()
            .Object;
        manager._prestigeUpgradesMaxOutNotification = holder
            .AddTag("Max", Palette.Purple)
            .Pinned(Anchor.Center)
            .Hidden()
            .Object;
    }
}
