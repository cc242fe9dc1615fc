/*
 * Fills its label from the settings asset whenever it is initialised, then hides on a press
 * outside it.
 */
namespace Splintora.Sites;

/// <summary>Explains gear power, until the player presses anywhere in the world.</summary>
public sealed class GearLockInfoPanel : Component
{
    [Authored]
    internal Label _infoLabel = null!;

    [Authored]
    internal GearLockSettingsSO _settings = null!;

    public void Initialize()
    {
        _infoLabel.Text = _settings.InfoText;
        SetActive(true);
    }

    protected override void OnFrame()
    {
        // A press over other UI, or inside the panel's own rectangle, leaves it open.
        if (
            Mouse.WasPressed
            && !UISystem.IsPointerOverUI
            && !Require<UIRect>().ScreenRect.Contains(Mouse.Position)
        )
            SetActive(false);
    }
}
