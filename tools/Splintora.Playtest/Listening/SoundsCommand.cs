/*
 * Turns the float samples of each clip in Clips.All into a WAV file named after the clip,
 * replacing one already there, and prints its length and peak. Run goes through the clips, and
 * Write lays down the header and samples by hand.
 */
using System.CommandLine;
using System.Text;
using Splintora.Content.Sounds;
using Splintora.Engine.Audio;

namespace Splintora.Playtest;

/// <summary>Writes every synthesised sound to a WAV file, so that it can be heard and measured outside the game.</summary>
internal sealed class SoundsCommand : Command
{
    private const int BytesPerSample = 2;

    public SoundsCommand()
        : base("sounds", "Synthesise every sound of the game and save each as a WAV file.")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the files go." };
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder).FullName));
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in Clips.All)
        {
            var samples = clip.Samples;
            // Max would throw on an empty clip. The peak is taken before Write clamps, so a value
            // above 1.00 shows a clip that gets cut off.
            var peak = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);
            Write(Path.Combine(folder, clip.Name + ".wav"), samples);
            Console.WriteLine(
                $"{clip.Name, -26} {samples.Length / (float)AudioClip.SampleRate, 6:0.00} s  peak {peak:0.00}"
            );
        }
        return 0;
    }

    /// <summary>Mono, 16 bits, at the game's own rate.</summary>
    private static void Write(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        var dataBytes = samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        // The size of all that follows this field: 36 bytes of header, then the samples. 1000
        // samples give 2000 data bytes, and 2036 here.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write((short)BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamped before the cast, which could not hold a larger value: 1.2 is written as 32767,
        // and -1 as -32767.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
