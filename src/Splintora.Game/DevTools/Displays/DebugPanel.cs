/*
 * Writes live figures about blades, workers, upgrades, offers and item counts into labels.
 * OnEnable refreshes at once and then subscribes to a timed stream; each Refresh runs ShowCarving,
 * ShowEconomy and ShowCounts, which read their values afresh from the managers and the authored
 * objects. The carving figures need a current blade and an active carve node.
 */
namespace Splintora.DevTools;

/// <summary>An overlay of the figures that balancing needs. Once shown it keeps refreshing, also while hidden.</summary>
public sealed class DebugPanel : Component
{
    [Authored]
    internal float PanelUpdateFrequency = 1f;

    [Authored]
    internal Label PlayerMoveSpeedText = null!;

    [Authored]
    internal Label CurrentBladePresicion = null!;

    [Authored]
    internal Label CurrentBladeSharpness = null!;

    [Authored]
    internal Label CurrentNodeTimeNeededToCarve = null!;

    [Authored]
    internal Label PlayerShrinkSpeedOnCurrentNode = null!;

    [Authored]
    internal Label UpgradedAmount = null!;

    [Authored]
    internal Label OfferCycleValues = null!;

    [Authored]
    internal Label CarvingWorkerStats = null!;

    [Authored]
    internal Label CollectingWorkerStats = null!;

    [Authored]
    internal Label RobotWorkerStats = null!;

    [Authored]
    internal Label ShavingCountsText = null!;

    [Authored]
    internal Label WeaponCountText = null!;

    [Authored]
    internal List<OfferCycleData> OfferCycleDataList = [];

    [Authored]
    internal CarvingWorker CarvingWorker = null!;

    [Authored]
    internal CollectingHelper CollectingHelper = null!;

    [Authored]
    internal RobotWorker RobotWorker = null!;

    [Authored]
    internal List<CarvingWorker> WeaponUserWorkers = [];

    [Authored]
    internal List<BladeSharpener> BladeSharpeners = [];

    [Authored]
    internal ToolsAndWeaponsBuilding ToolsAndWeaponsBuilding = null!;

    [Authored]
    internal Player Player = null!;

    /// <summary>
    /// Holds the running timer. Assigning a new subscription disposes the one before, so enabling
    /// the panel again replaces the timer rather than adding a second.
    /// </summary>
    private readonly SerialDisposable _panelUpdaterDisp = new();

    private static GameManager Game => GameManager.Instance;

    protected override void OnEnable()
    {
        Refresh();
        _panelUpdaterDisp.Disposable = Streams.Every(PanelUpdateFrequency).Subscribe(_ => Refresh());
    }

    /// <summary>
    /// The timer outlives disabling, so this is where it ends.
    /// </summary>
    protected override void OnDestroy() => _panelUpdaterDisp.Dispose();

    /// <summary>
    /// Expects precision and sharpness with their multipliers already applied, and adds the active
    /// node's resistance.
    /// </summary>
    private static float ShrinkSpeed(float precision, float sharpness) =>
        Game.CarvingSpeed.Of(precision, sharpness, Game.CarveNodeBase.ActiveCarveNode.ShrinkResistance);

    /// <summary>
    /// Takes the same inputs as ShrinkSpeed but goes through OfHelper; CarverStats uses it for the
    /// carving worker and the robot worker.
    /// </summary>
    private static float HelperShrinkSpeed(float precision, float sharpness) =>
        Game.CarvingSpeed.OfHelper(precision, sharpness, Game.CarveNodeBase.ActiveCarveNode.ShrinkResistance);

    /// <summary>
    /// The robot's multiplier scales both values before the formula sees them: at 0.5, a precision
    /// of 40 and a sharpness of 20 go in as 20 and 10. The carving worker is shown with the current
    /// blade's values, the robot worker with those of its own upgrades.
    /// </summary>
    private static string CarverStats(CarvingRobot robot, float precision, float sharpness)
    {
        var multiplier = robot.PrecisionAndSharpnessDebuffMultiplier;
        return $"PresicionSharpnessMultiplier: {multiplier}"
            + $"_ Shrink Speed On Current Node: {HelperShrinkSpeed(precision * multiplier, sharpness * multiplier)}"
            + $"_ MoveSpeed: {robot.GetMoveSpeed()}";
    }

