namespace Splintora.Helpers;

/// <summary>The trip that the sharpener's robot is on. It lasts until the robot is home again.</summary>
public enum SharpenerState
{
    Stationary,
    Collecting,
    Dropping,
}
