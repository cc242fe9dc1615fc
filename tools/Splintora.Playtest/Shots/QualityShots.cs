namespace Splintora.Playtest;

/// <summary>The busy scene at each quality, one frame apart, to set the looks side by side.</summary>
internal static class QualityShots
{
    [Shot]
    public static void Busy(Studio studio)
    {
        BusyScene.Settle(studio.Start(BusyScene.Save));
        try
        {
            foreach (var quality in (int[])[Quality.Low, Quality.Medium, Quality.High])
            {
                Quality.Level = quality;
                studio.Take(Quality.Names[quality].ToLowerInvariant());
            }

            // From afar, for the sea, the shore and the haze.
            studio.LookAt(Map.Disk.Center, distance: 130f, pitch: 30f, yaw: 200f);
            foreach (var quality in (int[])[Quality.Low, Quality.Medium, Quality.High])
            {
                Quality.Level = quality;
                studio.Take($"{Quality.Names[quality].ToLowerInvariant()}-afar");
            }
        }
        finally
        {
            Quality.Level = Quality.High;
        }
    }
}
