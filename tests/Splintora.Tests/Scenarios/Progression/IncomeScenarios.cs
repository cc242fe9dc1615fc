/*
 * Checks money earned without the player's hand: passive income for time away, and the island cash
 * safe. Passive income rests on a stored time stamp, so the scenarios leave the game by restart,
 * minimising or crash, move the clock and compare the panel's offer with the hours passed. Amounts
 * offered but not claimed must survive and add up, and claimed ones must be paid once. Expected
 * sums are computed from the panel's own hourly rate, so they follow the tuning.
 */
using Splintora.Tests.Core;

namespace Splintora.Tests.Scenarios;

public sealed class IncomeScenarios
{
    private static Saves WithPiggyBank => Saves.AfterTutorial.WithCash(0).WithPads("PassiveIncome");
    private static PassiveIncomeEarningsPanel Earnings => GameUI.Instance.PassiveIncomePanel;
    private static float PerHour => Earnings._settings.BaseAmountData.GetCurrentValue();

    /// <summary>
    /// Covers a plain absence of 1.5 hours, 30 hours cut to the cap of 8, 6 minutes that fall under
    /// the minimum, and a clock set back by 5 hours, which must pay nothing rather than a negative
    /// sum.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1.5f)]
    [InlineData(30, 8f)]
    [InlineData(0.1, 0f)]
    [InlineData(-5, 0f)]
    public void An_absence_pays_by_the_hour_between_a_minimum_and_a_cap(double hoursAway, float hoursPaid)
    {
        using var game = TestGame.Start(WithPiggyBank);

        game.Restart(after: TimeSpan.FromHours(hoursAway)).Run(0.5f);

        Assert.Equal(hoursPaid > 0f, Earnings.Object.IsActive);
        Assert.Equal(hoursPaid * PerHour, Earnings.Amount, tolerance: 1f);
    }

    [Fact]
    public void Absences_that_are_not_claimed_are_shown_at_most_when_together_they_reach_the_most()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var panel = game.Find<PassiveIncomeEarningsPanel>();
        // One absence falls short of the maximum as long as the maximum is over two minutes, while
        // two exceed it by 120 seconds. The mark can thus only come from their sum.
        var half = panel._settings.MaxSeconds / 2f + 60f;

        panel.Initialize(100, half);
        Assert.DoesNotContain("(max)", panel._offlineTimeText.Text);
        panel.Initialize(100, half);

