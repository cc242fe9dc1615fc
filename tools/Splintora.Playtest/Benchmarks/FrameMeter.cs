/*
 * Times a game's frames and counts what they allocate and draw, by listening to the game's frame
 * events. The constructor subscribes, Begin takes readings as a frame starts, End closes them, and
 * Dispose unsubscribes. Averages and ratios are worked out from the stored frames when they are
 * read.
 */
using System.Diagnostics;

namespace Splintora.Playtest;

/// <summary>Records what each frame of a game costs, its draw lists included, until it is disposed.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int ExpectedFrames = 40_000;

    private readonly TestGame _game;
    private readonly WorldDrawList _world = new();
    private readonly UIDrawList _ui = new();
    private readonly List<double> _milliseconds = new(ExpectedFrames);
    private readonly int _fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
    private long _frameStart;
    private long _allocatedBefore;
    private long _allocated;

    public FrameMeter(TestGame game)
    {
        _game = game;
        // Built once before subscribing, so that the first build is not charged to the first
        // measured frame.
        BuildLists();
        game.FrameBegan += Begin;
        game.FrameEnded += End;
    }

    public double Mean => _milliseconds.Average();
    public double Worst => _milliseconds.Max();
    /// <summary>
    /// The index rounds down: 200 frames give index 198, the second slowest. With no frames
    /// recorded this throws, as do the mean and the worst.
    /// </summary>
    public double Percentile99 => _milliseconds.Order().ElementAt(_milliseconds.Count * 99 / 100);
    public double KilobytesPerFrame => _allocated / 1024.0 / _milliseconds.Count;
    public int FullCollections => GC.CollectionCount(GC.MaxGeneration) - _fullCollectionsBefore;
    public int MostDrawCalls { get; private set; }
    public int MostTriangles { get; private set; }

    public void Dispose()
    {
        _game.FrameBegan -= Begin;
        _game.FrameEnded -= End;
    }

    private void Begin() =>
        (_allocatedBefore, _frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        // Built before the readings close, so that the draw lists count towards the frame's time
        // and allocation.
        BuildLists();
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        _milliseconds.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
        MostDrawCalls = Math.Max(MostDrawCalls, _world.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, _world.Triangles);
    }

    private void BuildLists()
    {
        _world.Build();
        UISystem.Draw(_ui);
    }
}
