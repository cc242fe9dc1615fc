/*
 * Turns bus requests into pushes and pops while it is enabled. A close request names no pop-up, so
 * it takes whichever was opened last.
 */
namespace Splintora.Core;

/// <summary>Stacks the pop-ups that are asked for on the bus, each a fresh copy of its template.</summary>
public sealed class UIMainManager : Component
{
    [Authored]
    internal List<UIPopup> popupList = [];

    [Authored]
    internal Transform popupRoot = null!;

    private readonly Stack<UIPopup> popupStack = new();

    public void OpenPopup(PopupType type)
    {
        // A type without a template is ignored, and the first of several matches wins.
        if (popupList.Find(popup => popup.Type == type) is not { } template)
            return;

        var copy = Scene.Instantiate(template, popupRoot.Object);
        // Pushed before Init, so that a close requested during Init would remove this copy, not
        // the one beneath.
        popupStack.Push(copy);
        copy.Init(this);
    }

    public void ClosePopup()
    {
        if (popupStack.TryPop(out var top))
            top.Object.Destroy();
    }

    protected override void OnEnable()
    {
        BusSystem.UI.OnPopupOpenRequest += OpenPopup;
        BusSystem.UI.OnPopupCloseRequest += ClosePopup;
    }

    protected override void OnDisable()
    {
        BusSystem.UI.OnPopupOpenRequest -= OpenPopup;
        BusSystem.UI.OnPopupCloseRequest -= ClosePopup;
    }
}
