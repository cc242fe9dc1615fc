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

    /// <summary>What the shredder's pad says until the shredding step, for what the player is at.</summary>
    private const string BuyFirst = "Unlock the Factory first";

    private const string PickUpFirst = "Pick up a blade first";
    private const string GrabFirst = "Grab a new blade first";
    private const string CarveFirst = "Carve until your blade breaks";

    private readonly Cancellation _run = new();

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
        ShredderPad.Release();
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

            HoldShredderPad();
            await Play(step);
        }
    }

    /// <summary>Taken early, the shredder could not be put back, and nobody carves while holding it.</summary>
    private void HoldShredderPad()
    {
        var reason = CurrentStep switch
        {
            <= TutorialStep.BuyWorkshop => BuyFirst,
            TutorialStep.PickUpBlade => PickUpFirst,
            TutorialStep.CarveAgain when !HasBlade() => GrabFirst,
            < TutorialStep.Shred => CarveFirst,
            _ => null,
        };
        if (reason is null)
            ShredderPad.Release();
        else
            ShredderPad.Hold(reason);
    }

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
