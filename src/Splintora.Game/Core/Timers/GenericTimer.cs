namespace Splintora.Core;

/// <summary>A countdown on frame time that also counts the time for which the game was away or closed.</summary>
public sealed class GenericTimer : BaseTimer
{
    [Authored]
    internal string timerId = "0";

    [Authored]
    internal List<Label> timerTexts = [];

    /// <summary>The longest run the owner ever starts, which a stored time left is held to.</summary>
    [Authored]
    internal float _longestSeconds = float.MaxValue;

    private bool _isLoading;
    private int _shownSeconds = -1;

    public event Action? OnTimerEnd;

    private string TimeLeftKey => "SavedGenericTimer_" + timerId;
    private string StampKey => "LastSavedGenericTime_" + timerId;
    private string RunningKey => "IsRunningGenericTime_" + timerId;

    public override void StartTimer(float time)
    {
        maxTime = remainingTime = time;
        isRunning = true;
        _isLoading = false;
        SaveTimer();
        ShowLabels(true);
    }

    public override void SaveTimer() => Save().Forget();

    /// <returns>Whether the countdown ran out while the game was away.</returns>
    public new async Task<bool> LoadTimer()
    {
        if (
            !Prefs.HasKey(TimeLeftKey)
            || !Prefs.HasKey(RunningKey)
            || !long.TryParse(Prefs.GetString(StampKey), out var savedAt)
        )
        {
            Log.Info("No key: " + Name);
            isRunning = false;
            ShowLabels(false);
            return false;
        }

        var storedTimeLeft = remainingTime = Prefs.GetFloat(TimeLeftKey, min: 0f, max: _longestSeconds);
        isRunning = Prefs.GetBool(RunningKey);
        _isLoading = true;
        var now = await TimeExtensions.GetUnixTimeAsync();

        // Another load, a new start or the end has come first.
        if (!_isLoading)
            return false;

        _isLoading = false;
        if (!isRunning)
            return false;

        remainingTime = LeftOf(storedTimeLeft, now - savedAt);
        ShowLabels(true);
        return FinishIfOver();
    }

    public override void ClearTimerData()
    {
        Log.Info("Clearing timer data for: " + Name);
        _isLoading = false;
        Prefs.DeleteKey(TimeLeftKey);
        Prefs.DeleteKey(StampKey);
        Prefs.DeleteKey(RunningKey);
        ShowLabels(false);
    }

    protected override void OnTimerCompleted() => OnTimerEnd?.Invoke();

    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        remainingTime -= Time.Delta;
        FinishIfOver();
        WriteLabels();
    }

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus) => (hasFocus ? LoadTimer() : Save()).Forget();

    private async Task Save()
    {
        var now = await TimeExtensions.GetUnixTimeAsync();

        // Until a load has taken off the time away, the store is more right than the fields.
        if (_isLoading)
            return;

        Prefs.SetFloat(TimeLeftKey, remainingTime);
        Prefs.SetString(StampKey, now.ToString());
        Prefs.SetBool(RunningKey, isRunning);
    }

    private void ShowLabels(bool isShown)
    {
        foreach (var label in timerTexts)
            label.SetActive(isShown);
    }

    private void WriteLabels()
    {
        if (_shownSeconds == (int)remainingTime)
            return;

        _shownSeconds = (int)remainingTime;
        foreach (var label in timerTexts)
            label.Text = TimeSpan.FromSeconds(_shownSeconds).ToString(@"hh\:mm\:ss");
    }
}
