/*
 * Follows the bridge between the two islands: the gate that holds the player back, the gear score
 * that opens it, and what changes on the player and the screen when it is crossed. The tests begin
 * from a save past the tutorial and walk, teleport or cross with the game driver. The unlock test
 * changes the needed score through the config and restarts after each change, so it also depends
 * on what the save keeps.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class BridgeScenarios
{
    private const string ScoreKey = "sphere_island_unlock_score";

    [Fact]
    public void The_closed_gate_stops_the_player_and_says_why()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        // The expected words are read from the trigger itself, so rewording the message does not
        // break the test.
        var message = game.Find<SphereIslandLockTrigger>().gearLockSettings.FinishDiskDescription;

        game.WalkTo(Map.Bridge.MainEnd).Stick(Vector2.UnitY, 2f).CheckLayout();
        Assert.True(game.Player.Position.Z < Map.Bridge.Gate.Z);
        Assert.True(game.Shows(message));

        // Walking back out of the trigger must take the message away again.
        game.Stick(-Vector2.UnitY, 1.5f);
        Assert.False(game.Shows(message));
    }

    [Fact]
    public void The_gear_sign_and_its_words_fade_while_the_player_stands_behind_it()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var sign = game.Find<SphereIslandManager>().GearTabelaObject;
        var words = game.Find<SphereIslandManager>().GearScoreNeededText;
        (float Board, float Words) Alpha() =>
            (sign.InChildren<MeshRenderer>()!.Tint.A, words.Object.InParents<CanvasGroup>()?.Alpha ?? 1f);

        // One unit beyond the sign the board and its words must drop to half opacity or less; two
        // units in front of it both must be fully opaque again.
        game.TeleportTo(new(Map.Bridge.Sign.X, 0f, Map.Bridge.Sign.Z + 1f)).Run(1f);
        Assert.InRange(Alpha().Board, 0f, 0.5f);
        Assert.InRange(Alpha().Words, 0f, 0.5f);

        game.TeleportTo(new(Map.Bridge.Sign.X, 0f, Map.Bridge.Sign.Z - 2f)).Run(1f);
        Assert.Equal((1f, 1f), Alpha());
    }

    [Fact]
    public void Gear_of_exactly_the_needed_power_opens_the_bridge_for_good()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithOutfit());
        var power = game.Find<EquipmentManager>().TotalGearPower;

        // A score one above the player's power keeps the bridge shut. With the next step, where
        // score and power are equal, this pins the comparison to "at least".
        game.SetConfig(ScoreKey, $"{power + 1}").Restart().Run(1f);
        Assert.False(game.Find<SphereIslandManager>().IsUnlocked);

        game.SetConfig(ScoreKey, $"{power}").Restart().Run(7f).CrossToSphereIsland();
        Assert.Single(game.Analytics.Named("sphere_island_unlocked"));

        // The score is above the player's power again, yet the crossing must work, which shows
        // that the unlock is stored and not judged anew.
        game.SetConfig(ScoreKey, $"{power + 1}").Restart().CrossToSphereIsland();
        Assert.True(game.Player.IsOnSphereIsland);
    }

    [Fact]
    public void Crossing_swaps_the_bar_and_the_blades_both_ways()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithSpheres());
        var (bar, diskBar) = (
            game.Find<SphereCarvingPanel>().Object,
            game.Find<CarvedElementPanel>().CarveInfoPanel
        );

        // The two main-island blades are put aside on the far side, so the player carries 0 there
        // and the sphere bar replaces the disk bar.
        game.GiveBlades(2).CrossToSphereIsland().CheckLayout();
        Assert.Equal((0, true, false), (game.BladesCarried, bar.IsActiveInTree, diskBar.IsActiveInTree));

        // The three blades fetched here stay behind in turn: back on the main island the count is
        // the earlier 2, and a second crossing brings back the 3.
        game.FetchBlades(3).CrossToMainIsland();
        Assert.Equal((2, false, true), (game.BladesCarried, bar.IsActiveInTree, diskBar.IsActiveInTree));
        Assert.False(
            game.Player.PlayerBackpack.HasWeapon(item =>
                item is WeaponBase blade
                && blade.BaseData == game.Find<BladeManager>().GetCurrentSphereWeapon()
            )
        );

        game.CrossToSphereIsland();
        Assert.Equal(3, game.BladesCarried);
    }

    [Fact]
    public void Income_piles_up_on_whichever_island_is_left_behind()
    {
        using var game = TestGame.Start(Saves.AllRobots.WithSpheres());
        var income = game.Find<IslandIncomeManager>();

        game.WaitUntil(() => income.CurrentOrbAmount > 0, seconds: 120f);
        // While the player is on the main island, orbs pile up without reaching the balance, and
        // no cash piles up.
        Assert.Equal((0, 0), (game.Balance(CurrencyTypes.Orb), income.CurrentCashAmount));

        // After the crossing the roles turn round: cash piles up and orbs go straight to the
        // balance.
        game.CrossToSphereIsland()
            .WaitUntil(
                () => income.CurrentCashAmount > 0 && game.Balance(CurrencyTypes.Orb) > 0,
                seconds: 120f
            );
    }
}
