namespace Splintora.Engine.Physics;

/// <summary>What decides how a collider treats others, apart from its shape.</summary>
internal readonly record struct ColliderRole(
    int Layer,
    bool IsTrigger,
    Body? Body,
    SimulatedBody? Owner,
    int OwnerEra,
    ContactEvents Interests
)
{
    public bool IsDynamic => Owner is not null;

    /// <summary>Solid and without a body: the kind of thing that paths lead around.</summary>
    public bool IsScenery => !IsTrigger && Body is null;

    public static ColliderRole Of(Collider collider)
    {
        var body = collider.Body;
        var interests = ContactListeners.InterestsOf(collider.Object);
        if (body is not null && body.Object != collider.Object)
            interests |= ContactListeners.InterestsOf(body.Object);
        var owner = body?.Simulated;
        return new(collider.Object.Layer, collider.IsTrigger, body, owner, owner?.Era ?? 0, interests);
    }
}
