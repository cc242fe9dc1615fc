// The engine runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Splintora.Tests;

/// <summary>A small scene on the real engine. An error that the test did not expect fails it.</summary>
internal sealed class TestScene : IDisposable
{
    private const float FrameSeconds = 1f / Time.FramesPerSecond;

    private readonly List<LogEntry> _errors = [];

    public TestScene(params Action[] scenes)
    {
        Log.Written += Record;
        Loop = new GameLoop(TimeProvider.System, seed: 1);
        SceneDirector.Start(scenes.Length > 0 ? scenes : [() => { }]);
    }

    public GameLoop Loop { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Tick(FrameSeconds);
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void ExpectError(string text) =>
        Assert.True(
            _errors.RemoveAll(e => e.ToString().Contains(text)) > 0,
            $"No error with \"{text}\" was logged."
        );

    public void Dispose()
    {
        Loop.Dispose();
        Log.Written -= Record;
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    }
}
