/*
 * Shows the text it is given until told to hide.
 */
namespace Splintora.Sites;

/// <summary>The message at the closed bridge.</summary>
public sealed class IslandLockUI : Component
{
    [Authored]
    internal Label descriptionText = null!;

    [Authored]
    internal Transform _woodIcon = null!;

    public void Show(string description)
    {
        descriptionText.Text = description;
        // The icon follows the wording: only a text containing "carve", in any letter case, shows
        // it.
        _woodIcon.Object.SetActive(
            description.Contains("carve", StringComparison.InvariantCultureIgnoreCase)
        );
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
