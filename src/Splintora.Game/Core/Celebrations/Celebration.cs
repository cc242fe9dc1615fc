namespace Splintora.Core;

/// <summary>
/// How one big moment is celebrated: a headline over the place where it happened with a number that rolls up
/// to its new value, a burst of pieces from there, a short punch of the camera and a sound of its own.
/// </summary>
public sealed class Celebration : DataAsset
{
    [Authored]
    internal CelebrationMoment _moment;

    /// <summary>Empty for none, where the moment has its own message.</summary>
    [Authored]
    internal string _headline = "";

    /// <summary>The rolling number, as "{0}" stands in it; empty for none.</summary>
    [Authored]
    internal string _counter = "";

    /// <summary>Each emitter fires this many pieces.</summary>
    [Authored]
    internal List<UIParticles> _bursts = [];

    [Authored]
    internal int _pieces = 12;

    /// <summary>The share of the view that the camera closes in by.</summary>
    [Authored]
    internal float _punch;

    /// <summary>None where the moment sounds already, as a level-up does.</summary>
    [Authored]
    internal SoundObject? _sound;

    /// <summary>Seconds from the moment to its celebration, for a moment that the camera first flies to.</summary>
    [Authored]
    internal float _delay;

    /// <summary>A bigger celebration cuts short a smaller one that is playing; a smaller one waits for nothing.</summary>
    [Authored]
    internal int _rank;
}
