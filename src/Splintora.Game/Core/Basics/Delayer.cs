namespace Splintora.Core;

/// <summary>Runs a callback after some game time, whatever has become of whoever asked.</summary>
public static class Delayer
{
    private static readonly PerGame<HashSet<int>> CancelledDelays = new(() => []);

    /// <summary>With a duration of 0 or less the action runs before this returns.</summary>
    /// <returns>The id to cancel the call by.</returns>
    public static int Delay(float duration, Action? action)
    {
        int id;
        do
        {
            id = Rng.Range(0, int.MaxValue);
        } while (CancelledDelays.Value.Contains(id));

        Run(duration, action, id).Forget();
        return id;
    }

    public static void CancelDelay(int delayId) => CancelledDelays.Value.Add(delayId);

    private static async Task Run(float duration, Action? action, int id)
    {
        if (duration > 0f)
            await Wait.Seconds(duration);
        if (!CancelledDelays.Value.Remove(id))
            action?.Invoke();
    }
}
