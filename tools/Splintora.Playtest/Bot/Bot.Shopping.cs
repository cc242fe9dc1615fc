/*
 * Spends what the bot holds: on pads, merchants' upgrades, the player's own upgrades and key
 * chests, and also claims quests and refills energy. Pads set the budget for the rest, because an
 * upgrade passes only if its price is a small share of the cheapest pad in the same currency.
 * Merchants are visited in rotation through the recorded visit times. Methods that open a panel go
 * through WithCards first, or the regular look at the screen would break off the errand.
 */
namespace Splintora.Playtest;

// Pads, upgrades, the black market, energy and quests.
internal sealed partial class Bot
{
    /// <summary>While saving for a pad, an upgrade may cost this share of it.</summary>
    private const float PocketMoney = 0.15f;

    /// <summary>
    /// The least time between two visits to the same merchant.
    /// </summary>
    private const float ReturnSeconds = 100f;

    /// <summary>
    /// Game second of the last visit to each merchant; one without an entry has not been visited.
    /// </summary>
    private readonly Dictionary<MerchantPad, double> _lastVisits = [];

    private static EnergyPanel Energy => GameManager.Instance.UIManager.EnergyPanel;
    private static IEnumerable<UpgradeableData> PlayerRows => GameUI.Instance._playerUpgradeUI!.ExtraUpgrades;

    /// <summary>
    /// Gear pads that are still locked are left out, so they neither get bought nor hold back
    /// upgrades.
    /// </summary>
    private static IEnumerable<PayPad> PadsOnOffer =>
        GameManager
            .Instance.SpendAreas.Concat<PayPad>(GameManager.Instance.GearSpendAreas)
            .Where(pad =>
                pad.Object.IsActiveInTree
                && !pad.IsPurchased
                && pad is not GearSpendArea { IsUnlocked: false }
            );

    /// <summary>
    /// The first pad in list order whose remainder is covered: one that costs 500 with 200 paid in
    /// needs a balance of 300.
    /// </summary>
    private PayPad? NextPad =>
        PadsOnOffer.FirstOrDefault(pad =>
            _game.Balance(pad.SpendType) >= pad.RequiredAmount - pad.CurrentAmount
        );

    /// <summary>
    /// Takes merchants on the bot's side of the bridge, longest unvisited first. The default of
    /// -100 cancels the wait for a new merchant, and in the ordering a new one counts as visited at
    /// 0, so it comes before the others.
    /// </summary>
    private UpgradeMerchant? NextMerchant =>
        GameManager
            .Instance.UpgradeMerchants.Where(merchant =>
                merchant.Object.IsActiveInTree
                && IsAcrossBridge(merchant) == IsOnSphereIsland
                && Time.Real > _lastVisits.GetValueOrDefault(merchant, -ReturnSeconds) + ReturnSeconds
                && merchant.UpgradeableDatas.Concat(merchant.ExtraUpgrades).Any(IsWorthBuying)
            )
            .MinBy(merchant => _lastVisits.GetValueOrDefault(merchant));

    /// <summary>While the next sphere has not come, there may be no quest to follow this one.</summary>
    private bool CanClaimQuest =>
        IsOnSphereIsland
        && _game.Quest?.State == QuestState.Completed
        && _game.SphereSite.ActiveNodePercentage > 0f;

    /// <summary>
    /// Must hold for each currency in the price. If the cheapest pad in coins requires 1000, up to
    /// 150 coins may go on an upgrade; what is already paid into the pad is not deducted. With no
    /// pad in that currency the limit is practically endless.
    /// </summary>
    private static bool IsWorthBuying(UpgradeableData upgrade) =>
        upgrade.CanUpgrade()
        && upgrade.CurrentPrices.All(price =>
            price.Value
            <= PocketMoney
                * PadsOnOffer
                    .Where(pad => pad.SpendType == price.Key)
                    .Select(pad => (float)pad.RequiredAmount)
                    .DefaultIfEmpty(float.MaxValue)
                    .Min()
        );

    private void BuyPad()
    {
        // Kept in a local because the property could pick another pad after the crossing.
        var pad = NextPad!;
        GoToIsland(IsAcrossBridge(pad)).Buy(pad.AreaName);
    }

    private void Shop()
    {
        var merchant = NextMerchant!;
        // Cards are not yet expected here, so one that opens on the way breaks off the errand
        // before the visit is recorded.
        _game.WalkTo(merchant, within: 2f);
        // Recorded before buying, so a visit that then fails still makes this merchant wait its
        // turn.
        _lastVisits[merchant] = Time.Real;
        WithCards().Visit(merchant.Panel.Title);
        BuyRows(merchant.Panel);
    }

    private void TrainPlayer()
    {
        WithCards().Click(GameUI.Instance._playerUpgradeUIButton!).Run(0.6f);
        BuyRows(GameUI.Instance._playerUpgradeUI!);
    }

    /// <summary>
    /// Shared by merchants and the player's own upgrades. It stops when nothing is worth buying,
    /// the panel closes or 15 turns are used.
    /// </summary>
    private void BuyRows(GameUpgradeUI panel)
    {
        for (var bought = 0; bought < 15 && panel.Object.IsActive; bought++)
        {
            // Chosen anew each turn, since a purchase can change prices and balances; prices in
            // several currencies are simply added up.
            var cheapest = panel
                .Rows.Where(row => row.Object.IsActive && IsWorthBuying(row.BaseData))
                .MinBy(row => row.BaseData.CurrentPrices.Values.Sum());
            if (cheapest is null)
                return;

            // A Continue button within reach is pressed instead of buying, and the row is
            // considered again next turn.
            if (!Press("Continue"))
                _game.Click(cheapest._upgradeButton);
            _game.Run(0.35f);
        }
    }

    /// <summary>Keys buy nothing but pads and chests, so once no pad waits for them they go on chests.</summary>
    private BlackMarketChestSO? NextKeyChest =>
        Scene.FindAll<BlackMarketMerchant>() is [{ Object.IsActiveInTree: true } merchant]
        && !IsOnSphereIsland
        && !PadsOnOffer.Any(pad => pad.SpendType == CurrencyTypes.Key)
            ? merchant.Chests.Find(chest =>
                chest is { IsDailyLimited: false, Prices: [{ CurrencyType: CurrencyTypes.Key } price] }
                && _game.Balance(CurrencyTypes.Key) >= price.Amount
            )
            : null;

    private void BuyKeyChests()
    {
        var chest = NextKeyChest!;
        WithCards().OpenBlackMarket();
        // Goes on while the keys still cover the same chest and the panel stays open; if another
        // chest comes first, the loop ends.
        while (NextKeyChest == chest && _game.Find<BlackMarketUI>().Object.IsActive)
            _game.Click(_game.Stall(chest)._buyButton).Click("Take it").Run(0.5f);
        _game.Escape().Run(0.5f);
    }

    private void ClaimQuest() => _game.ClaimQuest();

    private void WatchForEnergy() => WithCards().OpenStore("Boosts").PressProduct("energy_spark").Run(5f);
}
