namespace Splintora.Playtest;

/// <summary>
/// Runs inside a game that is about to be killed. It numbers each purchase, stores the number in the save beside
/// it, and prints it at once with the stored value that proves it and the game second, so that whoever kills the game can tell
/// afterwards which purchases reached the disk.
/// </summary>
internal sealed class PurchaseWitness
{
    public const string CountKey = "PlaytestPurchasesStored";

    private const int FramesBetweenClockLines = 6;

    private readonly Queue<(string Kind, string Key)> _made = [];
    private int _count = Prefs.GetInt(CountKey);

    public PurchaseWitness(TestGame game)
    {
        BusSystem.Analytics.onUpgrade += upgrade => _made.Enqueue(("upgrade", upgrade.Id + "Level"));
        BusSystem.Analytics.onAreaUnlocked += area => _made.Enqueue(("pad", area + "IsPurchased"));
        BusSystem.Analytics.onPrestigeLevelUp += (_, _, _, _) =>
            _made.Enqueue(("prestige", UpgradeableData.PrestigeLevelKey));
        game.FrameEnded += Report;
    }

    public int Count => _count;

    // At the end of the frame, when a pad has also stored that it is bought.
    private void Report()
    {
        while (_made.TryDequeue(out var made))
        {
            Prefs.SetInt(CountKey, ++_count);
            Console.WriteLine(
                FormattableString.Invariant(
                    $"bought {_count} {made.Kind} {made.Key} {Prefs.GetInt(made.Key)} {Time.Real:0.000}"
                )
            );
        }
        // Tells how far the game had got when it died.
        if (Time.FrameCount % FramesBetweenClockLines == 0)
            Console.WriteLine(FormattableString.Invariant($"at {Time.Real:0.000}"));
    }
}
