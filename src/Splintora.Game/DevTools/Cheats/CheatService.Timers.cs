/*
 * Shortens or ends the game's waits. Some commands only raise a BusSystem.Cheat event; the others
 * first change a stored date or the remaining time and raise the event afterwards, so that a
 * listener reading the value finds the new one.
 */
using System.Text;

namespace Splintora.DevTools;

// Commands that end waits.
public sealed partial class CheatService
{
    private const float Hour = 3600f;

    public void ResetSpecialLayer() => BusSystem.Cheat.CallResetSpecialLayer();

    public void ResetPrestigeTimer() => BusSystem.Cheat.CallResetPrestigeTimer();

    public void StopSpinner() => BusSystem.Cheat.CallFinishWorkingGears();

    public void ResetMachineCarve() => BusSystem.Cheat.CallFinishMachineCooldowns();

    public void OnClickSkipTimers1H()
    {
        var report = new StringBuilder();
        foreach (var timer in Scene.FindAll<BaseTimer>().Where(timer => timer.IsRunning))
        {
            timer.RemoveTime(Hour);
            timer.SaveTimer();
            report.AppendLine($"Timer {timer.Name} skipped by 1 hour.");
        }
        // ToList takes a snapshot, so a countdown that leaves ActiveTimers while its time is
        // changed cannot disturb the loop.
        foreach (
            var countdown in CountdownTimer.ActiveTimers.Where(countdown => countdown.IsRunning).ToList()
        )
        {
            countdown.RemainingTime -= Hour;
            countdown.Accept(new TimerSaver(countdown.ID));
        }
        BusSystem.Cheat.CallSkipTimers1H();
        Log.Info(report.ToString());
    }

    public void OnClickSkipHourlyUpgrades() => SkipHourlyUpgrades().Forget();

    public void OnClickSkipDailyGems()
    {
        StoredDate.Write(FreeGemsController.LAST_CLAIM_DATE_KEY, WallClock.UtcNow.AddDays(-1));
        BusSystem.Cheat.CallRefreshDailyGems();
    }

    private static async Task SkipHourlyUpgrades()
    {
        // The date is counted back from network time, so nothing is written until that has
        // arrived; 14:30 is stored as 13:30.
        var now = await TimeExtensions.GetNetworkTimeAsync();
        StoredDate.Write(HourlyUpgradesModel.RefreshKey, now.AddHours(-1));
        BusSystem.Cheat.CallRefreshHourlyUpgrades();
    }
}
