namespace Splintora.Engine.UI;

/// <summary>
/// The backing of a box that holds one text, drawn only while the text has something to say, so that a box emptied
/// between two lines leaves no blank pill on the screen.
/// </summary>
public sealed class HidesWhenBlank : Component
{
    private Label? Text => field ??= Object.InChildren<Label>(includeInactive: true);

    protected override void OnLateFrame()
    {
        var hasText = Text?.Text.Length > 0;
        if (Get<Image>() is { } backing && backing.Enabled != hasText)
            backing.Enabled = hasText;
    }
}
