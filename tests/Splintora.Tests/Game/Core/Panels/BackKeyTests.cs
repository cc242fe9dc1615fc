/*
 * Checks what the Back key does to open panels and when it asks whether to quit. The first test
 * walks through a whole game press by press; the second uses probe panels that count the presses
 * they are told of.
 */
namespace Splintora.Tests.Core;

public class BackKeyTests
{
    [Fact]
    public void The_key_closes_a_pop_up_then_asks_to_quit_then_takes_the_question_back()
    {
        using var game = TestGame.Start();
        var (levelUp, quit) = (game.Find<LevelUpPopUP>().Object, game.Find<QuitPanel>().Object);
        levelUp.SetActive(true);

        game.Run(1).Escape();
        // One press must not both close the pop-up and open the question.
        Assert.False(levelUp.IsActive || quit.IsActive);
        game.Escape().Run(1).CheckLayout();
        Assert.True(quit.IsActive);
        game.Escape();
        Assert.False(quit.IsActive);

        game.Escape().Click("Quit");
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void One_press_tells_every_open_panel_once_except_those_that_must_be_answered()
    {
        Probe[] panels = [];
        using var scene = new TestScene(() =>
        {
            panels = [new(), new(), new() { MustBeAnswered = true }];
            foreach (var panel in panels)
                SceneObject.Create("Panel").Add(panel);
            SceneObject
                .Create("BackKey")
                .Add(new PanelsActivationHandler { _quitPopUp = SceneObject.Create("Quit").Inactive() });
        });
        var quit = PanelsActivationHandler.Instance._quitPopUp;

        InputFeed.TapKey(Key.Back);
        scene.Frames(3);
        // The frames after the tap would reveal a press that is handed out again.
        Assert.Equal([1, 1, 0], panels.Select(panel => panel.Presses));
        Assert.False(quit.IsActive);

        InputFeed.TapKey(Key.Back);
        scene.Frames(3);
        // The first press closed the two ordinary panels. The remaining one ignores the key, so
        // the second press opens the question and leaves that panel open.
        Assert.True(quit.IsActive && panels[2].Object.IsActive);
    }

    private sealed class Probe : UIPanel
    {
        public bool MustBeAnswered { get; init; }
        public int Presses { get; private set; }
        public override bool ClosesOnBackKey => !MustBeAnswered;

        public override void OnBackKey()
        {
            Presses++;
            SetActive(false);
        }
    }
}
