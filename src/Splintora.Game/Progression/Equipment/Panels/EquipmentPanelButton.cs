namespace Splintora.Progression;

/// <summary>The HUD button of the gear screen, with the total gear power and its marks.</summary>
public sealed class EquipmentPanelButton : Component
{
    private const string NewItemKey = "NewEquipmentNotification";

    [Authored]
    internal SceneObject _clickIndicator = null!;

    [Authored]
    internal SceneObject _notificationIndicator = null!;

    [Authored]
    internal SceneObject _newItemIndicator = null!;

    [Authored]
    internal Label _gearPowerText = null!;

    /// <summary>Points a newcomer to the button.</summary>
    public SceneObject ClickIndicator => _clickIndicator;

    /// <summary>A worn item can be levelled.</summary>
    public SceneObject NotificationIndicator => _notificationIndicator;
    public SceneObject NewItemIndicator => _newItemIndicator;

    public void Initialize()
    {
        OnEquipmentChange();
        GameManager.Instance.EquipmentManager.OnEquipmentChange += OnEquipmentChange;
    }

    public void OnEquipmentChange() =>
        _gearPowerText.Text = $"{GameManager.Instance.EquipmentManager.TotalGearPower}<sprite index=0>";

    /// <summary>Sets the mark for an item not yet seen, which outlasts a restart.</summary>
    public void SetNewItemWaiting(bool isWaiting)
    {
        Prefs.SetBool(NewItemKey, isWaiting);
        RestoreNewItemMark();
    }

    public void RestoreNewItemMark() => _newItemIndicator.SetActive(Prefs.GetBool(NewItemKey));
}
