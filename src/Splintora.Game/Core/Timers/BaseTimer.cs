namespace Splintora.Core;

/// <summary>A countdown that the player may shorten with videos or gems.</summary>
public abstract class BaseTimer : Component
{
    [Authored]
    internal bool _isSkippable = false;

    [Authored]
    internal RemoteData data = new();

    /// <summary>Kept and stored by the panel that offers the skips.</summary>
    public int rvSkipsUsed;

    protected float maxTime;
    protected float remainingTime;
    protected bool isRunning;

    public bool IsSkippable => _isSkippable;
    public bool IsRunning => isRunning;
    public bool CanUseRVSkip => isRunning && rvSkipsUsed < data.MaxRvSkips;
    public bool CanUseHCSkip => isRunning;
    public int RVSkipDuration => data.RvSkipDuration;
    public int RVSkipsRemaining => Math.Max(0, data.MaxRvSkips - rvSkipsUsed);
    public int MaxRVSkips => data.MaxRvSkips;
    public int MaxGemSkipCost => data.GemSkipCost;

    public abstract void StartTimer(float time);

    public virtual bool LoadTimer() => true;

    public virtual void SaveTimer() { }

    public abstract void ClearTimerData();

    public virtual void AddTime(float extraTime)
    {
        if (!isRunning)
            return;

        remainingTime += extraTime;
        SaveTimer();
    }

    public virtual void RemoveTime(float timeToRemove)
    {
        if (!isRunning)
            return;

        remainingTime -= timeToRemove;
        FinishIfOver();
        SaveTimer();
    }

    public float GetRemainingTime() => remainingTime;

    /// <summary>The price falls as the timer runs. A run of unknown length costs the full price.</summary>
    public int GetCurrentGemSkipCost() =>
        Math.Max(
            1,
            maxTime > 0f ? Scalar.CeilToInt(remainingTime / maxTime * data.GemSkipCost) : data.GemSkipCost
        );

    public void LoadRemote(RemoteData value) => data = value with { };

    protected virtual void OnTimerCompleted() { }

    /// <summary>
    /// What is left of a run of that length after that many seconds. A clock set backwards, or a server that is
    /// behind, must not lengthen it: no timer shows more than its own length.
    /// </summary>
    protected static float LeftOf(float length, double elapsed) =>
        (float)Math.Clamp(length - Math.Max(0, elapsed), 0, Math.Max(0, length));

    /// <returns>Whether no time was left.</returns>
    protected bool FinishIfOver()
    {
        if (remainingTime > 0f)
            return false;

        remainingTime = 0f;
        isRunning = false;
        OnTimerCompleted();

        // A listener may have begun the next run, whose save must stay.
        if (!isRunning)
            ClearTimerData();
        return true;
    }

    /// <summary>What a skip gives and costs.</summary>
    [Authored]
    public sealed record RemoteData
    {
        [Bounded(0)]
        public int RvSkipDuration = 3600;

        [Bounded(0)]
        public int MaxRvSkips = 3;

        [Bounded(0)]
        public int GemSkipCost = 50;
    }
}
