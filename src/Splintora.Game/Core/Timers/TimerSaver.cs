namespace Splintora.Core;

/// <summary>Stores when a timer's current run began.</summary>
public sealed class TimerSaver(string id) : ITimerVisitor
{
    /// <summary>An owner deletes this key when it saves a stopped timer.</summary>
    public static string KeyOf(string id) => id + "_startTime";

    public void Visit(Timer timer) => Save(timer).Forget();

    private async Task Save(Timer timer)
    {
        var now = await TimeExtensions.GetNetworkTimeAsync();
        var start = now.AddSeconds(timer.RemainingTime - timer.InitialTime);
        Prefs.SetString(KeyOf(id), start.ToBinary().ToString());
    }
}