    private void Refresh()
    {
        Log.Info("Debug Panel Updated");
        ShowCarving(Game.BladeManager.GetCurrentWeapon());
        ShowEconomy();
        ShowCounts();
    }

    private void ShowCarving(WeaponsBaseData blade)
    {
        var (precision, sharpness) = (blade.PrecisionData.CurrentValue, blade.SharpnessData.CurrentValue);
        var gear = Game.EquipmentManager;
        PlayerMoveSpeedText.Text = $"Player Move Speed: {Player.Movement.GetMovementSpeed()}";
        CurrentBladePresicion.Text = $"Current Blade Presicion: {precision}";
        CurrentBladeSharpness.Text = $"Current Blade Sharpness: {sharpness}";
        CurrentNodeTimeNeededToCarve.Text =
            $"Current Node Seconds Needed To Carve: {Game.CarveNodeBase.ActiveCarveNode.GetSecondsNeededToCarve()}";
        // The equipment multipliers count for the player only; the worker figures below start from
        // values without them.
        PlayerShrinkSpeedOnCurrentNode.Text =
            $"Player Shrink Speed On Current Node: {ShrinkSpeed(precision * gear.GetPrecisionMultiplier(), sharpness * gear.GetSharpnessMultiplier())}";
        CarvingWorkerStats.Text =
            $"Carving Worker Stats => {CarverStats(CarvingWorker, precision, sharpness)}"
            + $"_ BackpackSize: {CarvingWorker.Backpack.GetStackSize()}";
        RobotWorkerStats.Text =
            "Robot Worker Stats => "
            + CarverStats(
                RobotWorker,
                RobotWorker.PrecisionUpgrade.CurrentValue,
                RobotWorker.SharpnessUpgrade.CurrentValue
            )
            + $"_ ChargeSpeed: {RobotWorker.GetChargeSpeed()}_ WorkTime: {RobotWorker.GetWorkTime()}";

        var machine = CollectingHelper.MachineCollectingWithDuration;
        CollectingWorkerStats.Text =
            $"Collecting Worker Stats => MoveSpeed: {CollectingHelper.GetMoveSpeed()}"
            + $"_ ActiveTime: {machine.GetActiveTime()}_ RefillSpeed: {machine.GetRefillSpeed()}";
    }

    private void ShowEconomy()
    {
        // Kept as a delegate, so each use below is a fresh call with its own currency.
        var times = UpgradeCounter.Instance.GetUpgradedTimes;
        UpgradedAmount.Text =
            $"Cash Upgrades: {times(CurrencyTypes.Cash)} __"
            + $"Diamond Upgrades: {times(CurrencyTypes.Diamond)} __"
            + $"Prestige Upgrades: {times(CurrencyTypes.PrestigeCoin)} __"
            + $"Parts Upgrades: {times(CurrencyTypes.Parts)} __"
            + $"Orb Upgrades: {times(CurrencyTypes.Orb)}";
        // Each offer ends its own line, and an empty list gives an empty text.
        OfferCycleValues.Text = string.Concat(
            OfferCycleDataList.Select(offer => $"{offer.CurrencyType} : {offer.GetCurrentValue()} __\n")
        );
    }

    private void ShowCounts()
    {
        var lying = Game.CollectibleManager;
        ShavingCountsText.Text =
            $"Node Shavings Count :{lying.Collectibles.Count}\nSphere Shavings Count :{lying.SphereCollectibles.Count}";

        // Gathers the stacks to count: the player's, one for each weapon user and three for each
        // sharpener. A stack reached by two routes is counted twice, so a sharpener's worker that
        // is also listed in WeaponUserWorkers would inflate the total.
        Stack[] stacks =
        [
            Player.PlayerBackpack.Stack,
            .. WeaponUserWorkers.Select(worker => worker.Backpack.Stack),
            .. BladeSharpeners.SelectMany(station =>
                new[] { station.InputStack, station.OutputStack, station.Worker.Backpack.Stack }
            ),
        ];
        // A building without a ProductionModel counts as 0. With 3 products there and stacks of 2,
        // 0 and 4, the label shows 9.
        WeaponCountText.Text =
            $"Weapon Count: {(ToolsAndWeaponsBuilding.ProductionModel?.CurrentProductCount ?? 0) + stacks.Sum(stack => stack.GetElementsCount())}";
    }
}
