namespace Splintora.Players;

/// <summary>A curl that grows on a carver's blade, be it from the disk or from a sphere.</summary>
public interface IShaving
{
    SceneObject Object { get; }
    Transform Transform { get; }
    Animator Animator { get; }
    string CarveAnimName { get; }
    float YOffset { get; }
    float ShredderFuelConsumeAmount { get; }
    bool IsReservedForCollect { get; set; }

    void InitFromPool();

    void SetCarvedMaterial(int bladeIndex);

    float GetAnimationProgress();

    /// <summary>Freezes, takes its value and flies off.</summary>
    void StopAnimation(Vector3 direction);

    /// <summary>Becomes a finished shaving of that size, and drops.</summary>
    void SetAnimationProgress(float progress);
}
