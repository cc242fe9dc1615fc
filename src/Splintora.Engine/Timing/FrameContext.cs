/*
 * Queues continuations posted from any thread and runs them in order on whichever thread calls
 * RunPosted, so that awaiting code resumes there.
 */
using System.Collections.Concurrent;

namespace Splintora.Engine.Timing;

/// <summary>Brings tasks that waited on another thread (the network) back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) =>
        _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Work that a callback posts joins this same drain, so the loop ends only once the queue
        // is found empty.
        while (_posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException) { }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
