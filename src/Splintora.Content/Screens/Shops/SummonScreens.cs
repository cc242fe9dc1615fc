/*
 * Builds two pop-ups over a shop and returns the component that runs each. AddClaim wires
 * ClaimRewardsUI to a title, a level bar and a grid, whose cards are patterned on CardTemplate.
 * AddOdds wires RewardsProbabilityMapUI to a table with one row per rarity. Both rely on
 * RarityColors, whose order has to follow the values of RewardRarity.
 */
namespace Splintora.Content.Screens;

/// <summary>The rewards shop's two pop-ups: the cards of a summon, and the odds of each rarity.</summary>
internal static class SummonScreens
{
    private const int CardsARow = 3;
    /// <summary>
    /// Also sets the room reserved for the summoned cards: 2 × 270 + 4 × 18 = 612, which is two
    /// rows of three with their gaps.
    /// </summary>
    private const float CardHeight = 270f;
    private const float CardIcon = 120f;
    private const float OddsWidth = 760f;
    private const float LevelUpScale = 1.15f;

    /// <summary>By the value of <see cref="RewardRarity"/>.</summary>
    private static readonly Color[] RarityColors =
    [
        Palette.Stone,
        Palette.Buy,
        Palette.Video,
        Palette.Purple,
        Palette.Gold,
        Palette.Warn,
        Palette.Teal,
    ];

    public static ClaimRewardsUI AddClaim(SceneObject shop, RewardData[] entries)
    {
        var card = new Card("Summon", ScreenLayer.Popup, shop).WithoutClose();
        var claim = card.Object.Add(The<ClaimRewardsUI>());
        // One title per currency, in the order of the enum's values, so a currency's value is its
        // index only while the values run from 0 without gaps. The first entry with that currency
        // gives the name; with no such entry the name is blank and only " Summon" is left.
        claim._titles =
        [
            .. Enum.GetValues<CurrencyTypes>()
                .Select(currency =>
                    $"{Array.Find(entries, entry => entry.RewardCurrency == currency)?.RewardCurrencyDisplayName} Summon"
                ),
        ];
        claim._titleText = card.Title;
        claim._titleIcon = card.Title.Object.Parent!.AddIcon(sprite: null);
        // The icon was added after the title; taking over the title's place in the row puts it in
        // front.
        claim._titleIcon.Object.SiblingIndex = card.Title.Object.SiblingIndex;

        var progress = card.Top.AddRow();
        claim._currentLevelText = progress.AddText("", TextStyles.Body with { Wrap = false });
        var bar = progress.AddBar(Palette.Gold);
        claim._nextLevelText = progress.AddText("", TextStyles.Body with { Wrap = false });
        (claim._fillImage, claim._xpText) = (bar.Fill, bar.Label);
        claim._levelUpEffect = progress.Add(
            new TweenAnimation
            {
                To = new(LevelUpScale),
                PunchSwings = 4,
                Duration = 0.8f,
            }
        );

        // Room is kept for what is still to come, so that the card stands still while it fills.
        var table = card.Body.AddWell().AtLeast(0f, 2f * CardHeight + 4f * Gap.Normal).Wide();
        claim._rewardPackParent = table.AddGrid(CardsARow);
        claim._rewardPackTemplate = CardTemplate();
        card.Footer.Height(160f);
        claim._totalAmountText = card.Footer.AddText("", TextStyles.Figure);
        claim._claimButton = card.Footer.AddButton("Claim").Does(claim.HandleClaimButton);
        return claim;
    }

    public static RewardsProbabilityMapUI AddOdds(SceneObject shop)
    {
        var card = new Card("Odds", ScreenLayer.Popup, shop, OddsWidth).ClosesItself();
        var odds = card.Object.Add(The<RewardsProbabilityMapUI>());
        var pager = card.Top.AddRow().Height(110f);
        // The arrows pass a step of -1 or 1, and the component works out which level to show.
        odds.previousLevelButton = pager
            .AddIconButton(Icons.ArrowLeft)
            .Pinned(Anchor.Left)
            .Does(() => odds.HandleChangeLevelButton(-1));
        odds._levelText = pager.AddText("", TextStyles.Heading);
        odds.nextLevelButton = pager
            .AddIconButton(Icons.ArrowRight)
            .Pinned(Anchor.Right)
            .Does(() => odds.HandleChangeLevelButton(1));

        var table = card.Body.AddWell();
        // Texts are added in the order of the enum's values. The colour is looked up by the value
        // itself, so a new rarity beyond 6 needs an eighth colour, or this throws.
        foreach (var rarity in Enum.GetValues<RewardRarity>())
        {
            var row = table.AddRow();
            row.AddTag(rarity.ToString(), RarityColors[(int)rarity]).Width(240f);
            row.AddDivider();
            odds._probabilityTexts.Add(row.AddText("", TextStyles.Body with { Wrap = false }));
        }
        return odds;
    }

    private static RewardPackUI CardTemplate()
    {
        // The bottom inset keeps the contents above the lip that Skin.Plain draws.
        var card = SceneObject
            .CreateTemplate("RewardPack")
            .AddColumn(0f, new Insets { Bottom = Skin.Lip })
            .Height(CardHeight)
            .Wide()
            .PoppingIn();
        // The initialisers run from top to bottom and each adds a child, so their order is the
        // order on the card: first a background per rarity, then the text, the icon and the
        // amount.
        return card.Add(
            new RewardPackUI
            {
                _rarityBackgrounds =
                [
                    .. RarityColors.Select(color => card.AddBackground(Skin.Plain, color).Object),
                ],
                _rarityText = card.AddText("", TextStyles.HudSmall),
                _currencyImage = card.AddIcon(sprite: null, CardIcon),
                _currencyAmountText = card.AddText("", TextStyles.Hud),
            }
        );
    }
}
