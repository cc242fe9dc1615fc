/*
 * Drives the prestige panel through its locked, ready, confirmed, cooling-down and forced states,
 * capturing each one. Every method starts its own session from a built save, and the order of
 * clicks and runs matters because a capture shows whatever the preceding steps left on screen.
 */
namespace Splintora.Playtest;

/// <summary>The prestige screen in each of its states.</summary>
internal static class PrestigeShots
{
    [Shot]
    public static void Locked(Studio studio)
    {
        studio.Start(Saves.AfterTutorial.With("HasPrestigeLockShown", 1)).Run(1f).OpenPrestige();
        studio.Take();
    }

    [Shot]
    public static void Loop(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.ReadyToPrestige().WithLevel(7)).Run(2f);
        studio.Take("hud");
        game.OpenPrestige();
        studio.Take("ready");
        game.Click("Start over").Run(0.5f);
        studio.Take("question");
        game.Click("Confirm").Run(0.9f);
        studio.Take("celebration");
        // Waits on the panel's active state, since the purchase and the Info click follow on from
        // its return.
        game.Run(1f).WaitUntil(() => game.PrestigePanel.Object.IsActive).Run(1f);
        game.BuySkill(game.Player.PlayerPassiveSkills.WoodResistance).Click("Info").Run(0.6f);
        studio.Take("cooling-down");
    }

    [Shot]
    public static void Forced(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.ReadyToPrestige()).Run(1f);
        game.Find<ForcedPrestigePanel>().SetActive(true);
        game.Run(0.5f);
        studio.Take();
    }
}
