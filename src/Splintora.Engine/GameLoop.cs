namespace Splintora.Engine;

/// <summary>One running game. A window, a test or the bot creates it and calls <see cref="Tick"/>.</summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? _running;

    private readonly SynchronizationContext? _outerContext;
    private readonly FrameContext _context = new();
    private bool _isDisposed;

    /// <param name="calendar">The source of the date and time of day.</param>
    /// <param name="seed">The same seed and the same input give the same game.</param>
    public GameLoop(TimeProvider calendar, ulong seed)
    {
        // Only one game can run at a time. One that was abandoned half way must not take the next with it.
        _running?.Dispose();
        _running = this;
        _outerContext = SynchronizationContext.Current;
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(_context);
        WallClock.Source = calendar;
        Rng.State = seed;
        Streams.Install();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Tick(float seconds)
    {
        Time.BeginFrame(seconds);
        Prefs.Update();
        if (App.IsAway)
            return;

        InputFeed.BeginFrame();
        UISystem.RouteInput();

        SceneDirector.AdvanceLoad();
        Lifecycle.StartPending();

        while (Time.BeginStep())
            Step();

        Lifecycle.RunFrame();
        Streams.RunFrame();
        _context.RunPosted();
        Wait.RunFrame();

        TweenRunner.RunFrame();
        AnimatorRunner.RunFrame();

        PhysicsWorld.Current.EndFrame();
        // Cameras come first, so that what follows the world across the screen is not a frame behind.
        CameraRig.RunFrame();
        Lifecycle.RunLateFrame();

        Lifecycle.DestroyPending();
        UISystem.LayOut();
    }

    /// <summary>The player left (the window was minimised) or came back. Frames stand still in between.</summary>
    public void SetAway(bool isAway)
    {
        if (App.IsAway == isAway)
            return;

        App.IsAway = isAway;
        AudioMixer.Main.IsSuspended = isAway;
        Lifecycle.RaiseAway(isAway);
        _context.RunPosted();
        if (isAway)
            Prefs.Flush();
    }

    /// <summary>Closes the game in good order: focus loss, pause and quit, then the scene's destruction.</summary>
    public void Quit()
    {
        if (App.IsQuitting)
            return;

        SetAway(true);
        App.IsQuitting = true;
        Lifecycle.RaiseQuit();
        _context.RunPosted();
        SceneDirector.DestroyEverything();
        Prefs.Flush();
    }

    /// <summary>Ends the game. Without <see cref="Quit"/> before it, no component hears of it, as in a crash.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _running = null;
    }

    private static void Step()
    {
        Lifecycle.RunStep();
        Streams.RunStep();
        Wait.RunStep();
        TweenRunner.RunStep();
        PhysicsWorld.Current.Step();
    }
}
