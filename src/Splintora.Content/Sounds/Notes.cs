namespace Splintora.Content.Sounds;

/// <summary>Pitches in hertz. Every tune keeps to C major, so that sounds which overlap agree.</summary>
internal static class Notes
{
    public const float C4 = 261.63f;
    public const float E4 = 329.63f;
    public const float G4 = 392f;
    public const float A4 = 440f;
    public const float C5 = 2f * C4;
    public const float D5 = 587.33f;
    public const float E5 = 2f * E4;
    public const float G5 = 2f * G4;
    public const float A5 = 2f * A4;
    public const float C6 = 2f * C5;
    public const float D6 = 2f * D5;
    public const float E6 = 2f * E5;
    public const float G6 = 2f * G5;
    public const float C7 = 2f * C6;
}
