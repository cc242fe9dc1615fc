/*
 * Draws one upgrade and keeps the drawing current. The list calls Initialize with the handler and
 * then LoadData with the upgrade; while enabled, the row listens to the upgrade and runs LoadData
 * again on each level gained. Subclasses add their own parts in OnLoad.
 */
namespace Splintora.Kit;

/// <summary>One upgrade's row. It redraws itself when the upgrade's level rises.</summary>
public abstract class BaseUpgradeUIItem<TCode, TData> : Component
    where TData : BaseUpgradeData
{
    [Authored]
    internal Label _title = null!;

    [Authored]
    internal Label _description = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Label _bonusStatText = null!;

    [Authored]
    internal Image _icon = null!;

    protected IBaseUpgradeCost<TCode, TData> UpgradeHandler { get; private set; } = null!;
    protected TData? UpgradeData { get; private set; }

    public void Initialize(IBaseUpgradeCost<TCode, TData> handler)
    {
        UpgradeHandler = handler;
        OnInitialize();
    }

    public void LoadData(TData upgrade)
    {
        // Must be set before SetActive below: OnEnable subscribes to the upgrade only if it is
        // already known.
        UpgradeData = upgrade;
        OnBeforeLoad();
        SetActive(true);
        _title.Text = upgrade.GetTitle();
        _icon.Sprite = upgrade.GetIcon();
        // Stored levels start at 0 but are shown from 1, so an upgrade never bought reads "Lv.1".
        _levelText.Text = $"Lv.{upgrade.CurrentLevel + 1}";
        _description.Text = upgrade.GetDescription();
        _bonusStatText.Text = upgrade.GetBonusText(upgrade.CurrentLevel);
        OnLoad(upgrade);
        OnAfterLoad();
    }

    protected override void OnEnable()
    {
        // A row enabled before its first LoadData has nothing to listen to or draw.
        if (UpgradeData is null)
            return;

        UpgradeData.OnLevelUpgraded += Reload;
        // Catches up on levels gained while the row was disabled and not listening.
        LoadData(UpgradeData);
    }

    protected override void OnDisable() => UpgradeData?.OnLevelUpgraded -= Reload;

    protected virtual void OnInitialize() { }

    protected virtual void OnBeforeLoad() { }

    protected abstract void OnLoad(TData upgrade);

    protected virtual void OnAfterLoad() { }

    /// <summary>
    /// The event passes the base type; the cast holds because the row subscribes only to its own
    /// TData.
    /// </summary>
    private void Reload(BaseUpgradeData upgrade) => LoadData((TData)upgrade);
}
