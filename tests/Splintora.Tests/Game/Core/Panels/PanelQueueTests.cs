/*
 * Checks the queue that decides when requested panels appear, and the hidden tap that opens the
 * cheats. Show only files a request, and the manager works through them over the following frames,
 * so the tests run a few frames before reading ActivePanels. Each panel is made by Add, which
 * hands it the manager.
 */
using PanelManager = Splintora.Core.Panels.UIManager;

namespace Splintora.Tests.Core;

public sealed class PanelQueueTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly PanelManager _manager = SceneObject.Create("Panels").Add(new PanelManager());

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Panels_appear_in_request_order_each_when_it_outranks_those_shown()
    {
        var (a, b, c) = (Add<TestUIPanel>(10), Add<TestUIPanel>(10), Add<TestUIPanel>(20));
        foreach (var panel in new[] { a, b, b, c })
            panel.Show();
        Assert.Empty(_manager.ActivePanels);

        _scene.Frames(5);
        // b has the same order as a, 10, and must wait. c has 20 and would outrank a, but may not
        // overtake b. Once a is hidden, b appears and c goes on top; the double request for b
        // shows it once.
        Assert.Equal([a], _manager.ActivePanels);

        a.Hide();
        _scene.Frames(5);
        Assert.Equal([b, c], _manager.ActivePanels);
    }

    [Fact]
    public void A_panel_that_fails_to_show_strands_none_behind_it()
    {
        var sound = Add<TestUIPanel>(1);
        Add<BrokenPanel>(1).Show();
        sound.Show();

        _scene.Frames(5);

        _scene.ExpectError("jammed");
        Assert.Equal([sound], _manager.ActivePanels);
    }

    /// <summary>
    /// An x of 349 lies in the corner and 350 does not; taps 0.5 seconds apart count as a pair, 1.5
    /// apart do not.
    /// </summary>
    [Theory]
    [InlineData(true, 349, 0.5f, true)]
    [InlineData(true, 349, 1.5f, false)]
    [InlineData(true, 350, 0.5f, false)]
    [InlineData(false, 349, 0.5f, false)]
    public void Two_quick_taps_in_the_corner_open_the_cheats(bool isAllowed, float x, float gap, bool opens)
    {
        Platform.Services.RemoteConfig = new ConfigDocuments().With(
            new Dictionary<string, string> { ["cheats_enabled"] = $"{isAllowed}" }
        );
        _manager._cheatService = Add<TestUIPanel>(99);
        InputFeed.MovePointer(new(x, Screen.Height - 10));

        for (var tap = 0; tap < 2; tap++)
        {
            _scene.Run(gap);
            _manager.OnPointerClick();
        }
        _scene.Frames(2);

        Assert.Equal(opens, _manager._cheatService.Object.IsActive);
    }

    private T Add<T>(int sortOrder)
        where T : UIPanel, new()
    {
        var panel = SceneObject.Create("Panel").Inactive().Add(new T { _sortOrder = sortOrder });
        panel.Constructor(_manager);
        return panel;
    }

    private sealed class BrokenPanel : UIPanel
    {
        /// <summary>
        /// Throws from the call itself instead of returning a failed task, so the manager must cope
        /// before it has anything to await.
        /// </summary>
        public override Task PreShow() => throw new InvalidOperationException("jammed");
    }
}
