namespace Splintora.Players;

/// <summary>The warning that shows over the player's head for a moment.</summary>
public sealed class PlayerCanvas : Component
{
    private const float WarningSeconds = 1f;

    [Authored]
    internal Label warningText = null!;

    public void ShowWarning(string warningMessage)
    {
        warningText.Text = warningMessage;
        warningText.SetActive(true);
        Delayer.Delay(WarningSeconds, Hide);
    }

    protected override void OnStart() => Hide();

    private void Hide() => warningText.SetActive(false);
}
