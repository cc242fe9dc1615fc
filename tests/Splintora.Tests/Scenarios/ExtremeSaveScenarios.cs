/*
 * Overwrites every key of a late save with one extreme value for its type, then checks that the
 * game starts, plays on and leaves the player free to move, with levels in range and finite
 * numbers in the store.
 */
namespace Splintora.Tests.Scenarios;

public sealed class ExtremeSaveScenarios
{
    private const float PlaySeconds = 20f;

    [Theory]
    [InlineData(int.MaxValue, float.MaxValue, "99999999999999999999")]
    [InlineData(int.MinValue, float.MinValue, "-9223372036854775808")]
    [InlineData(-1, float.NaN, "garbage")]
    [InlineData(2147483646, float.PositiveInfinity, "9999-12-31T23:59:59.9999999Z")]
    public void A_save_with_every_value_at_an_extreme_loads_plays_and_keeps_levels_in_range(
        int whole,
        float fraction,
        string text
    )
    {
        SaveData keys;
        // This game runs only to reveal which keys a late save holds. It is closed before the
        // second one starts.
        using (var late = TestGame.Start(MonkeySaves.Late))
            keys = Prefs.Snapshot();
        var save = keys.Ints.Keys.Aggregate(MonkeySaves.Late, (extreme, key) => extreme.With(key, whole));
        save = keys.Floats.Keys.Aggregate(save, (extreme, key) => extreme.With(key, fraction));
        save = keys.Strings.Keys.Aggregate(save, (extreme, key) => extreme.With(key, text));

        using var game = TestGame.Start(save);
        game.Run(PlaySeconds);
        Monkey.CheckFreedom(game, seed: 1);

        // A level is never lowered, not even to the top: one above it only gains no more.
        Assert.Equal(Math.Max(1, whole), GameManager.Instance.ExperienceDatas[0].CurrentLevel);
        Assert.All(Scene.FindAllLoaded<UpgradeableData>(), upgrade =>
            Assert.InRange(upgrade.CurrentLevel, 0, upgrade.MaxLevel)
        );
        // Undefined and infinite numbers that came in with the save must not be left in the store.
        Assert.All(Prefs.Snapshot().Floats.Values, value => Assert.True(float.IsFinite(value)));
        game.ExpectError("The saved gear is damaged");
    }
}
