/*
 * Opens and closes an upgrade list by switching its container, and leaves the loading of rows to
 * the subclass's OnShowPanel. This component itself is not switched, only the container, whose
 * active state is the sole record of whether the panel is open.
 */
namespace Splintora.Kit;

/// <summary>A list of upgrades that opens and closes.</summary>
public abstract class BaseUpgradePanel<TCost, TData, TItem>
    : BaseUpgradeUI<TCost, TData, TItem>,
        IBaseUpgradePanel
    where TData : BaseUpgradeData
    where TItem : BaseUpgradeUIItem<TCost, TData>
{
    [Authored]
    internal SceneObject _panelContainer = null!;

    [Authored]
    internal Button _closePanelButton = null!;

    public bool IsPanelOpen => _panelContainer.IsActive;

    /// <summary>
    /// Has no check for an open panel: showing it again runs OnShowPanel again.
    /// </summary>
    public virtual void ShowPanel()
    {
        _panelContainer.SetActive(true);
        OnShowPanel();
    }

    public virtual void HidePanel()
    {
        // Keeps OnHidePanel from running for a panel that is already closed.
        if (!IsPanelOpen)
            return;

        _panelContainer.SetActive(false);
        OnHidePanel();
    }

    public void OnClickClose() => HidePanel();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Bypasses HidePanel, so OnHidePanel does not run at creation.
        _panelContainer.SetActive(false);
        _closePanelButton.Clicked += OnClickClose;
    }

    protected virtual void OnShowPanel() { }

    protected virtual void OnHidePanel() { }
}
