/*
 * Restores the stored level when GameManager initializes it, then lets the dropdown drive
 * SetQuality.
 */
namespace Splintora.Core;

/// <summary>Fills the quality dropdown, and applies and stores the player's choice.</summary>
public sealed class GameQualityManager : Component
{
    private const string QualityKey = "QualitySetting";

    [Authored]
    internal Dropdown _qualityDropdown = null!;

    public static void SetQuality(int index)
    {
        Quality.Level = index;
        // Stores the level read back from Quality, not the index passed in.
        Prefs.SetInt(QualityKey, Quality.Level);
    }

    public void Initialize()
    {
        SetQuality(Prefs.GetInt(QualityKey, Quality.Level));
        _qualityDropdown.Options = [.. Quality.Names];
        _qualityDropdown.Value = Quality.Level;
        // Subscribed last, so that filling the dropdown cannot trigger a save.
        _qualityDropdown.Changed += SetQuality;
    }
}
