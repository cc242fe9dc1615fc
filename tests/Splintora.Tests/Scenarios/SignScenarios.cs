/*
 * Scenarios for signs and speech bubbles that stand in the 3D world but must give way to the HUD
 * at the top of the window. Tests choose a pixel, project it onto the ground with the camera ray,
 * place an object there and let the game run two frames before measuring it. Bubbles are judged by
 * their rectangle on screen, pads and signs by the number of quads drawn for them. Pixel heights
 * count upwards from the bottom of the window.
 */
using Splintora.Content.Screens;

namespace Splintora.Tests.Scenarios;

public sealed class SignScenarios
{
    [Fact]
    public void A_bubble_slides_clear_of_the_carving_bar_and_the_window_edge_and_one_far_beyond_is_gone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(0.5f);
        var (middle, side) = (Screen.Width / 2f, Screen.Width - 10f);
        var (covered, buttons) = (ReachAt(middle), ReachAt(side));
        // Makes sure that a bar really covers the middle column; otherwise the bubble below would
        // start in the clear and prove nothing.
        Assert.InRange(covered, 100f, Screen.Height / 2f);

        // Half the covered depth puts the bubble's foot in the middle of the hidden band.
        var underBar = Bubble(middle, Screen.Height - covered / 2f);
        var underButtons = Bubble(side, Screen.Height - buttons / 2f);
        var justBelow = Bubble(middle, -10f);
        var farAbove = Bubble(middle, Screen.Height + 200f);
        game.Frames(2);

        // The bubble's top must end at the bar's lower edge, with one pixel allowed for rounding,
        // and at most 200 pixels below it, so it slides just far enough.
        Assert.InRange(Pixels(underBar).Top, Screen.Height - covered - 200f, Screen.Height - covered + 1f);
        Assert.InRange(Pixels(underButtons).Top, 0f, Screen.Height - buttons + 1f);
        Assert.InRange(Pixels(justBelow).Bottom, 0f, Screen.Height / 2f);
        // Equal widths within a tenth show that a bubble is moved and not shrunk when it is pushed
        // off an edge.
        Assert.Equal(Pixels(underBar).Width, Pixels(justBelow).Width, 0.1f * Pixels(underBar).Width);
        // Beyond the reach of sliding, the bubble collapses to practically no width.
        Assert.InRange(Pixels(farAbove).Width, 0f, 1f);
    }

    [Fact]
    public void Lettering_under_a_bar_of_the_hud_is_left_out_and_drawn_once_clear()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(0.5f);
        var middle = Screen.Width / 2f;
        // Of the bars crossing the middle, the one reaching lowest is taken, and its centre is
        // surely under the HUD.
        var bar = Canvas
            .CoveredAtTop.Where(bar => bar.Left < middle && bar.Right > middle)
            .MinBy(bar => bar.Bottom);
        var (under, clear) = (Ground(bar.Center.X, bar.Center.Y), Ground(middle, Screen.Height / 2f));
        var (hidden, shown) = (Pad(under), Pad(clear));
        var (underSign, clearSign) = (Sign(under), Sign(clear));
        game.Frames(2);

        var list = new UIDrawList();
        UISystem.Draw(list);
        // The covered pad loses some of its quads but keeps others, while the covered sign, which
        // is told to give way, loses them all.
        Assert.True(Quads(list, hidden) > 0 && Quads(list, hidden) < Quads(list, shown));
        Assert.Equal((0, true), (Quads(list, underSign), Quads(list, clearSign) > 0));
    }

    private static Vector3 Ground(float pixelsAcross, float pixelsUp)
    {
        var ray = Camera.Main.ScreenToRay(new(pixelsAcross, pixelsUp));
        // Solves for height zero along the ray: from a height of 10 with a downward slope of 0.5
        // the distance is 20. The ray must not be level, or the division is by zero.
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    private static Canvas Pad(Vector3 at) =>
        SceneObject.Create("Test pad", at).AddGroundPad(Icons.Cash, "0/4k").Object.Require<Canvas>();

    private static Canvas Sign(Vector3 at)
    {
        var sign = SceneObject.Create("Test sign").AddSign(at + Vector3.Forward);
        sign.Require<Canvas>().GivesWayToHud = true;
        sign.AddText("Mega Bot", TextStyles.Hud);
        return sign.Require<Canvas>();
    }

    /// <summary>
    /// Batches are matched by their plane, so two canvases on the same plane would be counted
    /// together. Screen-space batches belong to no place in the world and are skipped.
    /// </summary>
    private static int Quads(UIDrawList list, Canvas canvas)
    {
        var plane = canvas.Plane;
        var count = 0;
        foreach (var batch in list.Batches)
        {
            if (batch.Space != UISpace.Screen && batch.Plane == plane)
                count += batch.Count;
        }
        return count;
    }

    /// <summary>How far down from the window's top the HUD covers the given column of pixels.</summary>
    private static float ReachAt(float x) =>
        Canvas
            .CoveredAtTop.Where(bar => bar.Left < x && bar.Right > x)
            .Max(bar => Screen.Height - bar.Bottom);

    /// <summary>A bubble whose foot is on the ground where the given pixel of the window shows it.</summary>
    private static SceneObject Bubble(float pixelsAcross, float pixelsUp)
    {
        var ray = Camera.Main.ScreenToRay(new(pixelsAcross, pixelsUp));
        var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        var bubble = SceneObject.Create("Test").AddBubble(ground);
        bubble.AddText("Walk along the marked log", TextStyles.Hud);
        return bubble;
    }

    private static Rect Pixels(SceneObject sign) => sign.Require<UIRect>().ScreenRect;
}
