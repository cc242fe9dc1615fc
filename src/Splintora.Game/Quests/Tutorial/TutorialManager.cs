namespace Splintora.Quests;

/// <summary>Leads a new player through the first minutes, and resumes after a restart until it is done.</summary>
public sealed partial class TutorialManager : Component
{
    public const string StepKey = "TutorialStep";
    public const string DoneKey = "TutorialDone";
    public const string DoneValue = "true";

    [Authored]
    internal SpendArea _buildingSpendArea = null!;

    [Authored]
    internal Joystick _joyStick = null!;

    /// <summary>The trigger of the shredder's pad.</summary>
    [Authored]
    internal Collider _collectorMachineCollider = null!;

    [Authored]
    internal SceneObject _tutorialWalkBlocker = null!;

    [Authored]
    internal ToolsAndWeaponsBuilding _toolsAndWeaponsBuilding = null!;

    [Authored]
    internal CarveNodeBase _carveNodeBase = null!;

    [Authored]
    internal SceneObject _carveUIparent = null!;

    [Authored]
    internal EnergyPanel _energyPanel = null!;

    /// <summary>The first merchants; the hand points at the first pad under it.</summary>
    [Authored]
    internal SceneObject _playerUpgradeMerchant = null!;

    [Authored]
    internal SceneObject[] _playerUpgrades = [];

    [Authored]
    internal Button _playerUpgradesButton = null!;

    [Authored]
    internal Button _prestigeButton = null!;

    [Authored]
    internal PrestigeSettings _prestigeSettings = null!;

    private readonly Cancellation _run = new();
    private bool _letsCarriedShredderBack;

    public static bool IsDone => Prefs.GetString(DoneKey) == DoneValue;

    /// <summary>The step to resume at, which some steps move on before they end.</summary>
    public static TutorialStep StoredStep
    {
        get => (TutorialStep)Prefs.GetInt(StepKey);
        private set => Prefs.SetInt(StepKey, (int)value);
    }

    private WaitArea ShredderPad => _collectorMachineCollider.Require<WaitArea>();

    /// <summary>The step being played.</summary>
    public TutorialStep CurrentStep { get; private set; }

    public void SkipTutorial()
    {
        _run.Cancel();
        HideGuides();
        _energyPanel.InitializeFromTutorial();
        EnableShredderPad(true);
        _buildingSpendArea.SetActive(!_buildingSpendArea.IsPurchased);
        StoredStep = TutorialStep.ReachPrestige;
        Prefs.SetString(DoneKey, DoneValue);
        OpenEverything();
    }

    public void DebugTutorialStep() => Log.Info($"Current Step: {(int)StoredStep}");

    protected override void OnStart()
    {
        var step = StoredStep;
        if (IsDone || step >= TutorialStep.ReachPrestige)
            OpenEverything();
        else if (step >= TutorialStep.VisitMerchant)
            OpenIsland();
        else if (step <= TutorialStep.BuyWorkshop)
            _carveUIparent.SetActive(false);

        // Blades and shavings are not saved, so the steps that need them start over.
        if (!IsDone)
            Run(
                    step is > TutorialStep.PickUpBlade and <= TutorialStep.Shred
                        ? TutorialStep.PickUpBlade
                        : step
                )
                .Forget();
    }

    protected override void OnDestroy() => _run.Cancel();

    private async Task Run(TutorialStep first)
    {
        _run.Restart();
        for (var step = first; Enum.IsDefined(step); step++)
        {
            CurrentStep = step;
            if (step != first)
                StoredStep = step;

            if (step is >= TutorialStep.PickUpBlade and <= TutorialStep.CarveAgain)
                EnableShredderPad(false, letsCarriedBack: true);
            await Play(step);
        }
    }

    /// <param name="letsCarriedBack">
    /// One who took the shredder before the carving lessons can still put it back while they run: with the
    /// shredder in hand nobody carves, and the lessons could not go on.
    /// </param>
    private void EnableShredderPad(bool isEnabled, bool letsCarriedBack = false)
    {
        _letsCarriedShredderBack = !isEnabled && letsCarriedBack;
        _collectorMachineCollider.Enabled = isEnabled || _letsCarriedShredderBack && IsCarryingShredder;
    }

    private static bool IsCarryingShredder =>
        Player.Instance.Movement.CurrentState == PlayerStates.Collecting;

    private Task Until(Func<bool> condition) => Wait.Until(condition, _run.Token);

    private async Task UntilRaised(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        var isRaised = false;
        void Note() => isRaised = true;
        subscribe(Note);
        try
        {
            await Until(() => isRaised);
        }
        finally
        {
            unsubscribe(Note);
        }
    }

    private void OpenIsland()
    {
        _tutorialWalkBlocker.SetActive(false);
        _carveNodeBase.StartRotation();
    }

    private void OpenEverything()
    {
        OpenIsland();
        _playerUpgradeMerchant.SetActive(true);
        _playerUpgrades.ToggleActivateAll(true);
        _carveUIparent.SetActive(true);
        SetActive(false);
    }
}
