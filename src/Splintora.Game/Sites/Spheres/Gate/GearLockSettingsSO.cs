namespace Splintora.Sites;

/// <summary>How strictly gear power gates carving and the sphere island, and what the player is told.</summary>
public sealed class GearLockSettingsSO : DataAsset
{
    /// <summary>Rings of the disk ask for gear power.</summary>
    [Authored]
    internal bool IsActive = false;

    /// <summary>A ring that asks for more gear power than the player has cannot be carved at all.</summary>
    [Authored]
    internal bool ImpossibleToCarve = false;

    [Authored]
    internal bool ChestsActive = false;

    [Authored]
    internal bool ShowIslandSignObject = false;

    [Authored]
    internal string InfoText = "";

    /// <summary>The closed gate explains itself to a player who walks up to it.</summary>
    [Authored]
    internal bool FinishDiskFirst = false;

    /// <summary>The explanation stays until the next ring is carved.</summary>
    [Authored]
    internal bool FinishDiskDescriptionAlwaysOn = false;

    /// <summary>For a player without any gear.</summary>
    [Authored]
    internal string FinishDiskDescription = "";

    [Authored]
    internal string ReachGearDescription = "";
}
