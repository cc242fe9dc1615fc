namespace Splintora.Playtest;

/// <summary>The game did not do what a test or the bot expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
