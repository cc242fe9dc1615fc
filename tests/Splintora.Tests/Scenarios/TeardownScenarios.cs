namespace Splintora.Tests.Scenarios;

/// <summary>Whatever is switched off or torn down only lets go of its managers: it never makes one.</summary>
public sealed class TeardownScenarios
{
    [Fact]
    public void Closing_a_screen_whose_manager_has_gone_and_ending_the_game_make_no_manager()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.ReadyToPrestige());
        game.OpenPrestige().Run(0.5f);

        game.Find<PrestigeManager>().Object.Destroy();
        game.Frames(1).Escape().Frames(1);
        Assert.Empty(Scene.FindAll<PrestigeManager>(includeInactive: true));

        game.Loop.Quit();
        Assert.Empty(Scene.Objects.Where(found => !found.IsDestroyed).Select(found => found.Name));
    }
}
