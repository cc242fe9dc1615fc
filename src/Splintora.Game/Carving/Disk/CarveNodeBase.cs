/*
 * Keeps track of which ring is open and moves on when one is finished. The open index counts down
 * from the outermost ring to the lock node at 0, then to -1 while the level is closed. OnCreate
 * reads the level and index, and OnStart restores the fills, opens the ring, subscribes to the bus
 * and resumes interrupted work, in that order. A finished ring calls ActivateNextNode, which saves
 * and then opens the next ring or starts the level's completion.
 */
namespace Splintora.Carving;

/// <summary>The turning disk of wood. Its rings come in levels and are carved one at a time, from the outside in.</summary>
public sealed partial class CarveNodeBase : Component
{
    /// <summary>The index of each level's innermost node, which only the player carves.</summary>
    public const int LockNode = 0;

    /// <summary>
    /// Matched by position to DifficultyDurationSeconds; the last one also serves any time beyond
    /// the longest limit.
    /// </summary>
    private static readonly string[] Difficulties =
    [
        $"Difficulty: <color={TextColours.VeryEasy}>Very Easy</color>",
        $"Difficulty: <color={TextColours.Easy}>Easy</color>",
        $"Difficulty: <color={TextColours.Normal}>Normal</color>",
        $"Difficulty: <color={TextColours.Challenging}>Challenging</color>",
        $"Difficulty: <color={TextColours.Hardcore}>Hardcore</color>",
        $"Difficulty: <color={TextColours.Extreme}>Extreme</color>",
    ];

    /// <summary>
    /// The position here is the level number, which is also part of the keys for saved fills and
    /// chests, so reordering would hand one level's progress to another.
    /// </summary>
    [Authored]
    internal Transform[] _levelContainers = [];

    /// <summary>Tells the player to carve the lock node.</summary>
    [Authored]
    internal Transform _lastNodeInfoLabel = null!;

    [Authored]
    internal CarvedElementPanel CarvedElementPanel = null!;

    /// <summary>Ascending: the longest carve that each difficulty stands for.</summary>
    [Authored]
    internal List<float> DifficultyDurationSeconds = [];

    /// <summary>
    /// The same list object as the current level's entry in Levels, set by LoadOpenNode.
    /// </summary>
    private List<CarveNode> _carveNodes = [];
    private int _activeNode;

    public bool IsInitialized { get; private set; }

    /// <summary>Rewards fly from the HUD, unless a panel covers it.</summary>
    public bool ShowParticlesOnCollectibles { get; private set; } = true;

    /// <summary>The index of the open node; -1 while a finished level is being closed.</summary>
    public int ActiveNode => _activeNode;
    public int NodeCount => _carveNodes.Count;
    /// <summary>
    /// Clamped so that callers still get a ring, the lock node, while the index is -1.
    /// </summary>
    public CarveNode ActiveCarveNode => _carveNodes[Math.Clamp(_activeNode, LockNode, TopNode)];
    public float ActiveNodePercentage => ActiveCarveNode.FillAmount;
    public IReadOnlyList<Transform> LevelContainers => _levelContainers;

    /// <summary>Every level's nodes, the lock node first.</summary>
    public IReadOnlyList<List<CarveNode>> Levels =>
        field ??= [
            .. _levelContainers.Select(level => level.Object.AllInChildren<CarveNode>(includeInactive: true)),
        ];

    /// <summary>It is changing level or growing back, and nobody may carve.</summary>
    public bool IsBusy => IsResetting || IsCompletionActive;

    private static GameManager Game => GameManager.Instance;
    private int TopNode => NodeCount - 1;
    private int LastLevel => _levelContainers.Length - 1;

    /// <summary>Its nodes are asked for while the rest of the scene is still being created.</summary>
    protected override int CreationOrder => CreationOrders.GameManager + 1;

    /// <summary>
    /// Looks at the direct parent only, and gives -1 for a node whose parent is not a level
    /// container.
    /// </summary>
    public int GetLevel(CarveNode node) => Array.IndexOf(_levelContainers, node.Transform.Parent);

    public int GetIndex(CarveNode node) =>
        GetLevel(node) is >= 0 and var level ? Levels[level].IndexOf(node) : -1;

    /// <summary>
    /// Null for an index out of range, including the -1 that GetLevel and GetIndex give for a
    /// stranger.
    /// </summary>
    public CarveNode? GetNode(int level, int index) =>
        Levels.ElementAtOrDefault(level)?.ElementAtOrDefault(index);

    public int GetCarvedNodeCount() => Levels.Sum(nodes => nodes.Count(node => node.FillAmount <= 0f));

    public bool HasNodeForHelpers() => !IsBusy && _activeNode > LockNode;

    public void UpdateCarvedElementPanelWithCurrentNode() => ActiveCarveNode.CalculateSecondsToCarve();

    public void SetCollectParticles(bool value) => ShowParticlesOnCollectibles = value;

    public void OpenCollectibleParticles() => SetCollectParticles(true);

    public void CloseCollectibleParticles() => SetCollectParticles(false);

    /// <summary>
    /// With limits of 60 and 300, 45 seconds gives the first name and 300 the second, as a limit
    /// includes itself. For 301 FindIndex returns -1, which matches no name, so the last one is
    /// used.
    /// </summary>
    public string GetDifficulty(float seconds, bool prestigeLevelRequirementMet)
    {
        if (DifficultyDurationSeconds.Count == 0)
            throw new InvalidOperationException("DifficultyDurationSeconds is not set.");
        if (seconds < 0f)
            throw new ArgumentOutOfRangeException(nameof(seconds), "Seconds cannot be negative.");
        if (!prestigeLevelRequirementMet)
            return CarvedElementPanel.Impossible;

        var bound = DifficultyDurationSeconds.FindIndex(limit => seconds <= limit);
        return Difficulties.ElementAtOrDefault(bound) ?? Difficulties[^1];
    }

