namespace Splintora.Playtest;

// The player's hands. Everything goes through the input feed and hit-testing, as it does from the window.
public sealed partial class TestGame
{
    /// <summary>Long enough for a panel to pop in or a cover to fade.</summary>
    private const float SettleSeconds = 3f;

    private const int ClickFrames = 2;
    private const int DragFrames = 10;

    /// <summary>The labels on active objects, on screen and in the world, whether covered or not.</summary>
    public IEnumerable<string> Texts => Scene.FindAll<Label>().Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Holds the joystick, with y up the screen, until it is pushed elsewhere or to zero.</summary>
    public TestGame Stick(Vector2 tilt)
    {
        Find<Joystick>().Push(tilt);
        return this;
    }

    /// <summary>Holds the joystick for that long, then lets go.</summary>
    public TestGame Stick(Vector2 tilt, float seconds) =>
        Stick(tilt).Run(seconds).Stick(Vector2.Zero).Frames();

    public TestGame Escape()
    {
        InputFeed.TapKey(Key.Back);
        return Frames();
    }

    public TestGame Type(string text)
    {
        InputFeed.Type(text);
        return Frames();
    }

    /// <param name="position">Screen pixels from the bottom left.</param>
    public TestGame Click(Vector2 position)
    {
        InputFeed.Click(position);
        return Frames(ClickFrames);
    }

    public TestGame Click(Component target) => Click(target.Object);

    /// <summary>Scrolls to the target, waits for it to come to rest and clicks it. Fails if it is hidden or covered.</summary>
    public TestGame Click(SceneObject target) => Click(() => [target], target.Path);

    /// <summary>Clicks the reachable control that has this name, or shows exactly this text.</summary>
    public TestGame Click(string nameOrText) =>
        Click(
            () =>
                from control in Scene.FindAll<Control>()
                where
                    control.Name == nameOrText
                    || control.Object.AllInChildren<Label>().Exists(label => label.Text == nameOrText)
                select control.Object,
            $"\"{nameOrText}\""
        );

    public TestGame Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MovePointer(from);
        InputFeed.SetButton(true);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            InputFeed.MovePointer(Vector2.Lerp(from, to, frame / (float)DragFrames));
            Frames();
        }
        InputFeed.SetButton(false);
        return Frames();
    }

    /// <summary>Fails if any text on screen is clipped, overlapping or too small, in a tall or in a wide window.</summary>
    public TestGame CheckLayout()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var faults = new List<string>();
        foreach (var (w, h) in new[] { (1280, 720), (Screen.DefaultWidth, Screen.DefaultHeight) })
        {
            Screen.Resize(w, h);
            Frames();
            faults.AddRange(LayoutAudit.Run().Select(fault => $"At {w}x{h}, {fault}"));
        }
        Screen.Resize(width, height);
        return faults.Count == 0 ? Frames() : throw Failure(string.Join('\n', faults));
    }

    private TestGame Click(Func<IEnumerable<SceneObject>> findCandidates, string description)
    {
        Vector2? before = null;
        for (var waited = 0f; waited < SettleSeconds; waited += FrameSeconds)
        {
            var candidates = findCandidates().ToList();
            var position = candidates.Find(HitTest.Reaches)?.Require<UIRect>().ScreenCenter;
            if (position is { } now && before is { } then && Vector2.Distance(now, then) < 1f)
                return Click(now);

            if (position is null && candidates is [{ IsActiveInTree: true } first, ..])
                first.InParents<ScrollView>()?.ScrollTo(first.Require<UIRect>());
            before = position;
            Frames();
        }
        throw Failure($"{description} cannot be clicked: {Obstacle(findCandidates().FirstOrDefault())}.");
    }

    private static string Obstacle(SceneObject? target) =>
        target is not { IsActiveInTree: true } ? "it is not shown"
        : HitTest.At(target.Require<UIRect>().ScreenCenter) is not { } hit ? "nothing takes the pointer there"
        : hit.Object == target ? "it is off screen or keeps moving"
        : $"{hit.Object.Path} is in the way";
}