        Assert.EndsWith(" (max)", panel._offlineTimeText.Text);
    }

    [Fact]
    public void Nothing_is_paid_before_the_pad_is_bought()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);

        game.Restart(after: TimeSpan.FromHours(5)).Run(0.5f);

        // Without the pad not even the time stamp is written, so buying it later cannot pay for
        // earlier absences.
        Assert.False(Earnings.Object.IsActive || Prefs.HasKey(PassiveIncomeManager.QuitTimeKey));
    }

    [Fact]
    public void Unclaimed_absences_add_up_and_pay_once_even_after_a_crash()
    {
        using var game = TestGame.Start(WithPiggyBank.WithInstantVideos());
        // Two hours away by restart and one more by minimising leave three unclaimed hours, which
        // the doubled claim turns into six.
        game.Restart(after: TimeSpan.FromHours(2))
            .Run(0.5f)
            .Minimise(TimeSpan.FromHours(1))
            .Run(0.5f)
            .CheckLayout();

        game.Escape().Run(0.5f);
        // The back key must not throw the offer away, so the panel is still there to be claimed.
        Assert.True(Earnings.Object.IsActive);
        game.Escape().Click("Claim x2").Run(10f).Crash().Run(0.5f);

        Assert.Equal(2f * 3f * PerHour, game.Cash, tolerance: 4f);
        Assert.False(Earnings.Object.IsActive);
    }

    [Fact]
    public void A_crash_after_play_pays_for_the_time_away_and_not_for_the_time_played()
    {
        using var game = TestGame.Start(WithPiggyBank);
        game.Restart(after: TimeSpan.FromHours(1)).Run(0.5f).Click("Claim").Run(1f);

        // Twenty minutes of play come between the claim and the crash. A stamp left over from the
        // start would pay for 2 hours 20 minutes, so it has to be renewed during play; the
        // tolerance allows one minute of income.
        game.Run((float)TimeSpan.FromMinutes(20).TotalSeconds).Crash(after: TimeSpan.FromHours(2)).Run(0.5f);

        Assert.Equal(2f * PerHour, Earnings.Amount, tolerance: PerHour / 60f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 120)]
    public void Earnings_offered_and_not_claimed_survive_leaving_the_game(bool killedAway, int minutesAfter)
    {
        using var game = TestGame.Start(WithPiggyBank);
        game.Restart(after: TimeSpan.FromHours(3)).Run(60f);
        var offered = Earnings.Amount;
        Assert.Equal(3f * PerHour, offered, tolerance: 1f);

        // Marks the game as sent to the background first, so the crash hits it while it is away
        // and not while it is being played.
        if (killedAway)
            game.Loop.SetAway(true);
        (
            killedAway
                ? game.Crash(TimeSpan.FromMinutes(minutesAfter))
                : game.Restart(TimeSpan.FromMinutes(1))
        ).Run(0.5f);

        // One minute is under the minimum and adds nothing, whereas 120 minutes add two hours,
        // making five with the three already offered. The run that quits normally always stays
        // away for one minute, which matches its data row.
        var added = minutesAfter >= Earnings._settings.MinTimeMinutes ? minutesAfter / 60f * PerHour : 0f;
        Assert.Equal(offered + added, Earnings.Amount, tolerance: 1f);
        game.Click("Claim").Run(1f).Restart().Run(0.5f);
        Assert.Equal(offered + added, game.Cash, tolerance: 1f);
        Assert.False(Earnings.Object.IsActive);
    }

    [Fact]
    public void The_stamp_and_the_store_badge_ask_the_network_once_in_ten_minutes_of_play()
    {
        using var ntp = new FakeNtpServer();
        using var game = TestGame.Start(
            WithPiggyBank
                .With(EnergyPanel.UnlockedKey, 0)
                .WithServices(services => services.Settings = ntp.Settings)
        );
        // Past the time-outs of the questions at start, so that their answer is in, and past the first stamp.
        game.Run(32f);
        // Baselines taken once the start-up traffic is over, so that what follows is measured over
        // ten quiet minutes alone.
        var (asked, stamped) = (ntp.Requests, StoredDate.Read(PassiveIncomeManager.QuitTimeKey));

        game.Run(600f);

        Assert.Equal(asked, ntp.Requests);
        // The stamp must have moved on by the full 600 seconds, compared to one decimal place,
        // although no further request went out.
        Assert.Equal(
            600,
            (StoredDate.Read(PassiveIncomeManager.QuitTimeKey) - stamped)!.Value.TotalSeconds,
            1
        );
    }

    [Fact]
    public void The_safe_fills_to_its_cap_holds_collectors_up_from_afar_and_is_emptied_at_its_pad()
    {
        var save = Saves.AfterTutorial.WithCash(0).With("SphereIslandisUnlocked", 1);
        using var game = TestGame.Start(
            save.WithConfig("upgrades", """{"CollectingCashSafe":{"MinValue":100.5}}""")
        );
        var safes = GameManager.Instance.IslandIncomeManager;
        safes.AddCash(80);
        safes.AddCash(30);
        // 80 and 30 make 110, which the cap of 100.5 cuts to a whole 100. Even so the stack does
        // not count as full until the player is on the sphere island.
        Assert.Equal((100, false), (safes.CurrentCashAmount, safes.IsCashStackFull));
        safes.PlayerIsland = Island.Sphere;
        Assert.True(safes.IsCashStackFull);

        // Restarting first means that the 100 collected at the pad comes from the save.
        game.Restart().Visit("Cash Safe");
        game.CheckLayout().Click("Collect").Frames();

        Assert.Equal((100, 0), (game.Cash, GameManager.Instance.IslandIncomeManager.CurrentCashAmount));
    }
}
