/*
 * Gathers the elapsed seconds in RemainingTime, which both Start and Reset take back to zero.
 */
namespace Splintora.Core;

/// <summary>Counts up.</summary>
public sealed class StopwatchTimer(string id) : Timer(id, 0f)
{
    public override void Tick(float deltaTime)
    {
        if (IsRunning)
            RemainingTime += deltaTime;
    }

    public void Reset() => RemainingTime = 0f;

    public float GetTime() => RemainingTime;
}
