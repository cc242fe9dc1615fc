/*
 * Runs the game as a second process and turns the lines it prints into values the parent can ask
 * for. The parent calls Start, then WaitForStart, which blocks until the "started" line arrives,
 * then HasEnded to let the play time pass, then Kill, and only then reads Played and Purchases.
 * The lines come from PlayUntilKilled and PurchaseWitness, so a change of format there must be
 * matched in Read. Output arrives on other threads, which is why both collections are locked.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Splintora.Playtest;

internal sealed partial class KillRun
{
    /// <summary>A purchase as the game reported it: its number, the stored value that shows it, and when it was made.</summary>
    private sealed record Purchase(int Number, string Kind, string Key, int Value, double PlayedAt)
    {
        public override string ToString() => $"purchase {Number} ({Kind} {Key} = {Value})";
    }

    /// <summary>The game in its own process, and what it has printed so far.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly List<Purchase> _purchases = [];
        private readonly StringBuilder _errors = new();
        /// <summary>
        /// Settled by the "started" line or by the exit of the process, whichever comes first. The
        /// Try methods let the later one pass without effect, so the exit that follows a kill
        /// changes nothing.
        /// </summary>
        private readonly TaskCompletionSource<(int Count, int Errors)> _started = new();

        private Child(Process process) => _process = process;

        /// <summary>The latest game second that the game has reported.</summary>
        public double Played { get; private set; }

        public string Errors
        {
            get
            {
                lock (_errors)
                    return _errors.ToString().Trim();
            }
        }

        /// <summary>Everything bought before the process died.</summary>
        public IReadOnlyList<Purchase> Purchases
        {
            get
            {
                lock (_purchases)
                    return [.. _purchases];
            }
        }

        public static Child Start(IEnumerable<string> arguments)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var child = new Child(new Process { StartInfo = start });
            // The handlers are attached before the process starts, so that neither an early line
            // nor an early exit is missed.
            child._process.OutputDataReceived += (_, line) => child.Read(line.Data);
            child._process.ErrorDataReceived += (_, line) => child.ReadError(line.Data);
            child._process.Exited += (_, _) =>
                child._started.TrySetException(new PlaytestException($"it did not start: {child.Errors}"));
            // Without this, Exited is not raised.
            child._process.EnableRaisingEvents = true;
            child._process.Start();
            child._process.BeginOutputReadLine();
            child._process.BeginErrorReadLine();
            return child;
        }

        /// <summary>How many purchases the game found stored, and how many errors it logged while it loaded.</summary>
        public (int Count, int Errors) WaitForStart(TimeSpan longest)
        {
            if (!_started.Task.Wait(longest))
                throw new PlaytestException($"it did not start within {longest.TotalSeconds:0} s");
            return _started.Task.Result;
        }

        /// <summary>
        /// The time left can already be below zero when the play time drawn is very short. It is
        /// raised to zero because WaitForExit refuses a negative time, or takes -1 ms as forever.
        /// </summary>
        public bool HasEnded(TimeSpan within) =>
            _process.WaitForExit(within > TimeSpan.Zero ? within : TimeSpan.Zero);

        /// <summary>Ends it as the system would, with no chance to save.</summary>
        public void Kill()
        {
            _process.Kill();
            // Without a time limit, this also waits until the redirected output has been read to
            // its end, so purchases printed just before the kill are counted.
            _process.WaitForExit();
        }

        public void Dispose()
        {
            // Ends the child of the last round, which is not killed, and one left running by an
            // exception.
            if (!_process.HasExited)
                Kill();
            _process.Dispose();
        }

        private void Read(string? line)
        {
            // The null that marks the end of the output, and any line of another shape, match no
            // pattern and are ignored. "bought 7 pad WestIsPurchased 1 12.500" has six words and
            // becomes purchase 7, made at 12.5; a space within the key would make it seven, and
            // the purchase would be dropped.
            var words = line?.Split(' ') ?? [];
            if (words is ["at", var second])
            {
                Played = double.Parse(second, CultureInfo.InvariantCulture);
            }
            else if (words is ["bought", var number, var kind, var key, var value, var at])
            {
                lock (_purchases)
                    _purchases.Add(
                        new(
                            int.Parse(number),
                            kind,
                            key,
                            int.Parse(value),
                            double.Parse(at, CultureInfo.InvariantCulture)
                        )
                    );
            }
            else if (words is ["started", var count, var errors])
            {
                _started.TrySetResult((int.Parse(count), int.Parse(errors)));
            }
        }

        private void ReadError(string? line)
        {
            if (line is null)
                return;
            lock (_errors)
                _errors.AppendLine(line);
        }
    }
}
