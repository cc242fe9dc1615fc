/*
 * Times the frames of the soap and diamond scenes and writes the figures to a text file, asserting
 * nothing. The frame handler adds each frame's milliseconds to a shared list, which M empties
 * before a step and summarises after it.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class ZzScratch
{
    [Fact]
    public void Perf()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithBigBackpack().WithSoap().WithDiamondFloor().WithCylinders()
        );
        var o = new System.Text.StringBuilder();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        List<double> ms = [];
        long a = 0;
        game.FrameEnded += () =>
        {
            ms.Add(sw.Elapsed.TotalMilliseconds);
            sw.Restart();
        };
        // The step must run at least one frame, since the figures divide by the frame count.
        // Sorting comes before the percentile: of 300 frames, p95 is the one at index 285. Seconds
        // are reckoned at 60 frames each, and allocation covers this thread only.
        void M(string n, Action x)
        {
            ms.Clear();
            sw.Restart();
            a = GC.GetAllocatedBytesForCurrentThread();
            x();
            ms.Sort();
            o.AppendLine(
                $"{n}: {ms.Count / 60f:F1}s mean {ms.Average():F2} p95 {ms[ms.Count * 95 / 100]:F2} max {ms[^1]:F1} B/frame {(GC.GetAllocatedBytesForCurrentThread() - a) / ms.Count}"
            );
        }
        game.TeleportTo(Map.Soap.Pad.Center).Run(3);
        for (var i = 0; i < 2; i++)
        {
            M("idle", () => game.Run(5));
            game.GiveBlades(13).ArmSoapRig();
            M("cut", () => game.CutSoap());
            M("burst", () => game.Run(2));
            M("lying", () => game.Run(5));
            M("vac", () => game.VacuumSoap());
            M("shred", () => game.Run(10));
            game.FastForward(110);
        }
        game.TeleportTo(Map.Diamond.Pad.Center).GiveBlades(13).Run(2);
        M("plough", () => game.Plough());
        o.AppendLine("blades " + game.BladesCarried);
        M("gather", () => game.GatherPrizes());
        File.WriteAllText("/tmp/soap/perf.txt", o.ToString());
    }
}
