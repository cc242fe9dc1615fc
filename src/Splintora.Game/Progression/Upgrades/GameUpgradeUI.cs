/*
 * Builds a station's upgrade rows and keeps its marks up to date, also while the panel is closed.
 * Initialize may run many times: it reuses the rows there are and joins the bus only once. Bus
 * events arrive at Refresh, which redraws everything in an open panel and only the marks in a
 * closed one. OnShow and OnHide switch _isShown, which is copied to each row's IsActive, and
 * UpdateUI passes over inactive rows.
 */
namespace Splintora.Progression;

/// <summary>The panel of one station: its upgrade rows, its helpers' rank, and the marks that invite a visit.</summary>
public sealed partial class GameUpgradeUI : UIPanel
{
    [Authored]
    internal UpgradeableUI _upgradeableUIPrefab = null!;

    [Authored]
    internal Transform _upgradeUIParent = null!;

    [Authored]
    internal ScrollView _upgradeScrollView = null!;

    [Authored]
    internal Label _titleText = null!;

    /// <summary>Shown while anything here can be bought, also when the panel is closed.</summary>
    [Authored]
    internal List<SceneObject> _exclamationPoints = [];

    /// <summary>Rows that follow those of whoever opens the panel.</summary>
    [Authored]
    internal List<UpgradeableData> _extraUpgrades = [];

    /// <summary>
    /// The run takes 1 divided by this, so 3 gives about 0.33 and a larger number is quicker.
    /// </summary>
    [Authored]
    internal float ScrollAnimationSpeed = 3f;

    [Authored]
    internal Label? _maxedOutText = null;

    [Authored]
    internal WorkerRankingSystem? _workerRankingSystem = null;

    [Authored]
    internal WorkerRankUI? _workerRankUI = null;

    private readonly List<UpgradeableUI> _upgradeUIs = [];
    /// <summary>
    /// The upgrades behind the rows, in the same order, with the extra ones at the end.
    /// </summary>
    private readonly List<UpgradeableData> _upgradeableDatas = [];
    private Tween? _scrollAnimation;
    private bool _isInitialized;
    private bool _isShown;

    public IReadOnlyList<UpgradeableData> ExtraUpgrades => _extraUpgrades;
    public IReadOnlyList<UpgradeableUI> Rows => _upgradeUIs;
    public string Title => _titleText.Text;

    private static UIManager Hud => GameManager.Instance.UIManager;

    public void Initialize(List<UpgradeableData> datas, BaseTimer? timer)
    {
        // Comes first because UpdateUI, at the end, reads the stored timer for the notification
        // and the skip buttons.
        WatchTimer(timer);
        if (_workerRankingSystem is not null && _workerRankUI is not null)
        {
            _workerRankUI.SetActive(true);
            _workerRankUI.Initialize(_workerRankingSystem);
        }
        // This makes a new list, so the caller may clear and refill its own later without touching
        // the rows.
        BuildRows([.. datas, .. _extraUpgrades]);
        if (!_isInitialized)
            Listen();
        UpdateUI();
    }

    public void UpdateUI()
    {
        foreach (var row in _upgradeUIs)
        {
            if (row.IsActive)
                row.UpdateUI();
        }
        // A panel with no upgrades at all counts as maxed out too, since no row is open.
        _maxedOutText?.SetActive(IsMaxedOutUntilPrestige());
        UpdateMarks();
        UpdateSkipButtons();
    }

    public void UpdateMarks()
    {
        var canBuy = _upgradeableDatas.Exists(static data => data.CanUpgrade());
        foreach (var mark in _exclamationPoints)
            mark.SetActive(canBuy);
        if (_timer is not null)
            _rvNotification?.SetActive(_timer.IsRunning);
    }

    /// <summary>Every row waits for a prestige. A row at its maximum does not: no prestige would open it.</summary>
    public bool IsMaxedOutUntilPrestige() =>
        !_upgradeableDatas.Exists(IsOpenAtThisPrestige) && !_extraUpgrades.Exists(IsOpenAtThisPrestige);

    public override void OnShow()
    {
        if (_workerRankingSystem is not null)
            Hud.EnableCurrency(_workerRankingSystem.WorkerRankingData.CurrencyType);
        // Must come before UpdateUI, which skips rows that are not active yet.
        SetShown(true);
        UpdateUI();
        // Ends a run still going from an earlier opening, so that two tweens do not move the same
        // scroll view.
        _scrollAnimation?.Kill();
        _scrollAnimation = Tween
            .Value(0f, 1f, 1f / ScrollAnimationSpeed, top => _upgradeScrollView.NormalizedPosition = top)
            .WithEase(Ease.Linear)
            .WithTarget(this);
    }

    public override void OnHide()
    {
        // Opening narrows the HUD to the currencies used here; closing brings the others back.
        Hud.EnableAllCurrencies();
        BusSystem.UI.CallAnyPanelClosed();
        SetShown(false);
        _scrollAnimation?.Kill();
    }

    private static bool IsOpenAtThisPrestige(UpgradeableData data) => data.HasPrestigeRequirementMet();

    private void Listen()
    {
        // Set here so that a later Initialize does not subscribe again and redraw several times
        // for one event.
        _isInitialized = true;
        BusSystem.Currencies.CurrencyUpdated += (_, _) => Refresh();
        BusSystem.Currencies.CurrencySpendUpdate += (_, _) => Refresh();
        BusSystem.PlayerLevelledUp += _ => Refresh();
        BusSystem.WeaponUpgrade.OnUpgradeableUpgrade += Refresh;
    }

    private void Refresh()
    {
        // Rows of a closed panel may be out of date; OnShow redraws them before they are seen.
        if (_isShown)
            UpdateUI();
        else
            UpdateMarks();
    }

    private void BuildRows(List<UpgradeableData> datas)
    {
        _upgradeableDatas.Clear();
        _upgradeableDatas.AddRange(datas);
        // Rows are matched to the upgrades by number first. Going from five upgrades to three
        // destroys the last two rows; going from three to five adds two.
        while (_upgradeUIs.Count > datas.Count)
        {
            _upgradeUIs[^1].Object.Destroy();
            _upgradeUIs.RemoveAt(_upgradeUIs.Count - 1);
        }
        while (_upgradeUIs.Count < datas.Count)
            _upgradeUIs.Add(Scene.Instantiate(_upgradeableUIPrefab, _upgradeUIParent.Object));

        // Both lists have the same length by now, so Zip leaves nothing out. A reused row may get
        // another upgrade than before, and Init redraws it even when the panel is closed.
        foreach (var (row, data) in _upgradeUIs.Zip(datas))
        {
            row.SetActive(true);
            // A row made while the panel is open must start active, or UpdateUI would pass over it
            // until the next opening.
            row.IsActive = _isShown;
            row.Init(data);
        }
    }

    private void SetShown(bool isShown)
    {
        _isShown = isShown;
        foreach (var row in _upgradeUIs)
            row.IsActive = isShown;
    }
}
