/*
 * Holds the state that countdowns and stopwatches share, while each subclass decides in Tick how
 * RemainingTime moves. Start and Complete raise events; Pause and Resume only flip IsRunning.
 * Savers and loaders reach a timer through Accept.
 */
namespace Splintora.Core;

/// <summary>A timer that is no component: its owner ticks it.</summary>
public abstract class Timer(string id, float value) : IDisposable
{
    public event Action? Started;
    public event Action? Finished;

    public string ID { get; protected set; } = id;
    public float InitialTime { get; protected set; } = value;
    public float RemainingTime { get; set; } = value;
    public bool IsRunning { get; protected set; }

    /// <summary>1 at the start of a countdown, 0 at its end.</summary>
    public float Progress => RemainingTime / InitialTime;
    public bool IsFinished => RemainingTime <= 0f;

    public void Start()
    {
        // A start during a run rewinds the time but does not raise Started again.
        RemainingTime = InitialTime;
        if (IsRunning)
            return;

        IsRunning = true;
        Started?.Invoke();
    }

    public void Complete()
    {
        // The state is settled before Finished is raised, so a listener may start the next run.
        IsRunning = false;
        RemainingTime = 0f;
        Finished?.Invoke();
    }

    public void Pause() => IsRunning = false;

    public void Resume() => IsRunning = true;

    public virtual void Dispose()
    {
        Started = Finished = null;
        IsRunning = false;
    }

    public abstract void Tick(float deltaTime);

    public virtual void Accept(ITimerVisitor visitor) => visitor.Visit(this);
}
