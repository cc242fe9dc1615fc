/*
 * Lets callers switch plain objects and those with their own unlock steps through the same two
 * calls, where isAtStart chooses restoring a state over playing it out.
 */
namespace Splintora.Players;

/// <summary>Switches objects on and off, through their <see cref="IUnlockable"/> when they have one.</summary>
public static class Unlocking
{
    public static void Unlock(this SceneObject target, bool isAtStart = false)
    {
        if (target.Get<IUnlockable>() is not { } unlockable)
            target.SetActive(true);
        else if (isAtStart)
            unlockable.InitialUnlock();
        else
            unlockable.Unlock();
    }

    /// <summary>
    /// An IUnlockable decides for itself what disabling means, so its object may stay active.
    /// </summary>
    public static void Disable(this SceneObject target, bool isAtStart = false)
    {
        if (target.Get<IUnlockable>() is not { } unlockable)
            target.SetActive(false);
        else if (isAtStart)
            unlockable.InitialDisable();
        else
            unlockable.Disable();
    }
}
