namespace Splintora.Core;

/// <summary>A pop-up of the stack that <see cref="UIMainManager"/> keeps.</summary>
public class UIPopup : Component
{
    [Authored]
    internal PopupType _type = PopupType.None;

    protected UIMainManager? uiManager;

    public PopupType Type => _type;

    public virtual void ClosePopup() => BusSystem.UI.CallPopupCloseRequest();

    public virtual void Init(UIMainManager uiManager) => this.uiManager = uiManager;
}
