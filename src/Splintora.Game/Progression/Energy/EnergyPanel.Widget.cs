/*
 * Shows the energy count and a sliding drawer with the burn and recovery countdowns. OnFrame
 * refreshes the countdowns from the running timers, while ShowCount and ShowEmpty write the words
 * that replace them when recovery is full or energy is out. Slide is the one place that opens or
 * closes the drawer, and it hides the rows until the movement ends. During the show at start-up,
 * toggling is ignored.
 */
namespace Splintora.Progression;

// The HUD's counter, with a drawer that shows both countdowns.
public sealed partial class EnergyPanel
{
    public const float CollapsedHeight = 55f;
    public const float ExpandedHeight = 185f;
    private const float SlideSeconds = 0.25f;
    private const float ArrowSeconds = 0.15f;
    private const float ArrowTurn = 180f;
    private const float StartUpShowSeconds = 3.5f;
    private const string SecondsUnit = "s";

    [Authored]
    internal SceneObject _energyPanel = null!;

    [Authored]
    internal Label _energyCountText = null!;

    [Authored]
    internal Label _energyCountdownText = null!;

    [Authored]
    internal Label _currentEnergyDurationText = null!;

    /// <summary>Beside each countdown: its unit while it shows bare seconds; a clock or a word needs none.</summary>
    [Authored]
    internal Label? _energyCountdownUnit;

    [Authored]
    internal Label? _currentEnergyDurationUnit;

    [Authored]
    internal Image _durationFillImage = null!;

    [Authored]
    internal SceneObject _shopNavigatorButton = null!;

    [Authored]
    internal UIRect _energyPanelRect = null!;

    /// <summary>The drawer's rows. The first tells when the next unit comes.</summary>
    [Authored]
    internal List<SceneObject> _energyToggleObjects = [];

    [Authored]
    internal Transform _toggleArrow = null!;

    [Authored]
    internal Image _energyImage = null!;

    [Authored]
    internal SceneObject _particleParent = null!;

    [Authored]
    internal SceneObject _energyOffParticle = null!;

    private UIParticles? _particleEffect;
    private Tween? _panelToggleTween;
    private Tween? _arrowRotation;
    private bool _isStartUpShowRunning;
    /// <summary>
    /// Remembers the last request to ShowRows, so that ShowCount can refresh the rows without
    /// opening them in mid-slide.
    /// </summary>
    private bool _areRowsShown;
    /// <summary>
    /// The whole second now on the label, or null when the label must be written again whatever the
    /// time.
    /// </summary>
    private int? _burnSecondsShown;
    private int? _recoverySecondsShown;

    public bool IsPanelOpen { get; private set; }

