/*
 * Runs the energy bar in a started game: units burn down, come back with time even while the game
 * is closed, and can be bought beyond the maximum. Several saves set a short burn time, so that a
 * few seconds of game time use up a unit.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

public sealed class EnergyScenarios
{
    private static EnergyPanel Energy => GameManager.Instance.UIManager.EnergyPanel;

    /// <summary>
    /// Energy is cleared first and the count set after it; the other way round, the clearing could
    /// wipe the count.
    /// </summary>
    private static Saves WithUnits(int count) =>
        Saves.AfterTutorial.WithoutEnergy().With(EnergyPanel.CountKey, count);

    [Fact]
    public void The_last_unit_burns_out_in_seconds_that_say_so_and_energy_returns_with_time()
    {
        using var game = TestGame.Start(WithUnits(1).With(EnergyPanel.BurnTimeKey, 5f));
        var (emptied, gained) = (0, 0);
        BusSystem.Currencies.NoEnergy += () => emptied++;
        BusSystem.Currencies.EnergyGained += amount => gained += amount;
        (string, string?) Lasts() =>
            (Energy._currentEnergyDurationText.Text, Energy._currentEnergyDurationUnit?.Text);

        // 5 s less 1.5 s leaves 3.5 s, shown as whole seconds rounded down.
        game.Run(1.5f);
        Assert.Equal(("03", "s"), Lasts());

        game.Run(4.5f);
        Assert.Equal((false, 1), (Energy.HasEnergy(), emptied));
        Assert.True(game.Shows("EMPTY") && game.Find<EnergyOfferPopUp>().IsPopupActive);
        Assert.Equal(("EMPTY", ""), Lasts());

        game.CheckLayout().FastForward(EnergyTuning.RecoverySeconds);
        Assert.Equal((1, 1, 1), (Energy.CurrentEnergyCount, gained, emptied));
    }

    [Fact]
    public void The_bar_says_once_what_it_is_for_when_its_count_first_changes()
    {
        const string Tip = "Energy keeps your helpers working";
        using var game = TestGame.Start(WithUnits(3).With(EnergyPanel.BurnTimeKey, 2f));

        Assert.False(game.Run(1f).Shows(Tip));
        // This makes 2.5 s in all, so the first unit of 2 s has burnt out and the count has
        // changed.
        Assert.True(game.Run(1.5f).CheckLayout().Shows(Tip));

        game.Run(7f).Restart().Run(1f);
        Energy.DecreaseEnergyCount(1);
        Assert.False(game.Run(1f).Shows(Tip));
    }

    /// <summary>
    /// From 3 units, 2.5 periods add two whole ones to make 5, a long absence stops at the maximum,
    /// and a clock set back leaves the count as it was.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 5)]
    [InlineData(100f, EnergyTuning.Units)]
    [InlineData(-1000f, 3)]
    public void Time_away_refills_up_to_the_maximum(float periods, int expected)
    {
        using var game = TestGame.Start(WithUnits(3));

        game.Run(1f).Restart(after: TimeSpan.FromSeconds(periods * EnergyTuning.RecoverySeconds)).Run(1f);

        Assert.Equal(expected, Energy.CurrentEnergyCount);
        Assert.InRange(Energy.DurationForNextEnergy, 0f, EnergyTuning.RecoverySeconds);
    }

    [Fact]
    public void Purchases_go_beyond_the_maximum_and_last()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        BusSystem.Currencies.CallEnergyPurchased(10);
        BusSystem.Currencies.CallIncreaseEnergyCapacity(2);

        game.Run(1f).Restart();

        Assert.Equal(
            (EnergyTuning.Units + 10, EnergyTuning.Units + 2),
            (Energy.CurrentEnergyCount, Energy.MaxEnergyCount)
        );
    }

    [Fact]
    public void The_cheat_never_leaves_a_count_below_zero()
    {
        using var game = TestGame.Start(WithUnits(1).With(EnergyPanel.BurnTimeKey, 2f));

        Energy.DecreaseEnergyCountFromCheat(1);
        game.Run(3f);

        // The cheat takes the last unit, then 3 s pass, longer than the 2 s burn time. The stored
        // count is read, not the panel's.
        Assert.Equal(0, Prefs.GetInt(EnergyPanel.CountKey));
    }

    /// <summary>
    /// 3725 s is 1 h, 2 min and 5 s; a leading part that is zero is left out, and the seconds keep
    /// two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(125, "02:05")]
    [InlineData(9, "09")]
    public void Countdowns_drop_leading_units(int seconds, string text) =>
        Assert.Equal(text, EnergyPanel.FormatTime(seconds));
}
