namespace Splintora.Progression;

public sealed partial class PrestigePanel
{
    [Authored]
    internal SceneObject _lockedPanel = null!;

    [Authored]
    internal Label _lockedInfoText = null!;

    [Authored]
    internal Image _unlockWoodImage = null!;

    [Authored]
    internal TweenAnimation[] _unlockAnimations = [];

    /// <summary>The cover fades out, and lets the pointer through; a control of the screen takes it away.</summary>
    public void ShowUnlockAnim()
    {
        _lockedPanel.SetActive(true);
        Array.ForEach(_unlockAnimations, animation => animation.Restart());
    }

    public void CloseLockedPanel() => _lockedPanel.SetActive(false);

    private void UpdateLock()
    {
        if (!Array.Exists(_unlockAnimations, animation => animation.IsPlaying))
            _lockedPanel.SetActive(!Manager.IsUnlocked);

        // The wood to name is the one that comes out from under the unlock node.
        if (
            GameManager.Instance.CarveNodeBase.GetNode(
                _settings.UnlockDiskLevel,
                _settings.UnlockDiskNodeIndex - 1
            )
            is not { } wood
        )
            return;

        _lockedInfoText.Text = $"Carve until {wood.WoodTitle}\nto Unlock Prestige!";
        _unlockWoodImage.Sprite = wood.ResourceImage;
    }
}
