/*
 * Finds out whether a game killed in mid-play leaves a usable save. Check runs the rounds one
 * after another on the same folder: PlayAndKill notes the stored purchase count, starts a Child,
 * lets it play for a random time, kills it and compares what it reported buying with the save.
 * Each round goes on from the save left by the one before. Problems gather in _faults, either
 * directly or through a PlaytestException that Check catches, and decide the exit code.
 */
using System.Diagnostics;
using System.Reflection;

namespace Splintora.Playtest;

/// <summary>One series of kills in one data folder, each followed by a fresh start from what the disk holds.</summary>
internal sealed partial class KillRun(string folder, KillRun.Options options)
{
    /// <summary>What was bought more game seconds than this before the game died must be in the save.</summary>
    private const double KeptAfterSeconds = 2;

    private static readonly TimeSpan LongestLoad = TimeSpan.FromMinutes(2);
    private static readonly DateTimeOffset FirstDay = Saves.Fresh.Date;

    private readonly Random _random = new(options.Seed);
    /// <summary>
    /// Runs through the whole series without a restart, since both the play times and the date
    /// given to each child are measured on it.
    /// </summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<string> _faults = [];
    private int _starts;
    private int _purchases;
    private int _checked;
    private int _lost;
    /// <summary>
    /// The greatest age among purchases missing from the save, including those young enough to be
    /// allowed to go missing.
    /// </summary>
    private double _oldestUnsaved;

    /// <param name="Longest">The most seconds of play before a kill.</param>
    /// <param name="InWindow">The game draws every frame into a real window.</param>
    public sealed record Options(int Times, int Seed, int Pace, int Longest, bool InWindow);

    /// <returns>The exit code: 1 if any start failed or any purchase was lost.</returns>
    public int Check()
    {
        Console.WriteLine($"Killing the game {options.Times} times in {folder}");
        // One round more than there are kills: 100 kills make 101 rounds, the last of which only
        // shows that the save left by the last kill still loads.
        for (var round = 0; round <= options.Times; round++)
        {
            try
            {
                PlayAndKill(round, isLast: round == options.Times);
            }
            catch (PlaytestException failure)
            {
                Fault(round, failure.Message);
            }
        }

        Console.WriteLine(
            $"{options.Times} kills, {_starts} of {options.Times + 1} starts; "
                + $"{_purchases} purchases, {_checked} of them over {KeptAfterSeconds:0} game seconds old at the kill, "
                + $"{_lost} of those lost; the oldest purchase not yet saved was {_oldestUnsaved:0.00} game seconds old"
        );
        foreach (var fault in _faults)
            Console.Error.WriteLine(fault);
        return _faults.Count == 0 ? 0 : 1;
    }

    public void RemoveFolder() => Directory.Delete(folder, recursive: true);

    private void PlayAndKill(int round, bool isLast)
    {
        // Read before the child starts, because the child plays on in this same folder. In round 0
        // there may be no save yet, which counts as 0 stored.
        var storedBefore = StoredCount(ReadSave(isRequired: round > 0));
        using var child = Child.Start(ChildArguments(round));
        var started = child.WaitForStart(LongestLoad);
        _starts++;
        // Taken after loading, so that a slow load does not shorten the play.
        var startedAt = _clock.Elapsed;
        if (started.Count != storedBefore)
            Fault(
                round,
                $"it started with {started.Count} purchases stored, but the save held {storedBefore}"
            );
        if (started.Errors > 0)
            Fault(round, $"it logged {started.Errors} errors while it started: {child.Errors}");

        if (isLast)
        {
            Console.WriteLine("Started again after the last kill");
            return;
        }

        var playFor = TimeSpan.FromSeconds(options.Longest * _random.NextDouble());
        if (child.HasEnded(within: startedAt + playFor - _clock.Elapsed))
            throw new PlaytestException($"it ended by itself before the kill: {child.Errors}");
        child.Kill();

        var save = ReadSave(isRequired: true);
        var stored = StoredCount(save);
        foreach (var purchase in child.Purchases)
            Compare(round, purchase, child.Played - purchase.PlayedAt, stored, save!);
        Console.WriteLine(
            $"Kill {round + 1}, {playFor.TotalSeconds:0.0} s into play, at game second {child.Played:0}: "
                + $"{child.Purchases.Count} bought, {stored} stored in all"
        );
    }

    /// <param name="age">Game seconds from the purchase to the kill.</param>
    private void Compare(int round, Purchase purchase, double age, int stored, SaveData save)
    {
        _purchases++;
        // Numbers go on from the stored count at each start, so a purchase is in the save if its
        // number is within that count. With 40 stored, number 41 at age 1.2 only raises
        // _oldestUnsaved; at age 3 it is also checked, lost and a fault.
        var isStored = purchase.Number <= stored;
        if (!isStored)
            _oldestUnsaved = Math.Max(_oldestUnsaved, age);
        if (age > KeptAfterSeconds)
            _checked++;
        if (age > KeptAfterSeconds && !isStored)
        {
            _lost++;
            Fault(
                round,
                $"{purchase} was made {age:0.0} game seconds before the kill, and is not in the save"
            );
        }
        // Only the newest stored purchase has its value compared. A higher value passes, and a
        // missing key reads as 0.
        if (purchase.Number == stored && save.Ints.GetValueOrDefault(purchase.Key) < purchase.Value)
            Fault(round, $"the save counts {purchase} but holds {save.Ints.GetValueOrDefault(purchase.Key)}");
    }

    private string[] ChildArguments(int round)
    {
        // The date moves on at the game's pace: at pace 5, a child started 60 s into the series
        // gets a date 5 minutes after FirstDay.
        var date = FirstDay + _clock.Elapsed * options.Pace;
        string[] command =
        [
            "kills",
            "--child",
            folder,
            "--seed",
            $"{options.Seed + round}",
            "--pace",
            $"{options.Pace}",
            "--date",
            date.ToString("o"),
            .. options.InWindow ? ["--window"] : Array.Empty<string>(),
        ];
        // Run through the host when this tool was started through it.
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        // Child.Start runs the current process path, which is then the host itself, so the tool's
        // assembly must be the first argument.
        return isHosted ? [Assembly.GetExecutingAssembly().Location, .. command] : command;
    }

    private SaveData? ReadSave(bool isRequired)
    {
        var path = Path.Combine(folder, SaveFile.Name);
        if (!File.Exists(path))
            return isRequired ? throw new PlaytestException("the save is gone") : null;
        try
        {
            return SaveData.Parse(File.ReadAllBytes(path));
        }
        catch (System.Text.Json.JsonException damaged)
        {
            // Check catches only PlaytestException, so the damage has to become one to count as a
            // fault rather than end the series.
            throw new PlaytestException($"the save is damaged: {damaged.Message}");
        }
    }

    private static int StoredCount(SaveData? save) =>
        save?.Ints.GetValueOrDefault(PurchaseWitness.CountKey) ?? 0;

    private void Fault(int round, string text)
    {
        _faults.Add($"Kill {round + 1}: {text}");
        Console.Error.WriteLine(_faults[^1]);
    }
}
