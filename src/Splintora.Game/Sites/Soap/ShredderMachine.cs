namespace Splintora.Sites;

/// <summary>A machine that burns vacuumed soap to carve the main disk for cash. It switches itself on when its tank is full.</summary>
public sealed partial class ShredderMachine : Component
{
    private const float StartUpSeconds = 1f;
    private const float SettleSeconds = 2f;

    [Authored]
    internal int machineId;

    [Authored]
    internal float shrinkSpeedMultiplier = 1f;

    [Authored]
    internal float headRotationSpeed = 1f;

    [Authored]
    internal SceneObject noEnergySprite = null!;

    [Authored]
    internal SliderJoint jointLocalPos = null!;

    [Authored]
    internal Transform[] rotatingHeads = [];

    [Authored]
    internal Label[] moneyTexts = [];

    [Authored]
    internal SceneObject[] workingActivationObjects = [];

    [Authored]
    internal ParticleEmitter shreddingParticle = null!;

    [Authored]
    internal Label machineTimeText = null!;

    [Authored]
    internal NodeHitHead headCollider = null!;

    [Authored]
    internal UpgradeableData machineFuelCapacity = null!;

    [Authored]
    internal UpgradeableData incomeInterval = null!;

    [Authored]
    internal UpgradeableData fuelSpendingAmount = null!;

    [Authored]
    internal UpgradeableData incomeAmount = null!;

    [Authored]
    internal Image capacityFillImage = null!;

    [Authored]
    internal MeshRenderer[] blendShapeRenderers = [];

    private bool _noEnergy;
    private CarveNode? _currentNode;

    public event Action? OnShredderMachineStopped;

    /// <summary>Switched on. It stays so through pauses, and goes off only when the fuel runs out.</summary>
    public bool Working { get; private set; }

    public float CurrentFuel
    {
        get => Prefs.GetFloat(FuelKey);
        private set => Prefs.SetFloat(FuelKey, value);
    }

    private string FuelKey => field ??= "MachineCurrentFuel_" + machineId;
    private string WorkingKey => "AutoShredderWorking" + machineId;
    private bool IsFull => CurrentFuel >= (int)machineFuelCapacity.CurrentValue;

    private float FuelPerSecond =>
        fuelSpendingAmount.CurrentValue
        / GameManager.Instance.EquipmentManager.GetShirtGroupValue(TierAbilityType.DiskShredderActiveTime);

    /// <summary>Adds one unit of fuel, unless the machine is full or on; a full tank, or any fuel when asked, switches it on.</summary>
    public void FillMachine(bool workAnyway)
    {
        if (Working)
            return;

        // A tank left fuller than a smaller capacity takes nothing more, but it must still be able to run.
        if (CurrentFuel < machineFuelCapacity.CurrentValue)
            CurrentFuel++;
        ShowFuel();
        if (!IsFull && !(workAnyway && CurrentFuel > 0f))
            return;

        SwitchOn();
        Player.Instance.Movement.FinishVacuuming();
        Player.Instance.PlayerCanvas.ShowWarning($"Machine is <color={TextColours.Warning}>Full!");
    }

    /// <summary>Pours in fuel vacuumed in an earlier game, as far as the tank holds it. A full tank switches on at the start.</summary>
    public void Refuel(int units)
    {
        if (units <= 0)
            return;

        var room = MathF.Max(0f, (int)machineFuelCapacity.CurrentValue - CurrentFuel);
        CurrentFuel += MathF.Min(units, room);
        ShowFuel();
    }

    protected override void OnStart()
    {
        headCollider.OnNodeHit += OnNodeHitHead;
        _headRestZ = jointLocalPos.Transform.LocalPosition.Z;
        ShowFuel();
        Streams.After(StartUpSeconds).Subscribe(_ => StartingInit()).UntilDestroyed(this);
    }

    protected override void OnDestroy() => _pendingTry.Dispose();

    private void StartingInit()
    {
        BusSystem.Currencies.NoEnergy += NoEnergy;
        BusSystem.Currencies.EnergyGained += EnergyRegained;
        if (GameManager.Instance.UIManager.EnergyPanel is { IsUnlocked: true } energy && !energy.HasEnergy())
        {
            Log.Info("Shredder no energy");
            NoEnergy();
        }

        BusSystem.Reset.ResetNodes += OnResetNodes;
        BusSystem.Reset.ResetCompleted += OnResetCompleted;
        BusSystem.OnLevelStart += OnResetCompleted;
        GameManager.Instance.EquipmentManager.OnEquipmentChange += OnFuelSpendingAmountUpgraded;
        GameManager.Instance.EquipmentManager.OnEquipmentChange += OnPrestigeUpgraded;
        fuelSpendingAmount.OnLevelChange += OnFuelSpendingAmountUpgraded;
        machineFuelCapacity.OnLevelChange += OnMachineFuelCapacityUpgraded;
        incomeInterval.OnLevelChange += OnIncomeUpgraded;
        incomeAmount.OnLevelChange += OnIncomeUpgraded;
        CarveNode.WoodResistance?.OnUpgrade += OnPrestigeUpgraded;

        // The unit taken out here is put back by the fill, which also switches a machine stored as on back on.
        if (CurrentFuel < machineFuelCapacity.CurrentValue)
            CurrentFuel--;
        FillMachine(workAnyway: Prefs.GetBool(WorkingKey));
    }

    private void SwitchOn()
    {
        Prefs.SetBool(WorkingKey, Working = true);
        PressHead();
        TryWorking();
    }

    private void SpendFuel()
    {
        CurrentFuel = MathF.Max(0f, CurrentFuel - FuelPerSecond);
        ShowFuel();
        if (CurrentFuel > 0f)
            return;

        FinishWorking();
        Prefs.SetBool(WorkingKey, Working = false);
        OnShredderMachineStopped?.Invoke();
    }

    private void ShowFuel()
    {
        var share = CurrentFuel / machineFuelCapacity.CurrentValue;
        capacityFillImage.FillAmount = share;
        if (!IsCarving)
            machineTimeText.Text = (int)(share * 100f) + "%";
    }

    private void OnNodeHitHead(CarveNode node)
    {
        shreddingParticle.Color = node.ParticleColor;
        TryWorking(node);
    }

    private void NoEnergy()
    {
        noEnergySprite.SetActive(_noEnergy = true);
        FinishWorking();
    }

    private void EnergyRegained(int amount)
    {
        if (!_noEnergy)
            return;

        noEnergySprite.SetActive(_noEnergy = false);
        TryWorking();
    }

    private void OnResetNodes(int count)
    {
        PressHead();
        _pendingTry.Disposable = null;
        FinishWorking();
    }

    private void OnResetCompleted()
    {
        PressHead();
        TryWorking();
    }

    private void OnIncomeUpgraded() => TryWorking();

    private void OnPrestigeUpgraded()
    {
        PressHead();
        Streams.After(SettleSeconds).Subscribe(_ => OnIncomeUpgraded()).UntilDestroyed(this);
    }

    private void OnMachineFuelCapacityUpgraded() => ShowFuel();

    private void OnFuelSpendingAmountUpgraded() => _machineTimeLeft = CurrentFuel / FuelPerSecond;
}
