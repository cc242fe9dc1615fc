namespace Splintora.Carving;

/// <summary>Wood that shrinks under its carvers: a node of the disk, or a sphere.</summary>
public interface ICarvable
{
    SceneObject Object { get; }
    Transform Transform { get; }

    /// <summary>The pool of its shavings.</summary>
    PoolID ResourceID { get; }

    /// <summary>The wear on a blade for each second of carving.</summary>
    float Damage { get; }
    float ShrinkResistance { get; }
    float SharpnessDebuff { get; }
    float PrecisionDebuff { get; }

    void AddShrinkSpeed(float shrinkSpeed, SceneObject carver);

    void RemoveShrinkSpeed(SceneObject carver);

    void StartShrink();

    void StopShrink();
}
