/*
 * Turns seconds into label text, and remembers the last whole second so that repeated calls within
 * it leave the label alone.
 */
namespace Splintora.Sites;

/// <summary>Writes a remaining time as "07", "01:07" or "01:00:07", once for each second.</summary>
internal sealed class FactoryClock(Label label)
{
    private int? _shown;

    public void Show(float remainingTime)
    {
        // Rounds down and stops at zero: 59.9 shows as "59" and -2 as "00".
        var seconds = Math.Max(0, Scalar.FloorToInt(remainingTime));
        if (seconds == _shown)
            return;

        _shown = seconds;
        // 3667 gives 1, 67 / 60 = 1 and 7, shown as "01:01:07".
        var (h, m, s) = (seconds / 3600, seconds % 3600 / 60, seconds % 60);
        label.Text =
            h > 0 ? $"{h:D2}:{m:D2}:{s:D2}"
            : m > 0 ? $"{m:D2}:{s:D2}"
            : $"{s:D2}";
    }
}