    /// <summary>Leaves out leading units that are zero: "01:02:05", "02:05", "09".</summary>
    public static string FormatTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        // Uses the total hours, so times beyond a day keep counting up: 90000 seconds give
        // "25:00:00".
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}"
            : time.Minutes > 0 ? $"{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{time.Seconds:D2}";
    }

    public void UnlockShopNavigator() => _shopNavigatorButton.SetActive(true);

    public void NavigateToShop()
    {
        BusSystem.Store.CallOpenInAppStore(StorePayoutType.Resource, "Energy");
        BusSystem.Analytics.CallShopOpened("energy_add_button");
    }

    public void ToggleEnergyPanel()
    {
        if (!_isStartUpShowRunning)
            Slide(!IsPanelOpen);
    }

    protected override void OnFrame()
    {
        if (_isBurning)
        {
            // With 30 of 120 seconds left the bar is a quarter full.
            _durationFillImage.FillAmount = _energyDurationTime / _energyData.EnergyLastingTimeSeconds;
            ShowTime(
                _currentEnergyDurationText,
                _currentEnergyDurationUnit,
                _energyDurationTime,
                ref _burnSecondsShown
            );
        }
        if (_timerUtility.IsRunning)
            ShowTime(
                _energyCountdownText,
                _energyCountdownUnit,
                DurationForNextEnergy,
                ref _recoverySecondsShown
            );
        // A press outside closes the drawer. During the start-up show the toggle ignores it.
        if (IsPanelOpen && Mouse.WasPressed && !_energyPanelRect.ScreenRect.Contains(Mouse.Position))
            ToggleEnergyPanel();
    }

    private static void ShowTime(Label label, Label? unit, float seconds, ref int? shown)
    {
        // Skips the text until the whole second changes, instead of rebuilding it on each frame.
        if (shown == (int)seconds)
            return;

        shown = (int)seconds;
        label.Text = FormatTime((int)seconds);
        // At 59.9 the label reads "59" with the unit, and at 60 it reads "01:00" without it.
        unit?.Text = seconds < 60f ? SecondsUnit : "";
    }

    private void ShowWidget()
    {
        // One effect is created and reused: it hides itself when it stops, and PlayGainEffect
        // wakes it.
        var effect = _particleEffect = Scene.Instantiate(_energyData.GainParticleEffect, _particleParent);
        effect.Sprite = _energyImage.Sprite;
        effect.Attractor = _energyImage.Require<UIRect>();
        effect.Stopped += () => effect.SetActive(false);
        effect.SetActive(false);
        _energyPanel.SetActive(true);
    }

    private void PlayGainEffect()
    {
        // The effect exists only after ShowWidget, so energy added before that plays nothing.
        _particleEffect?.SetActive(true);
        _particleEffect?.PlayAt(new Vector2(Screen.Width / 2, Screen.Height / 2));
    }

    private void ShowCount()
    {
        _energyCountText.Text = $"{CurrentEnergyCount}";
        // Forces the next running countdown to be written, even if it falls on the second shown
        // before "FULL".
        _recoverySecondsShown = null;
        if (!HasEnergyToReplenish())
        {
            _energyCountdownText.Text = "FULL";
            _energyCountdownUnit?.Text = "";
        }
        // Repeats the present visibility, because the change in count may have filled the energy
        // or made room for more, which decides the first row.
        ShowRows(_areRowsShown);
    }

    private void ShowEmpty()
    {
        _durationFillImage.FillAmount = 0f;
        _currentEnergyDurationText.Text = "EMPTY";
        _currentEnergyDurationUnit?.Text = "";
        _burnSecondsShown = null;
        // Tested first because a toggle would close a drawer that is already open.
        if (!IsPanelOpen)
            ToggleEnergyPanel();
    }

    private void RunStartUpShow()
    {
        // Set before sliding, so that neither a tap nor a press outside can close the drawer
        // during the 3.5 seconds.
        _isStartUpShowRunning = true;
        Slide(isOpen: true);
        Streams
            .After(StartUpShowSeconds)
            .Subscribe(_ =>
            {
                _isStartUpShowRunning = false;
                Slide(isOpen: false);
            })
            .UntilDestroyed(this);
    }

    private void Slide(bool isOpen)
    {
        // Changes at once, not when the slide ends, so a toggle in mid-slide reverses the
        // direction.
        IsPanelOpen = isOpen;
        ShowRows(false);
        _arrowRotation?.Kill();
        _arrowRotation = _toggleArrow.TweenLocalRotate(
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, isOpen ? ArrowTurn * Scalar.DegreesToRadians : 0f),
            ArrowSeconds
        );
        // The old slide is stopped first, so that two tweens do not pull the same height in
        // different directions.
        _panelToggleTween?.Kill();
        _panelToggleTween = _energyPanelRect
            .TweenSize(
                _energyPanelRect.Size with
                {
                    Y = isOpen ? ExpandedHeight : CollapsedHeight,
                },
                SlideSeconds
            )
            .WithEase(Ease.Linear)
            .OnComplete(() => ShowRows(isOpen));
    }

    private void ShowRows(bool areShown)
    {
        _areRowsShown = areShown;
        // With 5 of 5 units the first row stays hidden, as there is no next unit to wait for,
        // while the other rows still show.
        foreach (var (index, row) in _energyToggleObjects.Index())
            row.SetActive(areShown && (index > 0 || HasEnergyToReplenish()));
    }
}
