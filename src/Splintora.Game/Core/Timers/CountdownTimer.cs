namespace Splintora.Core;

/// <summary>Counts down and finishes once, on the tick after its time has run out.</summary>
public sealed class CountdownTimer : Timer
{
    private static readonly PerGame<List<CountdownTimer>> Active = new(() => []);

    public CountdownTimer(string id, float value)
        : base(id, value) => Active.Value.Add(this);

    /// <summary>Every countdown not yet disposed, oldest first.</summary>
    public static IReadOnlyList<CountdownTimer> ActiveTimers => Active.Value;

    public override void Tick(float deltaTime)
    {
        if (!IsRunning)
            return;

        if (IsFinished)
            Complete();
        else
            RemainingTime -= deltaTime;
    }

    public void Reset() => Start();

    public void Reset(float newTime)
    {
        InitialTime = newTime;
        Start();
    }

    public override void Dispose()
    {
        base.Dispose();
        Active.Value.Remove(this);
    }
}
