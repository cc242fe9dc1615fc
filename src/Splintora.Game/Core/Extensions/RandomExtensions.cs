/*
 * Gives 1 for a draw below 0.5, otherwise -1, never 0.
 */
namespace Splintora.Core;

/// <summary>Random choices.</summary>
public static class RandomExtensions
{
    public static int RandomSign() => Rng.Value < 0.5f ? 1 : -1;
}
