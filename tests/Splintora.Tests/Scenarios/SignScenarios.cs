using Splintora.Content.Screens;

namespace Splintora.Tests.Scenarios;

public sealed class SignScenarios
{
    [Fact]
    public void A_bubble_under_the_carving_bar_moves_below_it_and_one_beyond_the_window_stays_out()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(0.5f);
        var covered = Canvas.CoveredEdges.Top;
        Assert.InRange(covered, 100f, Screen.Height / 2f);

        var underBar = Bubble(Screen.Height - covered / 2f);
        var beyondTop = Bubble(Screen.Height + 40f);
        game.Frames(2);

        Assert.InRange(Pixels(underBar).Top, 0f, Screen.Height - covered + 1f);
        Assert.True(Pixels(beyondTop).Bottom > Screen.Height - covered / 2f);
    }

    /// <summary>A bubble whose foot is on the ground where the given height of the window shows it.</summary>
    private static SceneObject Bubble(float pixelsUp)
    {
        var ray = Camera.Main.ScreenToRay(new(Screen.Width / 2f, pixelsUp));
        var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        var bubble = SceneObject.Create("Test").AddBubble(ground);
        bubble.AddText("Walk along the marked log", TextStyles.Hud);
        return bubble;
    }

    private static Rect Pixels(SceneObject sign) => sign.Require<UIRect>().ScreenRect;
}
