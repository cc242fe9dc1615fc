/*
 * Hands signal contexts straight to QuitSignals, without raising a real signal, and checks which
 * of them it cancels.
 */
using System.Runtime.InteropServices;
using Splintora.Desktop;

namespace Splintora.Tests.Desktop;

public sealed class QuitSignalsTests
{
    [Fact]
    public void A_signal_ends_a_launch_at_once_and_asks_a_running_game_to_close_in_good_order()
    {
        using var signals = new QuitSignals();
        var duringLaunch = new PosixSignalContext(PosixSignal.SIGTERM);
        var duringPlay = new PosixSignalContext(PosixSignal.SIGTERM);

        // Both contexts carry the same signal, and WasRaised is read between the two notes. Keep
        // this order, since the two outcomes differ.
        signals.Note(duringLaunch);
        Assert.False(signals.WasRaised);
        signals.Note(duringPlay);

        // Left uncancelled, the signal takes its usual course, which ends the program.
        Assert.False(duringLaunch.Cancel);
        Assert.True(duringPlay.Cancel);
        Assert.True(signals.WasRaised);
    }
}
