namespace Splintora.Core;

/// <summary>
/// How one big moment is celebrated: a headline over the place where it happened with a number that rolls up
/// to its new value, a burst of pieces from there, a short punch of the camera and a sound of its own.
/// </summary>
public sealed class Celebration : DataAsset
{
    [Authored]
    internal CelebrationMoment Moment;

    /// <summary>Empty for none, where the moment has its own message.</summary>
    [Authored]
    internal string Headline = "";

    /// <summary>The rolling number, as "{0}" stands in it; empty for none.</summary>
    [Authored]
    internal string Counter = "";

    /// <summary>Each emitter fires this many pieces.</summary>
    [Authored]
    internal List<UIParticles> Bursts = [];

    [Authored]
    internal int Pieces = 12;

    /// <summary>The share of the view that the camera closes in by.</summary>
    [Authored]
    internal float Punch;

    /// <summary>None where the moment sounds already, as a level-up does.</summary>
    [Authored]
    internal SoundObject? Sound;

    /// <summary>Seconds from the moment to its celebration, for a moment that the camera first flies to.</summary>
    [Authored]
    internal float Delay;

    /// <summary>A bigger celebration cuts short a smaller one that is playing; a smaller one waits for nothing.</summary>
    [Authored]
    internal int Rank;
}
