/*
 * Checks where the UI layout puts things, when a canvas lays out again, and whether the finished
 * screens stay readable. Tests build widgets under Root or through Gallery, run frames so that the
 * layout settles, then compare pixel rectangles, LayoutAudit's findings or the canvas's
 * LayoutCount. Sizes are given in units and rectangles come back in pixels, at half a pixel to the
 * unit until a test resizes the window.
 */
using Splintora.Content.Screens;
using Splintora.Tests.Content.Screens;

namespace Splintora.Tests.Engine.UI;

public sealed class LayoutTests : ScreenTest
{
    [Fact]
    public void A_row_shares_its_spare_width_and_closes_the_gap_of_a_hidden_child()
    {
        var row = Root.AddRow(spacing: 20f, padding: 10f).Pinned(Anchor.BottomLeft).Width(600f);
        var (first, second) = (row.AddBox("A", 100f, 80f), row.AddBox("B", 0f, 40f).Wide());
        _scene.Frames();
        Assert.Equal(new Rect(5f, 5f, 50f, 40f), Pixels(first));
        // The spare width is 600 - 2 * 10 - 20 - 100 = 460 units, or 230 pixels. B starts at 10 +
        // 100 + 20 = 130 units and is centred on the taller A.
        Assert.Equal(new Rect(65f, 15f, 230f, 20f), Pixels(second));

        first.SetActive(false);
        _scene.Frames();
        // The hidden box gives up its spacing as well as its width, leaving 580 units. It no
        // longer sets the row's height either, so B drops to the padding.
        Assert.Equal(new Rect(5f, 5f, 290f, 20f), Pixels(second));
    }

    [Fact]
    public void A_position_in_pixels_is_kept_and_follows_the_anchor_when_the_window_changes()
    {
        var box = Root.AddBox("Box", 100f, 100f).Astride(Anchor.TopRight);
        _scene.Frames();
        box.Transform.Position = new(500f, 900f, 0f);
        _scene.Frames(2);
        Assert.Equal(new Vector2(500f, 900f), Pixels(box).Center);
        // The centre is 40 and 60 pixels in from the top right corner, which is 80 and 120 units.
        // That offset is what gets stored, so at 1080 by 1920, one pixel to the unit, it gives
        // 1000 and 1800.
        Assert.Equal(new Vector2(-80f, -120f), box.UIRect.AnchoredPosition);

        Screen.Resize(1080, 1920);
        _scene.Frames();
        Assert.Equal(new Vector2(1000f, 1800f), Pixels(box).Center);
    }

