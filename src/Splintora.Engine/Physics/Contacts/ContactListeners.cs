/*
 * Finds by reflection which contact callbacks a component type overrides, and raises contacts on
 * components. One InterestsOf caches its answer by type; the other joins the interests of an
 * object's components. Tell checks the collider's role first, then reaches the collider's object
 * and its body's.
 */
using System.Reflection;

namespace Splintora.Engine.Physics;

[Flags]
internal enum ContactEvents
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    /// <summary>
    /// These masks narrow a kind to one event: Collision &amp; Exit is 56 &amp; 36 = 32,
    /// CollisionExit.
    /// </summary>
    Trigger = TriggerEnter | TriggerStay | TriggerExit,
    Collision = CollisionEnter | CollisionStay | CollisionExit,
    Enter = TriggerEnter | CollisionEnter,
    Stay = TriggerStay | CollisionStay,
    Exit = TriggerExit | CollisionExit,
}

/// <summary>Knows which components override contact callbacks, so that contacts nobody hears are never computed.</summary>
internal static class ContactListeners
{
    private static readonly Dictionary<Type, ContactEvents> ByType = [];

    public static ContactEvents InterestsOf(Type type)
    {
        if (ByType.TryGetValue(type, out var interests))
            return interests;

        // Only single bits pass, not None or the masks; the failed lookup has left interests at
        // None.
        foreach (var contact in Enum.GetValues<ContactEvents>().Where(value => int.IsPow2((int)value)))
        {
            Type[] parameters =
            [
                ContactEvents.Trigger.HasFlag(contact) ? typeof(Collider) : typeof(Collision),
            ];
            // TriggerEnter looks up OnTriggerEnter(Collider), so the enum's names must match the
            // callbacks'.
            var method = type.GetMethod(
                $"On{contact}",
                BindingFlags.Instance | BindingFlags.NonPublic,
                parameters
            );
            if (method!.DeclaringType != typeof(Component))
                interests |= contact;
        }
        return ByType[type] = interests;
    }

    public static ContactEvents InterestsOf(SceneObject holder)
    {
        var interests = ContactEvents.None;
        for (var i = 0; i < holder.Components.Count; i++)
            interests |= holder.Components[i].ContactInterests;
        return interests;
    }

    /// <summary>Tells the components of a collider's object, and those of its body's object.</summary>
    public static void Tell(Collider collider, ContactEvents contact, Collider other)
    {
        var role = collider.Role;
        if ((role.Interests & contact) == 0)
            return;

        Tell(collider.Object, contact, other);
        // A body on the collider's own object has already been told.
        if (role.Body is { } body && body.Object != collider.Object)
            Tell(body.Object, contact, other);
    }

    private static void Tell(SceneObject holder, ContactEvents contact, Collider other)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            // Tested just before each call, so a component that an earlier callback disabled is
            // skipped.
            if (holder.Components[i] is { IsActiveAndEnabled: true } component)
                component.RaiseContact(contact, other);
        }
    }
}
