namespace Splintora.Core;

/// <summary>The back key: one press closes everything that is open, or asks whether to quit when nothing is.</summary>
public sealed class PanelsActivationHandler : MonoSingleton<PanelsActivationHandler>
{
    [Authored]
    internal SceneObject _quitPopUp = null!;

    /// <summary>The plain panels that may simply be deactivated: none whose closing somebody waits for.</summary>
    [Authored]
    internal List<SceneObject> _otherPanels = [];

    private List<UIPanel> _uiPanels = [];

    protected override void OnStart() => _uiPanels = Scene.FindAll<UIPanel>(includeInactive: true);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Back))
            GoBack();
    }

    // What is open is noted first, since closing one panel may close or open another.
    private void GoBack()
    {
        var plain = _otherPanels.FindAll(panel => panel.IsActiveInTree);
        var managed = _uiPanels.FindAll(panel => panel.Object.IsActiveInTree && panel.ClosesOnBackKey);

        // The key has already pressed the topmost close button, whose panel may still be on its way out.
        var pressed = Button.ClickedByBackKey;
        managed.RemoveAll(panel => pressed?.Object.IsWithin(panel.Object) is true);

        plain.ForEach(panel => panel.SetActive(false));
        managed.ForEach(panel => panel.OnBackKey());
        if (pressed is null && plain.Count + managed.Count == 0)
            _quitPopUp.SetActive(true);
    }
}