    [Fact]
    public void The_audit_names_each_kind_of_unreadable_text()
    {
        Root.AddText("Tiny", TextStyles.Hud with { Size = 20f, MinSize = 0f }).Pinned(Anchor.TopLeft);
        // Astride centres the text on the screen's edge, so half of it falls outside.
        Root.AddText("Outside", TextStyles.Hud).Astride(Anchor.Left);
        Root.AddText("Far too long", TextStyles.Hud).Pinned(Anchor.Bottom).Width(40f);
        Root.AddText("Under");
        Root.AddText("Over");

        // Collection demands exactly these four faults in this order, so a text added above must
        // not cause another.
        Assert.Collection(
            LayoutAudit.Run(),
            fault => Assert.Matches("Tiny.*9.3 pixels", fault),
            fault => Assert.Matches("Outside.*cut off", fault),
            fault => Assert.Matches("too long.*does not fit", fault),
            fault => Assert.Matches("Under.*overlaps.*Over", fault)
        );
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Crowded_screens_stay_readable_and_their_buttons_within_reach(int width, int height)
    {
        Screen.Resize(width, height);
        Gallery.FillHud();
        _scene.Frames(3);
        Assert.Empty(LayoutAudit.Run());
        Assert.All(Scene.FindAll<Button>(), button =>
            Assert.True(HitTest.Reaches(button.Object), $"{button}")
        );

        foreach (var card in new[] { Gallery.Upgrades(), Gallery.Options() })
        {
            card.Show();
            _scene.Run(0.5f);
            Assert.Empty(LayoutAudit.Run());
            // Y grows upwards, so the card has to end below the HUD's top left block and start
            // above the banner. BannerHeight is in units and needs ScreenScale to be compared with
            // pixels.
            Assert.True(Pixels(card.Frame).Top <= Pixels(Hud.TopLeft).Bottom);
            Assert.True(Pixels(card.Frame).Bottom >= Hud.BannerHeight * Canvas.ScreenScale);
            // Closing by a click at the button's centre proves that the pointer reaches it, and
            // clears the screen before the next card opens.
            Click(card.Close);
            Assert.False(card.Object.IsActive);
        }
    }

    /// <summary>
    /// Each name picks an action in the test's switch, and the flag says whether the Root canvas
    /// must lay out for it. Changes of colour, scale or picture move nothing and are false. A name
    /// without a matching arm throws, so add both together.
    /// </summary>
    public static TheoryData<string, bool> Changes =>
        new()
        {
            { "text", true },
            { "text size", true },
            { "text colour", false },
            { "size", true },
            { "anchor", true },
            { "pivot", true },
            { "hidden child", true },
            { "shown child", true },
            { "added child", true },
            { "destroyed child", true },
            { "moved child", true },
            { "reordered child", true },
            { "spacing", true },
            { "padding", true },
            { "grid columns", true },
            { "added layout", true },
            { "tweened position in a row", true },
            { "tweened position on anchors", true },
            { "anchored position", true },
            { "tweened scale", false },
            { "image swap", false },
            { "scroll", true },
            { "window", true },
            { "bar on another canvas", true },
            { "bar on another canvas recoloured", false },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_canvas_lays_out_again_after_a_change_and_only_then(string change, bool laysOut)
    {
        var canvas = Root.Get<Canvas>()!;
        var column = Root.AddColumn(spacing: 10f).Pinned(Anchor.TopLeft);
        var title = column.AddText("Title");
        var row = column.AddRow(spacing: 20f);
        var first = row.AddBox("First", 100f, 80f);
        row.AddBox("Second", 0f, 40f).Wide();
        // Starts hidden so that the "shown child" case has something to reveal.
        var spare = row.AddBox("Spare", 30f, 30f).Hidden();
        var grid = column.AddGrid(2, spacing: 4f);
        for (var i = 0; i < 3; i++)
            grid.AddBox($"Cell {i}", 50f, 50f);
        var icon = column.AddIcon(Skin.Green);
        var list = column.AddScrollList().Height(200f);
        for (var i = 0; i < 8; i++)
            list.Content.Object.AddBox($"Line {i}", 300f, 60f);
        var loose = Root.AddBox("Loose", 100f, 100f).Astride(Anchor.TopRight);
        var bar = Canvases.Clear("Bars", ScreenLayer.TopBar).AddBox("Bar", 300f, 100f).Pinned(Anchor.Top);
        var barFace = bar.AddBackground(Skin.Grey);
        // Ties this canvas to the bar on another one, so resizing the bar has to lay out this
        // canvas too, while recolouring it must not.
        column.AddBox("Keeper").AtLeast(0f).With(new RoomKeeper { For = bar.UIRect });
        // The keeper follows the bar a frame late, and the scroll view's thumb follows the list's height.
        _scene.Frames(5);

        // An idle frame must leave the count alone; otherwise a rise after the change would prove
        // nothing.
        var before = canvas.LayoutCount;
        _scene.Frames();
        Assert.Equal(before, canvas.LayoutCount);

        // The switch just chooses the action. It runs after the count is taken, so building the
        // screen cannot be mistaken for its effect.
        Action act = change switch
        {
            "text" => () => title.Text = "A title much longer than before",
            "text size" => () => title.Style = title.Style with { Size = 60f },
            "text colour" => () => title.Color = Color.Black,
            "size" => () => first.UIRect.Size = new(150f, 90f),
            "anchor" => () => (loose.UIRect.AnchorMin, loose.UIRect.AnchorMax) = (Anchor.Left, Anchor.Left),
            "pivot" => () => loose.UIRect.Pivot = Anchor.BottomLeft,
            "hidden child" => () => first.SetActive(false),
            "shown child" => () => spare.SetActive(true),
            "added child" => () => row.AddBox("Third", 60f, 60f),
            "destroyed child" => first.Destroy,
            "moved child" => () => first.SetParent(grid),
            "reordered child" => () => first.SiblingIndex = 1,
            "spacing" => () => row.Require<LayoutGroup>().Spacing = 40f,
            "padding" => () => grid.Require<LayoutGroup>().Padding = new Insets(12f),
            "grid columns" => () => grid.Require<GridLayout>().Columns = 3,
            "added layout" => () => first.Add(new StackLayout()),
            "tweened position in a row" => () => first.Transform.LocalPosition += new Vector3(7f, 5f, 0f),
            "tweened position on anchors" => () =>
                loose.Transform.LocalPosition += new Vector3(-30f, -20f, 0f),
            "anchored position" => () => loose.UIRect.AnchoredPosition += new Vector2(-40f, 0f),
            "tweened scale" => () => first.Transform.LocalScale = new(1.2f),
            "image swap" => () => icon.Sprite = Skin.Red,
            "scroll" => () => list.NormalizedPosition = 0f,
            "window" => () => Screen.Resize(1280, 720),
            "bar on another canvas" => () => bar.UIRect.Size = new(300f, 160f),
            "bar on another canvas recoloured" => () => barFace.Color = Color.Black,
            _ => throw new ArgumentException(change),
        };
        act();
        // A canvas laid out before the bar's own sees the bar's change a frame later.
        _scene.Frames(2);

        // Any rise will do, since a change may take more than one pass to settle.
        Assert.Equal(laysOut, canvas.LayoutCount > before);
        // A full layout from the root must move nothing. This catches a change that was laid out
        // incompletely, and also one wrongly taken to need no layout. The root's size is given in
        // units, hence the division.
        var shown = Placed(Root);
        canvas.Root.LayOutAsRoot(Screen.Size / Canvas.ScreenScale);
        Assert.Equal(Placed(Root), shown);
    }

    [Fact]
    public void Laying_out_canvases_that_have_not_changed_makes_no_garbage()
    {
        Gallery.FillHud();
        // Lets the screen settle first, so the loop below measures canvases with nothing left to
        // do.
        _scene.Frames(5);

        // The runtime may compile a hotter copy of a method during a run, so the quietest of three counts.
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Repeating the pass makes an allocation that happens just now and then more likely to
            // be caught.
            for (var i = 0; i < 20; i++)
                UISystem.LayOut();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    /// <summary>
    /// Lists paths and rectangles depth first, in sibling order, so two snapshots differ if
    /// anything moved, vanished or changed places.
    /// </summary>
    private static List<(string, Rect)> Placed(SceneObject top)
    {
        var placed = new List<(string, Rect)>();
        foreach (var child in top.Children)
        {
            // Skipping an inactive or rectless child skips everything below it too.
            if (!child.IsActive || child.Get<UIRect>() is not { } rect)
                continue;
            placed.Add((child.Path, rect.ScreenRect));
            placed.AddRange(Placed(child));
        }
        return placed;
    }

    [Fact]
    public void A_text_box_draws_its_backing_only_while_it_has_something_to_say()
    {
        var box = Root.AddColumn(padding: 10f).Backed(Skin.Cream);
        var text = box.AddText("Carve the Wood", TextStyles.Hud).Get<Label>()!;
        box.Add(new HidesWhenBlank());
        _scene.Frames();
        Assert.True(box.Get<Image>()!.Enabled);

        // The text comes back through the same label, so the box has to go on watching it while
        // its backing is off.
        text.Text = "";
        _scene.Frames();
        Assert.False(box.Get<Image>()!.Enabled);

        text.Text = "Shred the Pieces";
        _scene.Frames();
        Assert.True(box.Get<Image>()!.Enabled);
    }
}
