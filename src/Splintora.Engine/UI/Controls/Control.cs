namespace Splintora.Engine.UI;

/// <summary>Something that the player can press, and that can be switched off.</summary>
public abstract class Control : Component, IPointerHandler
{
    [Authored]
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether the control and every group above it take input.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public virtual bool KeepsDrag => false;

    /// <summary>Does what a click does, provided that the control is shown and usable.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !IsUsable)
            return;

        UISystem.RaiseClicked(this);
        OnClicked();
    }

    void IPointerHandler.OnPointerDown() => IsPressed = IsUsable;

    void IPointerHandler.OnPointerUp() => IsPressed = false;

    void IPointerHandler.OnPointerClick() => Click();

    protected virtual void OnClicked() { }
}
