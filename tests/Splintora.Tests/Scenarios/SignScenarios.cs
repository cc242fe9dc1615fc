using Splintora.Content.Screens;

namespace Splintora.Tests.Scenarios;

public sealed class SignScenarios
{
    [Fact]
    public void A_bubble_slides_clear_of_the_carving_bar_and_the_window_edge_and_one_far_beyond_is_gone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(0.5f);
        var covered = Canvas.CoveredEdges.Top;
        Assert.InRange(covered, 100f, Screen.Height / 2f);

        var underBar = Bubble(Screen.Height - covered / 2f);
        var justBelow = Bubble(-10f);
        var farAbove = Bubble(Screen.Height + 200f);
        game.Frames(2);

        Assert.InRange(Pixels(underBar).Top, 0f, Screen.Height - covered + 1f);
        Assert.InRange(Pixels(justBelow).Bottom, 0f, Screen.Height / 2f);
        Assert.Equal(Pixels(underBar).Width, Pixels(justBelow).Width, 0.1f * Pixels(underBar).Width);
        Assert.InRange(Pixels(farAbove).Width, 0f, 1f);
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
