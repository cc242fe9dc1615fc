using System.Diagnostics;
using Raylib_cs;
using Splintora.Content;

namespace Splintora.Desktop;

/// <summary>Plays a game in the window, in real time, until somebody asks it to close.</summary>
public sealed class GameHost(GameLoop loop, GameWindow window)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly TimeSpan AwayFrameTime = TimeSpan.FromSeconds(0.2);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    public void RunUntil(Func<bool> isOver)
    {
        while (!(isOver() || App.IsQuitRequested || Raylib.WindowShouldClose()))
        {
            RunFrame();
            WaitForNextFrame();
        }
    }

    private void RunFrame()
    {
        WindowInput.Poll();
        loop.SetAway(Raylib.IsWindowMinimized());
        if (!App.IsAway)
            window.ShareSize();

        var now = _clock.Elapsed;
        loop.Tick((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        if (!App.IsAway)
        {
            window.Present();
            LaunchTimes.Shown();
        }
        if (GameSession.IsLoaded)
            LaunchTimes.Playable();
    }

    // Deadlines follow each other exactly, so oversleeping does not lower the rate. Lost time is not made up.
    private void WaitForNextFrame()
    {
        _nextFrame += App.IsAway ? AwayFrameTime : FrameTime;
        var wait = _nextFrame - _clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else
            _nextFrame -= wait;
    }
}
