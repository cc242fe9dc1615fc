namespace Splintora.Engine.UI;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is a tab: switching it on switches the others off.</summary>
public sealed class Toggle : Control
{
    [Authored]
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Objects that are active only while the toggle is on: its lit look, a tab's page.</summary>
    [Authored]
    public List<SceneObject> ShownWhenOn { get; set; } = [];

    [Authored]
    public List<SceneObject> ShownWhenOff { get; set; } = [];

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    private ToggleGroup? Group => Object.InParents<ToggleGroup>();

    /// <summary>Switches the toggle without raising its own <see cref="Changed"/>.</summary>
    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
        ShownWhenOn.ForEach(shown => shown.SetActive(_isOn));
        ShownWhenOff.ForEach(shown => shown.SetActive(!_isOn));
    }

    protected override void OnClicked() => IsOn = !IsOn || Group is not null;
}
