namespace Splintora.Kit;

public static class EconomyTextExtends
{
    /// <summary>The short form of the kit's counters and prices: "999", "1.00 K", "2.5 M".</summary>
    public static string FormatNumber(this int number) =>
        number switch
        {
            >= 1_000_000 => $"{number / 1_000_000f:F1} M",
            >= 100_000 => $"{number / 1000f:F0} K",
            >= 10_000 => $"{number / 1000f:F1} K",
            >= 1000 => $"{number / 1000f:F2} K",
            _ => $"{number}",
        };
}
