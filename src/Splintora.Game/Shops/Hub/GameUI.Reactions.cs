/*
 * Connects game events to the HUD's panels, overlays and buttons. OnCreate attaches the handlers,
 * and OnStart then sets the first state of the buttons, which the events only update afterwards.
 * The prestige and equipment checks read live game state each time, so they can be repeated
 * whenever something relevant happens.
 */
namespace Splintora.Shops;

// What the HUD does about events in the game. The hub lasts as long as the bus, so it never stops listening.
public sealed partial class GameUI
{
    private const string PrestigeLockShownKey = "HasPrestigeLockShown";

    public void CheckPrestigeButtonState()
    {
        var unlockNode = GameManager.Instance.CarveNodeBase.GetNode(
            _prestigeSettings.UnlockDiskLevel,
            _prestigeSettings.UnlockDiskNodeIndex
        );
        // The feature must be active in either case. Beyond that, a completed unlock node or the
        // stored flag is enough, and a missing node counts as not completed.
        ShowPrestigeButton(
            FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
                && (unlockNode?.DidCompletedBefore is true || Prefs.GetBool(PrestigeLockShownKey))
        );
    }

    public void CheckEquipmentAvailable() =>
        _equipmentPanelButton.SetActive(GameManager.Instance.EquipmentManager.IsEquipmentAvailable());

    protected override void OnCreate()
    {
        ListenToShops();
        ListenToQuests();
        Platform.Adverts.InterstitialShown += _joystick.Release;
        _playerUpgradeUIButton?.Clicked += () =>
            BusSystem.Analytics.CallPopUp("player_upgrade_ui", ButtonSource);
        BusSystem.RewardedNotReady += () => _rewardedNotReadyOverlay.SetActive(true);
        BusSystem.UI.SetActivePurchaseOverlay += _purchaseInitiatingOverlay.Object.SetActive;
        BusSystem.UI.ShowBlackMarket += ShowBlackMarket;
        BusSystem.UI.ShowNewBlade += blade => _newBladeUI?.Initialize(blade);
        BusSystem.UI.ShowIslandLockUI += text => _islandLockUI?.Show(text);
        BusSystem.UI.HideIslandLockUI += () => _islandLockUI?.Hide();
        BusSystem.UI.SetActivePrestigeButton += ShowPrestigeButton;
        BusSystem.Reset.ResetNodes += _ => _resetPanel.Object.SetActive(true);
        BusSystem.Reset.ResetCompleted += () => _resetPanel.Object.SetActive(false);
        BusSystem.UI.PrestigeLockShown += () =>
        {
            // Stored before the check, which reads this flag to decide whether the button shows.
            Prefs.SetBool(PrestigeLockShownKey, true);
            CheckPrestigeButtonState();
        };
        // The carved node may be the one that unlocks prestige, so the button is checked again
        // after each.
        BusSystem.NodeCarved += _ =>
        {
            _carvedComplete.Object.SetActive(true);
            CheckPrestigeButtonState();
        };
    }

    protected override void OnStart()
    {
        _playerUpgradeUI?.Initialize([], null);
        _equipmentPanelButton.Initialize();
        _equipmentsPanel.CheckUpgradable();
        CheckPrestigeButtonState();
        CheckEquipmentAvailable();
        // Not awaited: it waits for the pop-ups and the store, and the HUD should not be held up
        // by them.
        SetUpOfferBundles().Forget();
    }

    /// <summary>
    /// The adverts belong to the platform, not to the game's bus, so this handler is taken off
    /// here.
    /// </summary>
    protected override void OnDestroy() => Platform.Adverts.InterstitialShown -= _joystick.Release;

    /// <summary>
    /// Switches the button's parent object, so whatever else sits under that parent shows and hides
    /// with it.
    /// </summary>
    private void ShowPrestigeButton(bool isShown) => _prestigeButtonUI?.Object.Parent!.SetActive(isShown);
}
