namespace Splintora.Tests.Core;

public class WalletTests
{
    private static CurrencyData Wallet => GameManager.Instance.CurrencyData;
    private static ExperienceData Level => GameManager.Instance.ExperienceDatas[0];

    [Fact]
    public void Balances_saturate_have_no_floor_and_stay_reset_across_a_restart()
    {
        using var game = TestGame.Start();
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, int.MaxValue);
        BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Orb, 5);
        BusSystem.Currencies.SpendCurrencyEvent(CurrencyTypes.Key, 10);
        Wallet.GetCurrencyObject(CurrencyTypes.Cash)!.Reset();

        game.Crash();

        Assert.Equal(
            [int.MaxValue, -10, 0],
            new[] { CurrencyTypes.Orb, CurrencyTypes.Key, CurrencyTypes.Cash }.Select(
                Wallet.GetCurrencyAmount
            )
        );
        Assert.True(Wallet.GetCurrencyObject(CurrencyTypes.Orb)!.IsUnlocked);
        Assert.False(Wallet.GetCurrencyObject(CurrencyTypes.Key)!.IsUnlocked);
    }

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

        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, needed);
        game.Restart();

        Assert.Equal((45, 40, 0), (Level.CurrentLevel, Level.MaxLevel, Level.CurrentExperience));
        Assert.True(Level.IsMaxLevel());
    }
}
