/*
 * Checks the rules that currency amounts, playtime and player levels keep in play and across a
 * restart. Each test starts a game from a prepared save, raises events on the bus, and reads the
 * results through Wallet and Level. Both look the data up through GameManager.Instance at every
 * use, so after Crash or Restart they read the data of the game now running.
 */
namespace Splintora.Tests.Core;

public class WalletTests
{
    private static CurrencyData Wallet => GameManager.Instance.CurrencyData;
    private static ExperienceData Level => GameManager.Instance.ExperienceDatas[0];

    [Fact]
    public void Balances_saturate_have_no_floor_in_play_and_stay_reset_across_a_restart()
    {
        using var game = TestGame.Start();
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, int.MaxValue);
        // The wallet already holds int.MaxValue, so 5 more must leave it there instead of wrapping
        // round to a negative amount.
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, 5);
        BusSystem.Currencies.SpendCurrencyEvent(CurrencyTypes.Key, 10);
        Wallet.GetCurrencyObject(CurrencyTypes.Cash)!.Reset();
        Assert.Equal(-10, Wallet.GetCurrencyAmount(CurrencyTypes.Key));

        game.Crash();

        // A balance below 0 is no balance the player can have, so a save that holds one is held at 0.
        Assert.Equal(
            [int.MaxValue, 0, 0],
            new[] { CurrencyTypes.Orb, CurrencyTypes.Key, CurrencyTypes.Cash }.Select(
                Wallet.GetCurrencyAmount
            )
        );
        Assert.True(Wallet.GetCurrencyObject(CurrencyTypes.Orb)!.IsUnlocked);
        // Key was only ever spent from, and that does not unlock it.
        Assert.False(Wallet.GetCurrencyObject(CurrencyTypes.Key)!.IsUnlocked);
    }

    [Fact]
    public void Balances_and_playtime_below_zero_in_a_save_are_held_at_zero_and_told()
    {
        using var game = TestGame.Start(
            Saves
                .Fresh.WithCash(-5000)
                .With(CurrencyTypes.Gem, int.MinValue)
                .With(EventManager.PlaytimeKey, int.MinValue)
        );

        game.Run(3f);

        Assert.Equal(
            (0, 0),
            (Wallet.GetCurrencyAmount(CurrencyTypes.Cash), Wallet.GetCurrencyAmount(CurrencyTypes.Gem))
        );
        // The fallback of -1 makes a missing key fail here, so the 0 must really have been written
        // to the save.
        Assert.Equal((0, 0), (Prefs.GetInt("Cash", -1), Prefs.GetInt("Gem", -1)));
        Assert.InRange(game.Find<EventManager>().TotalPlaytime, 1, 4);
        Assert.True(
            game.Logged.Has(LogLevel.Warning, "The saved Cash of -5000 is out of its range, so 0 is used.")
        );
    }

    /// <summary>
    /// The save gives 90 of 100, and 260 more makes 350. Passing the first threshold leaves 250 and
    /// raises the next to 150; passing that leaves 100 and raises it to 225. With a top of level 2
    /// the climb ends one step earlier, keeping 250 against 150. Only the level finally reached is
    /// announced.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 100, 225)]
    [InlineData(2, 2, 250, 150)]
    public void One_gain_can_pass_several_levels_but_not_the_last(
        int maxLevel,
        int level,
        int left,
        int needed
    )
    {
        using var game = TestGame.Start(
            Saves.Fresh.With("PlayerLevelExperience", 90).With("PlayerLevelExperienceNeeded", 100)
        );
        Level.FromJson($$"""{"MaxLevel": {{maxLevel}}, "ExperienceIncrementMultiplier": 1.5}""");
        var announced = new List<int>();
        BusSystem.PlayerLevelledUp += announced.Add;

        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, 260);

        Assert.Equal([level], announced);
        Assert.Equal(Splintora.Content.LevelTuning.FirstThreshold, Level.BaseExperienceNeeded);
        game.Crash();
        Assert.Equal(
            (level, left, needed),
            (Level.CurrentLevel, Level.CurrentExperience, Level.ExperienceNeeded)
        );
    }

    [Fact]
    public void A_level_above_a_top_that_was_lowered_is_kept_and_gains_no_more()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithLevel(45).WithConfig("player_experience", """{"MaxLevel": 40}""")
        );
        var needed = Level.ExperienceNeeded;

        // A full threshold would normally pass a level. At 45, above the top of 40, the level
        // stays and the experience reads 0 after the restart.
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, needed);
        game.Restart();

        Assert.Equal((45, 40, 0), (Level.CurrentLevel, Level.MaxLevel, Level.CurrentExperience));
        Assert.True(Level.IsMaxLevel());
    }
}
