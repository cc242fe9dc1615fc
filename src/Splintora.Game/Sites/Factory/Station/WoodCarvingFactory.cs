/*
 * Collects blades and switches the station between filling and working. GetWeaponBase seats blades
 * until the machine is full, then StartCarvingMode arms cutter and machine; RemoveWeapon stops the
 * machine and asks for blades when the last one breaks. After a finished run the machine's
 * cooldown calls RunCompleted, and Reopen either arms again or asks for blades. _currentWeapons
 * and the seats in _weaponHolders must agree, since HasRoom reads the first and GetWeaponBase
 * looks for a free seat in the second.
 */
namespace Splintora.Sites;

/// <summary>The log factory's station: it holds the blades, and arms the machine once every holder has one.</summary>
public sealed class WoodCarvingFactory : Component
{
    private const float BarSeconds = 0.15f;
    private const float FoldedBarYaw = 90f;
    private const float RestartSeconds = 4f;

    [Authored]
    internal List<FactoryWeaponHolders> _weaponHolders = [];

    [Authored]
    internal FactoryCarvingMachine FactoryCarvingMachine = null!;

    [Authored]
    internal FactoryWeaponary FactoryWeaponary = null!;

    [Authored]
    internal SceneObject WeaponTakeUI = null!;

    [Authored]
    internal SceneObject MachinePushTutorial = null!;

    [Authored]
    internal Transform MachinePushBar = null!;

    [Authored]
    internal Transform DiamondDropPosition = null!;

    [Authored]
    internal WoodFactorySettings FactorySettings = null!;

    private readonly List<WeaponBase> _currentWeapons = [];
    /// <summary>
    /// Assigning a new delay disposes the one before, so at most one reopening is pending.
    /// </summary>
    private readonly SerialDisposable _delayerDisp = new();
    private Tween? _barRotationTween;

    public FactoryMachineStates CurrentState { get; set; }
    public IReadOnlyList<WeaponBase> CurrentWeapons => _currentWeapons;
    public IReadOnlyList<FactoryWeaponHolders> WeaponHolders => _weaponHolders;
    public int ActiveWeaponCount => _currentWeapons.Count;

    public bool HasRoom() => ActiveWeaponCount < _weaponHolders.Count;

    public void GetWeaponBase(WeaponBase blade)
    {
        _currentWeapons.Add(blade);
        // Throws if no seat is free, so a caller must check HasRoom first.
        _weaponHolders.First(holder => !holder.HasWeapon()).SetWeapon(blade);
        if (!HasRoom())
            StartCarvingMode();
    }

    public void RemoveWeapon(WeaponBase blade)
    {
        _currentWeapons.Remove(blade);
        if (ActiveWeaponCount > 0)
            return;

        FactoryCarvingMachine.StopMachine();
        AskForBlades();
    }

    public void StartCarvingMode()
    {
        CurrentState = FactoryMachineStates.Working;
        Prompt(MachinePushTutorial);
        ToggleWeaponColliders(true);
        FactoryCarvingMachine.StartMachine();
    }

    /// <summary>
    /// Hides both prompts but leaves CurrentState alone; ShowCooldown sets that to Working itself.
    /// </summary>
    public void SetModeOffline() => Prompt(null);

    /// <summary>The cooldown is over: the station reopens once the new logs have rolled in.</summary>
    public void RunCompleted() =>
        _delayerDisp.Disposable = Streams.After(RestartSeconds).Subscribe(_ => Reopen()).UntilDestroyed(this);

    public void RotateBar(float x, float y, float z)
    {
        _barRotationTween?.Kill();
        _barRotationTween = MachinePushBar.TweenLocalRotate(Quaternion.Euler(x, y, z), BarSeconds);
    }

    public void ToggleWeaponColliders(bool isOn)
    {
        // The pool is filled before the collider can report a bite, because SetDurabilityMax also
        // forgets the last log.
        if (isOn)
            FactoryWeaponary.SetDurabilityMax();
        FactoryWeaponary.BoxCollider.Enabled = isOn;
    }

    protected override void OnCreate() => AskForBlades();

    private void Reopen()
    {
        // Blades that outlast a run stay seated, so a full machine is armed without a visit to the
        // pad.
        if (HasRoom())
            AskForBlades();
        else
            StartCarvingMode();
    }

    private void AskForBlades()
    {
        CurrentState = FactoryMachineStates.Fill;
        Prompt(WeaponTakeUI);
    }

    private void Prompt(SceneObject? prompt)
    {
        // Null matches neither object, so both are hidden and the bar folds to 90 degrees.
        WeaponTakeUI.SetActive(prompt == WeaponTakeUI);
        MachinePushTutorial.SetActive(prompt == MachinePushTutorial);
        RotateBar(0f, prompt == MachinePushTutorial ? 0f : FoldedBarYaw, 0f);
    }
}
