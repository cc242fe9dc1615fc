namespace Splintora.Players;

/// <summary>The warning that shows over the player's head for a moment.</summary>
public sealed class PlayerCanvas : Component
{
    public const string NoBlades = "You have no blades!";

    private const float WarningSeconds = 1f;

    [Authored]
    internal Label warningText = null!;

    private readonly SerialDisposable _hiding = new();

    public void ShowWarning(string warningMessage)
    {
        warningText.Text = warningMessage;
        warningText.SetActive(true);
        _hiding.Disposable = Streams.After(WarningSeconds).Subscribe(_ => Hide());
    }

    protected override void OnStart() => Hide();

    protected override void OnDestroy() => _hiding.Dispose();

    private void Hide() => warningText.SetActive(false);
}
