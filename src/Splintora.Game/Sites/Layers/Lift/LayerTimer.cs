namespace Splintora.Sites;

/// <summary>The diamond floor's cooldown. Its start is stored by the network clock, so it runs on while the game is closed.</summary>
public sealed class LayerTimer : BaseTimer
{
    /// <summary>Seconds that the store has taken off every cooldown.</summary>
    public const string BoostKey = "LayerTimerBoostCooldown";

    private const string LengthKey = RemoteScalars.SpecialCarveFloorTimer;
    private const string MultiplierKey = RemoteScalars.DiamondRespawnTimerMultiplier;
    private const int DefaultLength = 60;

    /// <summary>Keeps a length that has been multiplied too often a time that can be shown and stored.</summary>
    private const float LongestSeconds = 1e8f;

    [Authored]
    internal SceneObject _timerParent = null!;

    [Authored]
    internal Label _timerText = null!;

    private LayerZoneKeys _keys = null!;
    private Elevator _elevator = null!;
    private double _lastFrameAt;
    private int _shownSeconds = -1;

    public event Action? OnTimesUp;

    /// <summary>Cooldowns begun since the last prestige.</summary>
    public int FinishCount
    {
        get => Prefs.GetInt(_keys.CooldownCount);
        private set => Prefs.SetInt(_keys.CooldownCount, value);
    }

    private float Length
    {
        get
        {
            var growth = MathF.Pow(
                Platform.RemoteConfig.GetFloat(MultiplierKey, 1f),
                Math.Max(0, FinishCount - 1)
            );
            return MathF.Min(LongestSeconds, Platform.RemoteConfig.GetInt(LengthKey, DefaultLength) * growth)
                - Prefs.GetInt(BoostKey, min: 0);
        }
    }

    public async Task Initialize(int zoneId, Elevator elevator)
    {
        (_keys, _elevator) = (new(zoneId), elevator);
        if (await TimeSinceLastSave() > Length)
        {
            Prefs.SetInt(_keys.CurrentLayer, 0);
            Prefs.SetInt(_keys.PrizesLeft, LayerCarveZone.AllPrizes);
            SaveOpenTime().Forget();
        }

        isRunning = Prefs.GetBool(_keys.CooldownActive);
        _timerParent.SetActive(isRunning);
        if (isRunning)
            CalculateRespawnTime().Forget();
        else
            elevator.OpenHatch(true);
    }

    public override void StartTimer(float time) => StartTimer().Forget();

    public async Task StartTimer()
    {
        Prefs.SetBool(_keys.CooldownActive, true);
        Prefs.SetString(_keys.CooldownStart, (await TimeExtensions.GetUnixTimeAsync()).ToString());
        _timerParent.SetActive(true);
        FinishCount++;
        await CalculateRespawnTime();
        isRunning = true;
    }

    public async Task CalculateRespawnTime()
    {
        maxTime = remainingTime = Length;
        if (!long.TryParse(Prefs.GetString(_keys.CooldownStart), out var start))
        {
            Log.Warning("Could not parse the layer finish time.");
            return;
        }

        var now = await TimeExtensions.GetUnixTimeAsync();
        remainingTime = LeftOf(maxTime, now - start);
        _elevator.SetTimer(remainingTime, maxTime);
    }

    /// <summary>
    /// A running cooldown keeps its stored start, so a later launch measures it against the first length and may
    /// open the floor at once.
    /// </summary>
    public void ResetFinishCount() => FinishCount = 0;

    public override void SaveTimer() => SaveStart().Forget();

    public override void ClearTimerData()
    {
        Prefs.SetBool(_keys.CooldownActive, false);
        Prefs.DeleteKey(_keys.CooldownStart);
    }

    public async Task<double> TimeSinceLastSave()
    {
        var now = await TimeExtensions.GetUnixTimeAsync();
        if (!long.TryParse(Prefs.GetString(_keys.ReopenedAt, now.ToString()), out var reopenedAt))
            return 0;

        Log.Info("Time since last: " + (now - reopenedAt));
        return now - reopenedAt;
    }

    public void UpdateTimerText(float timeInSeconds)
    {
        var seconds = Math.Max(0, (int)timeInSeconds);
        if (seconds == _shownSeconds)
            return;

        var time = TimeSpan.FromSeconds(_shownSeconds = seconds);
        _timerText.Text =
            time.TotalHours >= 1 ? $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}"
            : time.Minutes > 0 ? $"{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{time.Seconds:D2}";
    }

    protected override void OnEnable()
    {
        BusSystem.Cheat.ResetSpecialLayer += EndSoon;
        BusSystem.ReduceLayerCooldown += OnCooldownReduced;
    }

    protected override void OnDisable()
    {
        BusSystem.Cheat.ResetSpecialLayer -= EndSoon;
        BusSystem.ReduceLayerCooldown -= OnCooldownReduced;
    }

    protected override void OnFrame()
    {
        _lastFrameAt = Time.Real;
        if (!isRunning)
            return;

        remainingTime -= Time.Delta;
        UpdateTimerText(remainingTime);
        FinishIfOver();
    }

    // A window without focus may have gone on drawing, so only the time without frames is made up for.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || !isRunning)
            return;

        remainingTime -= (float)(Time.Real - _lastFrameAt);
        _lastFrameAt = Time.Real;
    }

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnTimerCompleted()
    {
        _timerParent.SetActive(false);
        SaveOpenTime().Forget();
        _elevator.OnTimesUp();
        OnTimesUp?.Invoke();
    }

    private void EndSoon() => remainingTime = 0f;

    private void OnCooldownReduced(int seconds) => RemoveTime(seconds);

    private async Task SaveOpenTime() =>
        Prefs.SetString(_keys.ReopenedAt, (await TimeExtensions.GetUnixTimeAsync()).ToString());

    /// <summary>Stores the start from which a later launch works out the time that is left now.</summary>
    private async Task SaveStart()
    {
        var now = await TimeExtensions.GetUnixTimeAsync();
        if (isRunning)
            Prefs.SetString(
                _keys.CooldownStart,
                (now - (long)MathF.Round(Length - remainingTime)).ToString()
            );
    }
}
