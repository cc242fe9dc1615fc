/*
 * Acts on one authored object from a leaf of a behaviour tree. A run reaches Perform through
 * InstantAction, which does the work at once and then lets the node succeed. ObjectAction builds
 * the label from the verb, the target's name and the noun, so a target called Door gives "Activate
 * Door Object" or "Change Door Position", and with no target the label comes from the type.
 */
namespace Splintora.Kit;

/// <summary>A leaf that does one thing to an object, and is labelled with its name.</summary>
public abstract class ObjectAction(string verb, string noun = "Object") : InstantAction
{
    [Authored]
    internal SceneObject Target = null!;

    protected override string GetCompositeName() =>
        Target is null ? base.GetCompositeName() : $"{verb} {Target.Name} {noun}";
}

public sealed class ActivateObject() : ObjectAction("Activate")
{
    protected override void Perform() => Target.SetActive(true);
}

public sealed class DeactivateObject() : ObjectAction("Deactivate")
{
    protected override void Perform() => Target.SetActive(false);
}

public sealed class DestroyObject() : ObjectAction("Destroy")
{
    protected override void Perform() => Target.Destroy();
}

public sealed class ChangePosition() : ObjectAction("Change", "Position")
{
    [Authored]
    internal bool LocalPosition;

    [Authored]
    internal Vector3 Position;

    protected override void Perform() => Target.Transform.Place(Position, LocalPosition);
}

public sealed class ChangeRotation() : ObjectAction("Change", "Rotation")
{
    [Authored]
    internal bool LocalRotation;

    [Authored]
    internal Vector3 Rotation;

    protected override void Perform() => Target.Transform.Orient(Rotation, LocalRotation);
}
