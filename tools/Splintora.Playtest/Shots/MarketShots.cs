/*
 * Shows the pads and merchants with their panels open, and then the stalls, the energy display and
 * the income earned in the player's absence. Each shot builds a save with just the cash, level and
 * pads its scene needs, visits or clicks what it is about, and takes the picture after a short
 * run. Where a shot goes on to a second view, it uses LookAt, or leaves the panel with Escape
 * first.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>Pads, merchants and their panels, energy, and what earns while the player is elsewhere.</summary>
internal static class MarketShots
{
    /// <summary>
    /// The pads that RankAndTimer and Stockpile need as already bought; Stockpile adds its own pad
    /// to them.
    /// </summary>
    private static readonly string[] UpToSharpener = ["CarvingHelper", "Collector", "MegaBot", "Sharpener"];

    [Shot]
    public static void Merchants(Studio studio)
    {
        var game = studio.Start(
            Saves.AfterTutorial.WithCash(120).WithLevel(2).With(CurrencyTypes.Diamond, 12)
        );
        game.Run(1f);
        game.Visit("Blade Upgrades");
        studio.Take("blades");
        // Leaves the first merchant's panel before visiting the next.
        game.Escape().Visit("Factory Upgrades");
        studio.Take("factory");
        game.Escape().Run(0.5f);
        studio.LookAt(Map.Start.Center + Vector3.Back * 2f, distance: 42f).Take();
    }

    [Shot]
    public static void PlayerUpgrades(Studio studio)
    {
        var save = Saves.AfterTutorial.WithCash(120).WithLevel(4).With(CurrencyTypes.Diamond, 12);
        studio.Start(save.WithUpgrade("PlayerCapacity", 10)).Run(4f).Click("Player").Run(1f);
        studio.Take();
    }

    [Shot]
    public static void RankAndTimer(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithCash(900).WithPads(UpToSharpener)).Run(1f);
        // Takes the first merchant that is active in the scene and whose panel has a worker rank.
        // First throws if there is none, which fails the shot.
        var pad = GameManager.Instance.UpgradeMerchants.First(pad =>
            pad.Object.IsActiveInTree && pad.Panel._workerRankUI is not null
        );
        // Sets the pad's timer by hand, so that the panel shows a cooldown without the play that
        // would lead to one. It has to run before the visit opens the panel.
        pad._timer = SceneObject.Create("Cooldown").Add(new GenericTimer { timerId = "Shot" });
        pad._timer.StartTimer(5000f);
        game.Visit(pad.Panel.Title);
        studio.Take();
    }

    [Shot]
    public static void Pads(Studio studio)
    {
        // The cash must fall short of the helper's price, or the picture would show a bought pad
        // instead of a half-paid one.
        studio.Start(Saves.AfterTutorial.WithCash(700).WithLevel(5)).Buy("CarvingHelper").Run(1f);
        studio.Take("half-paid");
        studio.LookAt(Map.Factory.Land.Crossing.Center, distance: 24f).Take("closed-land");
    }

    [Shot]
    public static void Stockpile(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithPads([.. UpToSharpener, "Stockpile"])).Run(1f);
        game.GiveBlades(3).StandOn(game.Find<ItemStockpile>()).Run(3f);
        studio.Take();
        studio.LookAt(Map.LaserBot.Pad.Center, distance: 20f).Take("gear-pad");
    }

    [Shot]
    public static void OfflineIncome(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithPads("PassiveIncome"));
        // Three hours pass between the two sessions, which is what the passive income is paid for.
        game.Restart(after: TimeSpan.FromHours(3)).Run(1f);
        studio.Take();
        game.Click("Claim").Run(3f);
        studio.LookAt(Map.PassiveIncome.Stall.Center, distance: 16f).Take("piggy-bank");
    }

    [Shot]
    public static void Safe(Studio studio)
    {
        // Opens the island and fills the safe through the save's own keys, so that no time has to
        // pass for the income to build up.
        var save = Saves
            .AfterTutorial.With("SphereIslandisUnlocked", 1)
            .With("IslandIncomeCashAmount", 50_000);
        var game = studio.Start(save).Run(1f);
        game.Visit("Cash Safe");
        studio.Take("panel");
        game.Escape().Run(0.5f);
        studio.LookAt(Map.Safe.Stall.Center, distance: 16f).Take();
    }

    [Shot]
    public static void Energy(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial).Run(4f);
        game.Click("Energy header").Run(1f);
        studio.Take("open");
        // Starting again ends the game before, so the open, empty and low pictures each come from
        // their own save.
        studio.Start(Saves.AfterTutorial.WithoutEnergy()).Run(1f);
        studio.Take("empty");
        // Empties the energy and then sets the count back to one, to show the state between empty
        // and full.
        var lastSeconds = Saves.AfterTutorial.WithoutEnergy().With(EnergyPanel.CountKey, 1);
        studio.Start(lastSeconds.With(EnergyPanel.BurnTimeKey, 12f)).Run(1f).Click("Energy header").Run(1f);
        studio.Take("low");
    }
}
