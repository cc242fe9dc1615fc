namespace Splintora.Helpers;

/// <summary>What a collecting robot is about.</summary>
public enum CollectingHelperState
{
    Idle,
    Collecting,
    Refilling,
}
