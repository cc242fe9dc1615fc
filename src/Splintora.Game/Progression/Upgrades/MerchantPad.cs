namespace Splintora.Progression;

/// <summary>A stand-still pad that opens a station's upgrade panel.</summary>
public abstract class MerchantPad : StandStillArea
{
    [Authored]
    internal float InteractionSpeed = 2f;

    /// <summary>Which of the HUD's upgrade panels is this station's.</summary>
    [Authored]
    internal int UIIndex = 0;

    [Authored]
    internal List<UpgradeableData> _upgradeableDatas = [];

    [Authored]
    internal BaseTimer? _timer = null;

    /// <summary>Raised just before the panel opens.</summary>
    public event Action? OnInteract;

    public IReadOnlyList<UpgradeableData> UpgradeableDatas => _upgradeableDatas;
    public GameUpgradeUI Panel => GameManager.Instance.UIManager.UpgradeUIs[UIIndex];

    protected override float FillPerSecond => InteractionSpeed;

    protected override void OnStart() =>
        BusSystem.WeaponUpgrade.CallInitializeUpgradeUI(UIIndex, _upgradeableDatas, _timer);

    protected override void OnFilled()
    {
        OnInteract?.Invoke();
        BusSystem.WeaponUpgrade.CallOpenUpgradeUI(UIIndex, _upgradeableDatas, _timer);
        ResetFill();
    }
}
