// The engine runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Splintora.Tests;

/// <summary>A small scene on the real engine. An error that the test did not expect fails it.</summary>
internal sealed class TestScene : IDisposable
{
    private const float FrameSeconds = TestGame.FrameSeconds;

    public TestScene(params Action[] scenes)
    {
        Loop = new GameLoop(TimeProvider.System, seed: 1);
        SceneDirector.Start(scenes.Length > 0 ? scenes : [() => { }]);
    }

    public GameLoop Loop { get; }
    public LogRecorder Logged { get; } = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Tick(FrameSeconds);
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void ExpectError(string text) => Logged.ExpectError(text);

    public void Dispose()
    {
        Loop.Dispose();
        Logged.Dispose();
    }
}
