/*
 * Checks purchases, exchanges, levels, level objects and number formatting of the economy built by
 * KitEconomyScene. Each test acts through the EconomyTool or the event bus, lets the scene run so
 * that delayed work can happen, and then compares live views or the saved data. Stored reads the
 * save from preferences, so it can lag behind the live PlayerData until the next save, and several
 * tests depend on that difference. KeysAtSend stands in for analytics where the order of sending
 * an event and storing its key matters.
 */
using Splintora.Kit;

namespace Splintora.Tests.Kit;

public sealed class KitEconomyTests : IDisposable
{
    /// <summary>
    /// The scene is built by this initializer, before the constructor body runs its first second,
    /// so the economy has started by the time a test begins.
    /// </summary>
    private readonly TestScene _scene = new(() => KitEconomyScene.Build());

    public KitEconomyTests() => _scene.Run(1f);

    private static Economy Economy => Economy.Instance;
    private static EconomyTool Tool => Economy.Require<EconomyTool>();
    /// <summary>
    /// Parses the saved text afresh on each access. A value kept from an earlier read would not
    /// show later saves.
    /// </summary>
    private static PlayerEconomyData Stored =>
        Json.Read<PlayerEconomyData>(Prefs.GetString(Constants.PLAYER_DATA))!;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Items_are_paid_for_owned_as_their_kind_allows_and_stored_with_what_is_worn_at_the_next_save()
    {
        // The second cap is refused because a non-consumable can be owned once, while both
        // affordable buns are kept. Three purchases at 30 take 100 down to 10, so the third bun is
        // refused too, and the unknown id costs nothing.
        foreach (var item in new[] { "cap", "cap", "bun", "bun", "bun", "unknown" })
            Tool.BuySomething(item);
        _scene.Run(1f);
        Tool.EquipItem("cap");
        _scene.Run(1f);
        // A second after equipping, the save still holds the old state. It is quitting that writes
        // the worn cap, so the assertion further down would fail without Quit.
        Assert.False(Stored.virtualItems[0].IsEquipped);
        var counter = Scene.Find<CurrencyHolder>()!.currencyText.Text;
        _scene.Loop.Quit();

        Assert.Equal(
            [("cap", true), ("bun", false), ("bun", false)],
            Stored.virtualItems.Select(item => (item.ItemId, item.IsEquipped))
        );
        Assert.Equal(10, Stored.GetCurrency(CurrencyCode.Cash));
        Assert.Equal("10", counter);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void An_exchange_pays_exactly_once_whenever_the_game_quits(float quitAfter)
    {
        // The expected 300 XP is 100 cash at rate 2 with half as much again: 100 * 2 * 1.5.
        Economy.PlayerData.SetExchangeBonus(0.5f);
        Tool.ExchangeCurrency("study");
        // The XP does not arrive in the same call as the exchange. Quitting after 0 seconds must
        // therefore still pay what is pending, and quitting after 2 seconds must not pay it a
        // second time.
        Assert.Equal(0, Economy.PlayerData.GetCurrency(CurrencyCode.XP));
        _scene.Run(quitAfter);
        _scene.Loop.Quit();

        Assert.Equal((0, 300), (Stored.GetCurrency(CurrencyCode.Cash), Stored.GetCurrency(CurrencyCode.XP)));
    }

    [Theory]
    [InlineData(150, "2", 0.25f)]
    [InlineData(5000, "3", 1f)]
    public void The_level_follows_the_thresholds_and_stays_up_past_the_last(int xp, string level, float bar)
    {
        // With 150 XP the level is 2 and the bar shows the way from 100 to 300: (150 - 100) / (300
        // - 100) = 0.25. With 5000 XP the last threshold is passed, so the level stays at 3 and
        // the bar is full.
        var analytics = new AnalyticsRecorder();
        Platform.Services.Analytics = analytics;
        Tool.GiveCurrency(CurrencyCode.XP, xp);
        Tool.GiveXP();
        Tool.GiveCurrency(CurrencyCode.XP, -10);

        Assert.Equal(
            (level, bar),
            (Economy.levelHolder.levelText.Text, Economy.levelHolder.currencySlider.Value)
        );
        // A jump over several levels is reported as one completion and one start. For 5000 XP that
        // is level 1 completed and level 3 started, with no events for level 2.
        Assert.Equal(
            ["star_level_completed 1", $"star_level_started {level}"],
            analytics.Events.Select(e => $"{e.Name} {e.Level}")
        );
    }

    [Fact]
    public void A_level_is_reported_completed_before_its_key_is_stored_and_started_after()
    {
        var analytics = new KeysAtSend();
        Platform.Services.Analytics = analytics;
        Tool.GiveCurrency(CurrencyCode.XP, 150);

        // The completion event is sent while its key is still absent, and the start event once its
        // key exists. Swapping either pair of steps would flip one of the flags.
        Assert.Equal(["star_level_completed 1 False", "star_level_started 2 True"], analytics.Seen);
    }

    [Fact]
    public void A_level_object_with_a_popup_replaces_its_forerunner_only_once_that_is_answered()
    {
        // The hut belongs to level 1 and the house to level 2. The house is also the last of its
        // line, since IsMax is set for levels above 1.
        var hut = Building("hut", level: 1);
        var house = Building("house", level: 2);
        var popups = 0;
        BusSystem.UI.OnPopupOpenRequest += _ => popups++;
        Economy.OnUpdateInGame();

        // Exactly 100 XP is enough for level 2. The popup is requested once, but the hut stays
        // visible until the request is answered.
        Tool.GiveCurrency(CurrencyCode.XP, 100);
        _scene.Run(1f);
        Assert.Equal((1, true, false), (popups, hut.IsActive, house.IsActive));

        BusSystem.UI.CallUpgradeObjectRequest();
        // Once the upgrade is answered the objects swap. The extra 500 XP passes the 300 threshold
        // as well, yet opens no further popup.
        Tool.GiveCurrency(CurrencyCode.XP, 500);
        _scene.Run(1f);
        Assert.Equal((1, false, true), (popups, hut.IsActive, house.IsActive));

        static SceneObject Building(string id, int level) =>
            SceneObject
                .Create(id)
                .With(
                    new ObjectLevel
                    {
                        uniqueId = id,
                        level = level,
                        IsMax = level > 1,
                        popupType = PopupType.SecondPlatform,
                    }
                );
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 becomes 1000 K and not 1 M. Amounts in
    /// thousands and millions keep three significant digits, as in 1.00 K and 12.3 K.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(1000, "1.00 K")]
    [InlineData(12_300, "12.3 K")]
    [InlineData(999_999, "1000 K")]
    [InlineData(2_500_000, "2.5 M")]
    public void Amounts_are_shortened(int amount, string text) => Assert.Equal(text, amount.FormatNumber());

    /// <summary>Notes, for each event, whether its once-only key was already stored when it was sent.</summary>
    private sealed class KeysAtSend : IAnalytics
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// The two events use differently shaped keys: completing level 1 looks for
        /// star_level_completed1, while starting level 2 looks for level_started_2. The lookup
        /// happens during the call, so it captures the state at the moment of sending.
        /// </summary>
        public void Send(
            string name,
            int level,
            AnalyticsParameters? parameters = null,
            string levelId = ""
        ) =>
            Seen.Add(
                $"{name} {level} {Prefs.HasKey(name == "star_level_completed" ? $"{name}{level}" : $"level_started_{level}")}"
            );
    }
}