    public void ActivateNextNode()
    {
        _activeNode--;
        // Writes the lowered index together with the finished ring's fill, which StoreFill skips
        // at 0. An index of -1 is stored too, and from it the next start knows that the level
        // still has to be completed.
        Save();
        // The newly opened ring is still whole, hence a percentage of 1.
        if (_activeNode < BestCarveNodeIndex && CurrentLevel >= BestCarveNodeLevel)
            (BestCarveNodeIndex, BestCarveNodePercentage) = (_activeNode, 1f);

        if (_activeNode < LockNode)
        {
            AsyncCompletion().Forget();
            return;
        }
        // Runs up to its first real wait and then returns, so the lock node opens below without
        // waiting for the disk to come to rest.
        if (_activeNode == LockNode)
            AsyncOnLockNode().Forget();
        Game.CarveNodeInfoPanelManager.UpdateProgressUI();
        ActiveCarveNode.ActivateForCarving();
    }

    /// <summary>
    /// Only the level and index are read this early, so that others can ask for the open node; the
    /// fills wait for OnStart.
    /// </summary>
    protected override void OnCreate() => LoadOpenNode();

    protected override void OnStart()
    {
        // Goes first because it deactivates all the rings, which would undo what Initialize
        // switches on.
        LoadFills();
        _chestTransform.LocalPosition = Vector3.Up;
        ShowChestOrFlag();
        Initialize();
        if (_activeNode > LockNode && Prefs.GetString("TutorialDone") == "true")
            StartRotation();
        else if (_activeNode == LockNode + 1)
            AsyncOnLockNode().Forget();
        HandleBestUI();
        ShowLockHint(_activeNode == LockNode);
        // From here on events change the disk's state, so the saved state must be in place by now.
        Subscribe();
        // The event tells only of energy running out later, so a store that is already empty has
        // to be applied by hand.
        if (!Game.UIManager.EnergyPanel.HasEnergy() && Prefs.GetBool("EnergyUnlocked"))
            OnNoEnergy();
        ResumeInterruptedWork().Forget();
    }

    /// <summary>
    /// Save does nothing before IsInitialized, so a disk destroyed before its start cannot
    /// overwrite stored progress. Each handler added in Subscribe must be removed here, or the bus
    /// would go on calling a destroyed disk.
    /// </summary>
    protected override void OnDestroy()
    {
        Save();
        BusSystem.Reset.ResetNodes -= RefreshNodes;
        BusSystem.NodeCarving -= RecordBest;
        BusSystem.NodeCarving -= StoreFill;
        BusSystem.Cheat.CarveNextNode -= OnCheatCarve;
        BusSystem.OnFactoryStartedWorking -= OnBoosterStarted;
        BusSystem.OnFactoryStoppedWorking -= OnBoosterStopped;
        BusSystem.Analytics.onCarveNodeCompleted -= CountCarvedNode;
        BusSystem.Currencies.EnergyGained -= OnEnergyGained;
        BusSystem.Currencies.NoEnergy -= OnNoEnergy;
        BusSystem.UI.AnyPanelOpened -= CloseCollectibleParticles;
        BusSystem.UI.AnyPanelClosed -= OpenCollectibleParticles;
    }

    private void Subscribe()
    {
        BusSystem.Reset.ResetNodes += RefreshNodes;
        BusSystem.NodeCarving += RecordBest;
        BusSystem.NodeCarving += StoreFill;
        BusSystem.Cheat.CarveNextNode += OnCheatCarve;
        BusSystem.OnFactoryStartedWorking += OnBoosterStarted;
        BusSystem.OnFactoryStoppedWorking += OnBoosterStopped;
        BusSystem.Analytics.onCarveNodeCompleted += CountCarvedNode;
        BusSystem.Currencies.EnergyGained += OnEnergyGained;
        BusSystem.Currencies.NoEnergy += OnNoEnergy;
        BusSystem.UI.AnyPanelOpened += CloseCollectibleParticles;
        BusSystem.UI.AnyPanelClosed += OpenCollectibleParticles;
    }

    private void Initialize()
    {
        // With index 3 open, rings 0 to 2 are only shown, 3 can be carved, and those further out
        // stay deactivated. At -1 nothing is opened, and ResumeInterruptedWork finishes the level.
        for (var i = LockNode; i < _activeNode; i++)
            _carveNodes[i].ActivateGFX();
        if (_activeNode >= LockNode)
            ActiveCarveNode.ActivateForCarving();
        // Set before the call below, so that listeners already find the disk ready and able to
        // save.
        IsInitialized = true;
        BusSystem.CallNodeBaseInitialized();
        Game.CarveNodeInfoPanelManager.InitializeProgressUI();
    }

    private async Task AsyncOnLockNode()
    {
        BusSystem.CallOnLockNode();
        StopRotation();
        ShowLockHint(true);
        Game.CarveNodeInfoPanelManager.UpdateProgressUI();
        await TurnToRest();
    }

    private void ShowLockHint(bool isAtLockNode) =>
        _lastNodeInfoLabel.Object.SetActive(isAtLockNode && !IsCollected);

    /// <summary>
    /// Lock nodes are not counted, because HandleCarveCompleted does not raise this event for them.
    /// </summary>
    private void CountCarvedNode(int level, int index) => TotalCarvedNodes++;

    private void OnCheatCarve()
    {
        // At -1 ActiveCarveNode would return the lock node, which would then be completed a second
        // time.
        if (!IsBusy && _activeNode >= LockNode)
            ActiveCarveNode.HandleCarveCompleted();
    }
}
