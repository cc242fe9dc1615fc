/*
 * Holds the scene references to the HUD's panels, buttons, overlays and notices, and hands some of
 * them out through read-only properties. Other features reach it through the singleton instance,
 * as EnergyOfferPopUp does for the store. ListenToShops relies on the shop buttons, the store and
 * the two notice transforms, so these must be assigned before it runs.
 */
namespace Splintora.Shops;

/// <summary>The HUD hub, through which features reach each other's panels and notices.</summary>
public sealed partial class GameUI : MonoSingleton<GameUI>
{
    [Authored]
    internal Joystick _joystick = null!;

    /// <summary>
    /// A nullable reference here may be left unassigned, so code that uses it has to test it first.
    /// The null! on the others only quiets the compiler, and a forgotten assignment shows up at
    /// first use.
    /// </summary>
    [Authored]
    internal GameUpgradeUI? _playerUpgradeUI = null;

    [Authored]
    internal NewBladeUI? _newBladeUI = null;

    [Authored]
    internal EndGamePanel _endGamePanel = null!;

    [Authored]
    internal Transform _carvedComplete = null!;

    [Authored]
    internal Transform _resetPanel = null!;

    [Authored]
    internal Button? _playerUpgradeUIButton = null;

    [Authored]
    internal PrestigeButtonUI? _prestigeButtonUI = null;

    [Authored]
    internal EquipmentPanelButton _equipmentPanelButton = null!;

    [Authored]
    internal PassiveIncomeEarningsPanel _passiveIncomePanel = null!;

    [Authored]
    internal Button _shopButton = null!;

    [Authored]
    internal Button _rewardsShopButton = null!;

    [Authored]
    internal IAPStore _iapStore = null!;

    [Authored]
    internal EquipmentsPanel _equipmentsPanel = null!;

    [Authored]
    internal NewEquipmentPanel _newEquipmentPanel = null!;

    [Authored]
    internal SceneObject _rewardedNotReadyOverlay = null!;

    /// <summary>
    /// ListenToShops passes this transform's scene object to a ShopBadge, which from then on
    /// switches it on and off.
    /// </summary>
    [Authored]
    internal Transform _iapShopNotif = null!;

    [Authored]
    internal Transform _rewardShopNotif = null!;

    [Authored]
    internal PrestigePanel _prestigePanel = null!;

    [Authored]
    internal Transform _purchaseInitiatingOverlay = null!;

    [Authored]
    internal SceneObject _sphereCarvingBladeFactoryNotification = null!;

    [Authored]
    internal IslandLockUI? _islandLockUI = null;

    private PrestigeSettings _prestigeSettings = null!;

    public Transform CarvedComplete => _carvedComplete;
    public IAPStore IAPStore => _iapStore;
    public PrestigePanel PrestigePanel => _prestigePanel;
    public PassiveIncomeEarningsPanel PassiveIncomePanel => _passiveIncomePanel;
    public EquipmentsPanel EquipmentsPanel => _equipmentsPanel;
    public EquipmentPanelButton EquipmentPanelButton => _equipmentPanelButton;
    public NewEquipmentPanel NewEquipmentPanel => _newEquipmentPanel;
    public EndGamePanel EndGamePanel => _endGamePanel;
    public SceneObject SphereCarvingBladeFactoryNotification => _sphereCarvingBladeFactoryNotification;

    /// <summary>
    /// Injection calls this ordinary method, and _prestigeSettings stays null until it has.
    /// </summary>
    [Inject]
    public void Constructor(PrestigeSettings prestigeSettings) => _prestigeSettings = prestigeSettings;
}
