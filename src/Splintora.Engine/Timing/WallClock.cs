namespace Splintora.Engine.Timing;

/// <summary>The device's date and time. The player can set it to anything, backwards too.</summary>
public static class WallClock
{
    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Source.GetLocalNow().DateTime;
}
