namespace Splintora.Core;

/// <summary>The colours that the rules write into rich text, each named once. Their spelling is part of the texts.</summary>
public static class TextColours
{
    /// <summary>What is gained: a next level, a skip's length, a bonus.</summary>
    public const string Gain = "#00F351";
    public const string Warning = "#FF1910";
    public const string Requirement = "#FFD700";
    public const string Paid = "#FEF806";
    public const string NextEnergy = "#00FFC3";

    // The disk's difficulty, from green to red, and pink beyond.
    public const string VeryEasy = "#00ffa6";
    public const string Easy = "#22ff00";
    public const string Normal = "#FFFF00";
    public const string Challenging = "#ffaa00";
    public const string Hardcore = "#ff5100";
    public const string Extreme = "#FF0000";
    public const string Impossible = "#ff00a2";
}
