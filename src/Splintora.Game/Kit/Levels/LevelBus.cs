/*
 * Carries level events from whoever raises them to subscribers that need no reference to the
 * level. The Call methods raise the matching static event synchronously and do nothing when nobody
 * listens. LevelItem uses it to report its start, with the spawn pose, and the player's remaining
 * distance. The end of a level has two separate events that carry the same kind of data, including
 * the reason.
 */
namespace Splintora.Kit;

public enum LevelOverReason
{
    Faint,
    Death,
    BossDefeated,
}

/// <summary>How long a level lingers after ending for a reason.</summary>
[Authored]
public struct LevelOverReasonDelayDataPair
{
    internal LevelOverReason _levelOverReason;
    internal float _delay;

    public readonly LevelOverReason LevelOverReason => _levelOverReason;
    public readonly float Delay => _delay;
}

/// <summary>What a kit level tells the rules around it.</summary>
public static class LevelBus
{
    /// <summary>
    /// Static events keep their subscribers alive across levels, so the type is registered with
    /// StaticState for clearing at the end of the game.
    /// </summary>
    static LevelBus() => StaticState.ClearOnGameEnd(typeof(LevelBus));

    public static event Action<LevelStartData>? OnLevelStarted;
    public static event Action<LevelOverData>? OnBeforeLevelOver;
    public static event Action<LevelOverData>? OnLevelOver;
    public static event Action<LevelProgressUpdateData>? OnLevelProgressChanged;

    public static void CallLevelStarted(LevelStartData data) => OnLevelStarted?.Invoke(data);

    public static void CallBeforeLevelOver(LevelOverData data) => OnBeforeLevelOver?.Invoke(data);

    public static void CallLevelOver(LevelOverData data) => OnLevelOver?.Invoke(data);

    public static void CallLevelProgressChanged(LevelProgressUpdateData data) =>
        OnLevelProgressChanged?.Invoke(data);

    public sealed record LevelStartData(
        ILevelItem LevelItem,
        Vector3 PlayerSpawnPosition,
        Quaternion PlayerSpawnRotation
    );

    public sealed record LevelOverData(LevelOverReason OverReason);

    /// <param name="CurrentDistance">The distance still to go.</param>
    public readonly record struct LevelProgressUpdateData(float TotalDistance, float CurrentDistance)
    {
        /// <summary>
        /// With a total of 200 and 50 still to go, this is 0.75. It turns negative when the player
        /// is farther from the end than the total, and it needs a total other than zero.
        /// </summary>
        public float CompletionRatio => 1f - CurrentDistance / TotalDistance;
    }
}
