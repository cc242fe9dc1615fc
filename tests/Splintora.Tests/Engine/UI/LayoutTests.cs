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
        Assert.Equal(new Rect(65f, 15f, 230f, 20f), Pixels(second));

        first.SetActive(false);
        _scene.Frames();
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
        Assert.Equal(new Vector2(-80f, -120f), box.UIRect.AnchoredPosition);

        Screen.Resize(1080, 1920);
        _scene.Frames();
        Assert.Equal(new Vector2(1000f, 1800f), Pixels(box).Center);
    }

    [Fact]
    public void The_audit_names_each_kind_of_unreadable_text()
    {
        Root.AddText("Tiny", TextStyles.Hud with { Size = 20f, MinSize = 0f }).Pinned(Anchor.TopLeft);
        Root.AddText("Outside", TextStyles.Hud).Astride(Anchor.Left);
        Root.AddText("Far too long", TextStyles.Hud).Pinned(Anchor.Bottom).Width(40f);
        Root.AddText("Under");
        Root.AddText("Over");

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
            Assert.True(Pixels(card.Frame).Top <= Pixels(Hud.TopLeft).Bottom);
            Assert.True(Pixels(card.Frame).Bottom >= Hud.BannerHeight * Canvas.ScreenScale);
            Click(card.Close);
            Assert.False(card.Object.IsActive);
        }
    }
}
