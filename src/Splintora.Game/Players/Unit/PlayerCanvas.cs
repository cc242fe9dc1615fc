namespace Splintora.Players;

/// <summary>The warning that shows over the player's head for a moment.</summary>
public sealed class PlayerCanvas : Component
{
    public const string NoBlades = "You have no blades!";

    private const float WarningSeconds = 1f;

    [Authored]
    internal Label warningText = null!;

    /// <summary>Each warning hides a second after it came, so one that follows another soon goes with the first.</summary>
    public void ShowWarning(string warningMessage)
    {
        warningText.Text = warningMessage;
        warningText.SetActive(true);
        Delayer.Delay(WarningSeconds, Hide);
    }

    protected override void OnStart() => Hide();

    private void Hide() => warningText.SetActive(false);
}
