namespace Splintora.Players;

/// <summary>A curl that grows on the player's blade, be it from the disk or from a sphere.</summary>
public interface IShaving
{
    Animator Animator { get; }
    string CarveAnimName { get; }
    float YOffset { get; }

    void InitFromPool();

    void SetCarvedMaterial(int bladeIndex);

    float GetAnimationProgress();

    /// <summary>Freezes, takes its value and flies off.</summary>
    void StopAnimation(Vector3 direction);

    /// <summary>Becomes a finished shaving of that size, and drops.</summary>
    void SetAnimationProgress(float progress);
}
