namespace Splintora.Players;

/// <summary>Something that a pad switches on or off. The initial forms restore a saved state, without a show.</summary>
public interface IUnlockable
{
    void Unlock();

    void InitialUnlock();

    void Disable();

    void InitialDisable();
}
