/*
 * Connects the open and close buttons to the progress panel and keeps the badge in step with it.
 * InitializeProgressUI has to run before the panel is opened or updated, because the refresh
 * indexes sections that are built there. Opening also narrows the currency display to diamonds,
 * and closing restores it.
 */
namespace Splintora.Carving;

/// <summary>Opens and closes the progress panel, and shows a badge while a wood's reward waits in it.</summary>
public sealed class CarveNodeInfoPanelManager : Component
{
    [Authored]
    internal NodeProgressUI NodeProgressUI = null!;

    [Authored]
    internal Button CarvedElementPanelOpenButton = null!;

    [Authored]
    internal Button ClosePanelButton = null!;

    [Authored]
    internal SceneObject ProgressPanelNotification = null!;

    private static UIManager Hud => GameManager.Instance.UIManager;

    public void InitializeProgressUI()
    {
        NodeProgressUI.Initialize();
        UpdateProgressUI();
    }

    public void OpenProgressUI()
    {
        NodeProgressUI.SetActive(true);
        Hud.DisableAllCurrencies();
        Hud.EnableCurrency(CurrencyTypes.Diamond);
        BusSystem.UI.CallAnyPanelOpened();
        // The refresh follows the activation because the panel scrolls to the current wood only
        // while its object is active.
        UpdateProgressUI();
    }

    public void UpdateProgressUI()
    {
        NodeProgressUI.UpdateVisuals();
        UpdateBadge();
    }

    public void CloseProgressUI()
    {
        NodeProgressUI.SetActive(false);
        Hud.EnableAllCurrencies();
        BusSystem.UI.CallAnyPanelClosed();
        // Rewards may have been claimed while the panel was open, so the badge is worked out
        // again.
        UpdateBadge();
    }

    protected override void OnCreate()
    {
        CarvedElementPanelOpenButton.Clicked += OpenProgressUI;
        ClosePanelButton.Clicked += CloseProgressUI;
    }

    private void UpdateBadge() => ProgressPanelNotification.SetActive(NodeProgressUI.HasUnclaimedReward());
}
