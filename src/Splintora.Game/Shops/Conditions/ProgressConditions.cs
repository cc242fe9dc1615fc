/*
 * Holds the unlock conditions that depend on progress in play: carving, player level and prestige.
 * Each one answers from live game state in EvaluateInternal and pairs SubscribeToEvents with
 * UnsubscribeFromEvents, so that a change in that state leads to a new evaluation. Both overrides
 * call the base version first, and each handler added in one must be removed in the other.
 */
namespace Splintora.Shops;

/// <summary>The disk is carved past a point. Nodes are carved from the highest index down.</summary>
public sealed class MainDiskCarveCondition : BaseCondition
{
    private readonly int _nodeLevel;
    private readonly int _nodeLayer;
    private readonly float _nodePercentage;
    private readonly CarveNodeBase? _disk;

    public MainDiskCarveCondition(string id, int nodeLevel, int nodeLayer, float nodePercentage)
        : base(id)
    {
        (_nodeLevel, _nodeLayer, _nodePercentage) = (nodeLevel, nodeLayer, Scalar.Clamp01(nodePercentage));
        // Looked up once and kept, so later evaluations ask this same disk.
        _disk = GameManager.Instance.CarveNodeBase;
    }

    public MainDiskCarveCondition(string id)
        : this(id, nodeLevel: 1, nodeLayer: 1, nodePercentage: 0.5f) { }

    /// <summary>
    /// Compares level, then node, then percentage, and a later step counts only when the earlier
    /// ones are equal. For level 1, node 1 and 0.5, level 2 passes at once, level 1 with node 0
    /// passes, and level 1 with node 1 passes at 0.4 but not at 0.5. An uninitialized disk gives
    /// false.
    /// </summary>
    protected override bool EvaluateInternal() =>
        _disk is { IsInitialized: true } disk
        && (
            disk.CurrentLevel != _nodeLevel ? disk.CurrentLevel > _nodeLevel
            : disk.ActiveNode != _nodeLayer ? disk.ActiveNode < _nodeLayer
            : disk.ActiveNodePercentage < _nodePercentage
        );

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        BusSystem.OnLevelStart += OnEvaluationEventTriggered;
        BusSystem.NodeCarving += OnCarving;
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        BusSystem.OnLevelStart -= OnEvaluationEventTriggered;
        BusSystem.NodeCarving -= OnCarving;
    }

    /// <summary>
    /// The event's values are ignored, since EvaluateInternal reads the disk itself.
    /// </summary>
    private void OnCarving(CarveNode node, float fill) => Evaluate();
}

/// <summary>The sphere island is carved down to a point; unlike the disk's, its bounds are inclusive.</summary>
public sealed class SphereIslandCarveCondition(string id, int sphereNodeLayer, float sphereNodePercentage)
    : BaseCondition(id)
{
    protected override bool EvaluateInternal() =>
        GameManager.Instance.CarveSphereController is { IsInitialized: true } site
        && site.ActiveNode <= sphereNodeLayer
        && site.ActiveNodePercentage <= sphereNodePercentage;

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        BusSystem.SphereNodePercentage += OnCarving;
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        BusSystem.SphereNodePercentage -= OnCarving;
    }

    private void OnCarving(int index, float fill)
    {
        // Spares an evaluation for carving that cannot meet the rule. The event's values only
        // filter; the answer still comes from the controller.
        if (index <= sphereNodeLayer && fill <= sphereNodePercentage)
            Evaluate();
    }
}

public sealed class PlayerLevelCondition(string id, int playerLevel) : BaseCondition(id)
{
    /// <summary>
    /// A field initializer runs before the base constructor, so the level data is there before any
    /// base code can call the overrides below.
    /// </summary>
    private readonly ExperienceData _level = GameManager.Instance.ExperienceDatas[0];

    protected override bool EvaluateInternal() => _level.CurrentLevel >= playerLevel;

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        _level.OnLevelUp += OnLevelUp;
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        _level.OnLevelUp -= OnLevelUp;
    }

    private void OnLevelUp(int level) => Evaluate();
}

/// <summary>
/// A prestige makes it listen for the end of the reset that follows, and it is asked only then, so that
/// no offer interrupts the prestige.
/// </summary>
public sealed class PrestigeLevelCondition(string id, int prestigeLevel) : BaseCondition(id)
{
    /// <summary>
    /// True while the ResetCompleted handler is attached. It is cleared only on unsubscribing, so
    /// after the first prestige that one handler serves later resets too.
    /// </summary>
    private bool _isWaitingForResets;

    protected override bool EvaluateInternal() =>
        FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
        && PrestigeManager.Instance.CurrentPrestigeLevel >= prestigeLevel;

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        BusSystem.Prestige.LevelUp += OnPrestige;
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        BusSystem.Prestige.LevelUp -= OnPrestige;
        // LevelUp is always attached, but ResetCompleted only once a prestige has happened.
        if (_isWaitingForResets)
            BusSystem.Reset.ResetCompleted -= OnEvaluationEventTriggered;
        _isWaitingForResets = false;
    }

    private void OnPrestige()
    {
        // A second prestige would otherwise attach the handler twice, and the single removal above
        // would leave one behind.
        if (_isWaitingForResets)
            return;

        _isWaitingForResets = true;
        BusSystem.Reset.ResetCompleted += OnEvaluationEventTriggered;
    }
}
