/*
 * Edits a string from the keyboard while focused, and mirrors it to a label with a caret at its
 * end. A click gives focus; Enter, a press elsewhere or disabling takes it away, and disabling
 * does so without raising Submitted.
 */
namespace Splintora.Engine.UI;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextInput : Control
{
    private const string Caret = "|";

    [Authored]
    private string _text = "";

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or clicked elsewhere.</summary>
    public event Action<string>? Submitted;

    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    [Authored]
    public SceneObject? Placeholder { get; set; }

    [Authored]
    public int MaxLength { get; set; } = 32;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            _text = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnClicked() => SetFocus(true);

    protected override void OnDisable() => SetFocus(false);

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;

        if (Keyboard.WasPressed(Key.Backspace) && _text.Length > 0)
            Text = _text[..^1];
        // Each accepted character goes through Text, so Changed is raised once per character.
        // MaxLength is checked only here and does not shorten text set from code.
        foreach (var typed in Keyboard.TypedText)
        {
            if (_text.Length < MaxLength && !char.IsControl(typed))
                Text += typed;
        }
        if (Keyboard.WasPressed(Key.Enter) || (Mouse.WasPressed && !IsPressed))
        {
            // Focus goes first, so listeners find the caret already gone.
            SetFocus(false);
            Submitted?.Invoke(_text);
        }
    }

    private void SetFocus(bool isFocused)
    {
        IsFocused = isFocused;
        Show();
    }

    private void Show()
    {
        Label.Text = IsFocused ? _text + Caret : _text;
        // The caret counts as label text, which hides the placeholder in an empty field that has
        // focus.
        Placeholder?.SetActive(Label.Text.Length == 0);
    }
}
