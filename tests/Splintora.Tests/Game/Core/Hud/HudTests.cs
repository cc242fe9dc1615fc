/*
 * Checks what the player sees on the currency bar, the experience bar and the reward panels while
 * events arrive in quick succession. The tests raise gains and losses on the bus, let game time
 * pass, and compare labels, fills and visible entries with the wallet and level data. Most of them
 * probe a moment in the middle of an animation, so the order of events and the length of each run
 * matter. Hud, Shown and Entry look up the live objects at every use.
 */
using static Splintora.Core.CurrencyTypes;

namespace Splintora.Tests.Core;

public class HudTests
{
    private static readonly Saves Rich = Saves.Fresh.With("TutorialDone", "true").With("Cash", 100);

    private static UIManager Hud => GameManager.Instance.UIManager;
    /// <summary>
    /// Enum.GetValues yields the types in the order of their values, so the lists expected below
    /// must be in that order too.
    /// </summary>
    private static IEnumerable<CurrencyTypes> Shown =>
        Enum.GetValues<CurrencyTypes>().Where(type => Entry(type).Object.IsActive);

    [Fact]
    public void A_gain_counts_up_behind_flying_icons_and_a_loss_shows_at_once()
    {
        using var game = TestGame.Start(Rich);
        var label = Entry(Cash)._currencyText;
        BusSystem.Currencies.EarnCurrencyEvent(Cash, 10);
        BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(Cash, 200, Vector3.Zero, 3);
        // The second gain finishes the count-up of the first at once, so the label reads 100 + 10.
        // The 200 that fly in are not counted yet.
        Assert.Equal("110", label.Text);

        game.Run(0.3f);
        // The count is on its way from 110 to 310, so both ends are excluded.
        Assert.InRange(int.Parse(label.Text), 111, 309);
        Assert.Equal(
            3,
            Assert
                .Single(Scene.FindAll<UIParticles>(), icons =>
                    icons.Attractor == Entry(Cash).CurrencyImage.Get<UIRect>()
                )
                .Count
        );

        // The wallet already holds all 310, whatever the label shows, so spending 300 leaves 10.
        BusSystem.Currencies.SpendCurrencyEvent(Cash, 300);
        Assert.Equal("10", label.Text);
        // Time for a leftover count-up, icon or scale animation to show itself: none may change
        // the label after the loss.
        game.Run(2);
        Assert.Equal(("10", Vector3.One), (label.Text, Entry(Cash).Transform.LocalScale));
        Assert.DoesNotContain(Scene.FindAll<UIParticles>(), icons =>
            icons.Attractor == Entry(Cash).CurrencyImage.Get<UIRect>()
        );
    }

    [Fact]
    public void A_count_up_shows_whole_amounts_cut_never_rounded_up()
    {
        using var game = TestGame.Start(Rich);
        var (label, seconds) = (
            Entry(Cash)._currencyText,
            GameManager.Instance.CurrencyData.GetCurrencyObject(Cash)!.IncrementAnimationDuration
        );
        BusSystem.Currencies.EarnCurrencyEvent(Cash, 1);

        // At 0.6 of the duration the amount lies between 100 and 101 and must still read 100, a
        // sum the player really has. At 1.1 of it the count has ended at 101.
        game.Run(seconds * 0.6f);
        Assert.Equal("100", label.Text);
        game.Run(seconds * 0.5f);
        Assert.Equal("101", label.Text);
    }

    [Fact]
    public void The_bar_shows_what_has_been_held_and_only_the_prices_while_a_station_is_open()
    {
        using var game = TestGame.Start(Rich);
        BusSystem.Currencies.EarnCurrencyEvent(Diamond, 1);
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Key, 1);
        BusSystem.Currencies.SpendCurrencyEvent(CurrencyTypes.Key, 1);
        // Key, earned and spent again, is not on the bar, while Gem is there although nothing was
        // earned here.
        Assert.Equal([Cash, Diamond, Gem], Shown);

        // The first station has no prices set and adds nothing; the second asks for Diamond. Gem
        // stays in view though no price names it.
        Hud.ShowOnlyCurrenciesOf([new(), new() { _priceDatas = [new() { CurrencyType = Diamond }] }]);
        Assert.Equal([Diamond, Gem], Shown);

        BusSystem.WeaponUpgrade.CallCloseAllUpgradeUI();
        Assert.Equal([Cash, Diamond, Gem], Shown);

