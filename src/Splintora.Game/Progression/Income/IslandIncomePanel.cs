/*
 * Draws one IncomeStack as text, warning and safe, and pays it out through the collect button.
 * Initialize has to run before HandleCollectButton, which reads the stack. From then on a changed
 * amount, an upgraded cap and a prestige reset all lead to Redraw.
 */
namespace Splintora.Progression;

/// <summary>Shows how full an island's safe is, and empties it into the player's pocket.</summary>
public sealed class IslandIncomePanel : Component
{
    private const float LookSeconds = 2f;
    private static readonly Color FullColor = new(0f, 1f, 0f);

    [Authored]
    internal Vector3 _cameraLookOffset = new(0f, 24f, -24f);

    [Authored]
    internal Label _amountText = null!;

    /// <summary>A button, shown at the cap, that turns the camera to the safe.</summary>
    [Authored]
    internal SceneObject _maxedWarning = null!;

    [Authored]
    internal SceneObject _fullText = null!;

    [Authored]
    internal Button _collectButton = null!;

    /// <summary>The safe when empty, partly filled and full.</summary>
    [Authored]
    internal SceneObject[] _safeObjects = [];

    private IncomeStack _stack = null!;

    public void Initialize(IncomeStack stack)
    {
        _stack = stack;
        stack.Changed += Redraw;
        // Changed is raised only when the amount is written, so a new cap needs its own redraw:
        // 100/100 becoming 100/150 has to lose the warning and the green.
        stack.CapUpgrade.OnUpgrade += OnCapUpgrade;
        BusSystem.Prestige.EverythingResetted += OnCapUpgrade;
        OnCapUpgrade();
    }

    public void HandleCollectButton() => _stack.Collect(_collectButton.Transform.Position, _stack.Amount);

    public void HandleMaxedWarningButton() =>
        BusSystem.Camera.CallObjectCameraEvent(_safeObjects[0].Transform, _cameraLookOffset, 0f, LookSeconds);

    private void OnCapUpgrade() => Redraw(_stack.Amount);

    private void Redraw(int amount)
    {
        var isFull = _stack.IsAtCap;
        _amountText.Text = PriceLabel.Of(_stack.Currency, $"{amount}/{_stack.Cap}");
        _amountText.Color = isFull ? FullColor : Color.White;
        _collectButton.Interactable = amount != 0;
        _maxedWarning.SetActive(isFull);
        _fullText.SetActive(isFull);

        // Empty is tested first, so a cap of 0 shows the empty safe although isFull is true.
        var stage =
            amount == 0 ? 0
            : isFull ? 2
            : 1;
        for (var i = 0; i < _safeObjects.Length; i++)
            _safeObjects[i].SetActive(i == stage);
    }
}
