namespace Splintora.Engine.Timing;

/// <summary>
/// Waits on the frame loop. Tasks resume in the order they began waiting, never inside the call that
/// began the wait. A cancelled wait ends in its next pass, so cancelling runs nobody's code.
/// </summary>
public static class Wait
{
    private static readonly PerGame<PassProvider> Frames = new(() => new());
    private static readonly PerGame<PassProvider> Steps = new(() => new());

    /// <summary>Waits that much game time.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default)
    {
        var due = Time.PreciseNow + seconds;
        return Until(() => !(Time.PreciseNow < due), token);
    }

    /// <summary>Waits that long whatever the time scale.</summary>
    public static Task RealSeconds(float seconds, CancellationToken token = default)
    {
        var due = Time.Unscaled + seconds;
        return Until(() => !(Time.Unscaled < due), token);
    }

    public static Task NextFrame(CancellationToken token = default)
    {
        var frame = Time.FrameCount;
        return Until(() => Time.FrameCount > frame, token);
    }

    public static Task NextStep(CancellationToken token = default) => Begin(Steps.Value, () => true, token);

    /// <summary>Tests <paramref name="condition"/> once a frame, the first time in the next pass.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        Begin(Frames.Value, condition, token);

    public static Task While(Func<bool> condition, CancellationToken token = default) =>
        Until(() => !condition(), token);

    /// <summary>Fails with a <see cref="TimeoutException"/> if the task outlasts that much game time.</summary>
    public static async Task<T> WithTimeout<T>(this Task<T> task, float seconds)
    {
        var due = Time.PreciseNow + seconds;
        if (!task.IsCompleted)
            await Until(() => task.IsCompleted || Time.PreciseNow >= due);
        return task.IsCompleted ? await task : throw new TimeoutException();
    }

    /// <summary>Lets a task run by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    internal static void RunFrame() => Frames.Value.Run();

    internal static void RunStep() => Steps.Value.Run();

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Task Begin(PassProvider passes, Func<bool> condition, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        var waiter = new Waiter(condition, token);
        passes.Register(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Func<bool> condition, CancellationToken token)
        : TaskCompletionSource,
            IFrameRunnerWorkItem
    {
        public bool MoveNext(long frameCount)
        {
            try
            {
                if (token.IsCancellationRequested)
                    SetCanceled(token);
                else if (condition())
                    SetResult();
            }
            catch (Exception exception)
            {
                SetException(exception);
            }
            return !Task.IsCompleted;
        }
    }
}