        var player = game.Visit("Player Upgrades");
        // These rows cost Cash, yet opening the station leaves only Gem on the bar.
        Assert.Contains(player.ExtraUpgrades, row => row._priceDatas[0].CurrencyType == Cash);
        Assert.Equal([Gem], Shown);
    }

    [Fact]
    public void A_full_bar_fits_the_screen_and_its_add_button_asks_for_the_store()
    {
        using var game = TestGame.Start(Rich);
        var asked = "";
        BusSystem.Store.OpenInAppStore += (_, section) => asked = section;
        // Every currency at once with a six-digit amount gives the layout check a bar that is both
        // full and wide.
        foreach (var type in Enum.GetValues<CurrencyTypes>())
            BusSystem.Currencies.EarnCurrencyEvent(type, 888_880);
        Hud.UnlockShopNavigating();

        game.Run(2).CheckLayout().Click(Entry(Gem)._shopNavigatorButton);

        Assert.Equal("Gem", asked);
        Assert.Equal("gem_add_button", game.Analytics.Named("shop_opened")[0].Parameters["source"]);
    }

    [Fact]
    public void A_gain_while_the_bar_fills_brings_the_fill_to_the_last_gain_at_once()
    {
        using var game = TestGame.Start(Rich);
        var (bar, level) = (game.Find<ExperienceUI>(), GameManager.Instance.ExperienceDatas[0]);
        // At least 1, so that a small threshold still gives a gain that moves the bar.
        var quarter = Math.Max(1, level.ExperienceNeeded / 4);
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, quarter);
        // Taken before the second gain, because this share is what the bar must jump to.
        var filled = (float)level.CurrentExperience / level.ExperienceNeeded;

        game.Run(bar._xpGainDelay + 0.05f);
        Assert.True(bar._experienceFill.FillAmount < filled, "The fill is on its way.");
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, quarter);

        // The second gain has its own delay to wait for, so the fill stands at the end of the
        // first one and not yet at the new total.
        Assert.Equal(filled, bar._experienceFill.FillAmount, 0.001f);
    }

    [Fact]
    public void The_last_level_is_announced_and_no_late_update_undoes_its_bar()
    {
        using var game = TestGame.Start(Rich.WithConfig("player_experience", """{"MaxLevel": 2}"""));
        // The small gain leaves a delayed bar update pending when the large one reaches the top
        // level. That update must not replace "MAX" and the full bar.
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, 1);
        BusSystem.Currencies.EarnExperienceFromCanvasSpaceEvent(
            ExperienceTypes.StandartXp,
            999,
            Vector3.Zero
        );

        game.Run(1).CheckLayout();
        Assert.Equal("2", Hud.LevelUpPopUP.LevelText.Text);
        game.Click("Continue");

        var bar = game.Find<ExperienceUI>();
        Assert.Equal(
            ("2", "MAX", 1f),
            (bar._levelText.Text, bar._experienceText.Text, bar._experienceFill.FillAmount)
        );
        Assert.False(Hud.LevelUpPopUP.Object.IsActive);
    }

    [Fact]
    public void The_end_of_game_reward_outlasts_the_back_key_and_pays_once()
    {
        // With Gem at 0, the stored amount afterwards equals the reward only if it was paid
        // exactly once.
        using var game = TestGame.Start(Rich.With("Gem", 0));
        var (panel, closings) = (game.Find<EndGamePanel>(), 0);
        BusSystem.UI.EndGameUIClosed += () => closings++;
        panel.SetActive(true);

        game.Run(1).CheckLayout().Escape().Click("Keep playing").Click("Claim");

        Assert.Equal(
            (panel._currencyAmount, 1, false),
            (Prefs.GetInt("Gem"), closings, panel.Object.IsActive)
        );
    }

    [Fact]
    public void In_a_wide_window_more_currencies_wrap_on_the_right_and_leave_the_disks_panel_at_the_top()
    {
        using var game = TestGame.Start(Rich);
        Screen.Resize(1280, 720);
        var panel = game.Find<UIRect>("Carving bar");
        game.Frames(2).Run(0.5f);
        // Measured after the resized layout has settled and before more entries join the bar, so
        // that any shift is due to them.
        var top = panel.ScreenRect.Top;

        foreach (var type in new[] { Diamond, Gem, CurrencyTypes.Key, Parts, FactoryCoin })
            BusSystem.Currencies.EarnCurrencyEvent(type, 5);
        game.Run(2f);

        Assert.True(Shown.Count() >= 5);
        Assert.Equal(top, panel.ScreenRect.Top, 1f);
    }

    private static CurrencyUI Entry(CurrencyTypes type) => Hud._currencyPanel.GetCurrencyUI(type);
}
