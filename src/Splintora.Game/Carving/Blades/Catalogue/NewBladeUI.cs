namespace Splintora.Carving;

/// <summary>The card that presents a new blade. The disk waits for it to close.</summary>
public sealed class NewBladeUI : Component
{
    [Authored]
    internal Button _unlockButton = null!;

    [Authored]
    internal Label _nameLabel = null!;

    [Authored]
    internal Image _icon = null!;

    public void Initialize(WeaponsBaseData data)
    {
        SetActive(true);
        _nameLabel.Text = data.Name;
        _icon.Sprite = data.Icon;
    }

    protected override void OnEnable() => _unlockButton.Clicked += Close;

    protected override void OnDisable() => _unlockButton.Clicked -= Close;

    private void Close()
    {
        BusSystem.UI.CallNewBladeUIClosed();
        SetActive(false);
    }
}
