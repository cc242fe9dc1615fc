namespace Splintora.Helpers;

/// <summary>What a carving robot is about.</summary>
public enum HelperWorkState
{
    /// <summary>Not yet started, or halted by a prestige.</summary>
    Stopped,
    Idle,
    Collecting,
    Carving,
    Charging,
    NoEnergy,
}
