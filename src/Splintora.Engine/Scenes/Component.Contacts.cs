namespace Splintora.Engine.Scenes;

// Contacts of the colliders on this object and, when it has a body, of the colliders below it.
// They are raised in the step, for pairs of which at least one side has a body.
public abstract partial class Component
{
    private ContactEvents? _contactInterests;

    internal ContactEvents ContactInterests => _contactInterests ??= ContactListeners.InterestsOf(GetType());

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void RaiseContact(ContactEvents contact, Collider other)
    {
        try
        {
            // csharpier-ignore
            switch (contact & ContactInterests)
            {
                case ContactEvents.TriggerEnter: OnTriggerEnter(other); break;
                case ContactEvents.TriggerStay: OnTriggerStay(other); break;
                case ContactEvents.TriggerExit: OnTriggerExit(other); break;
                case ContactEvents.CollisionEnter: OnCollisionEnter(new(other)); break;
                case ContactEvents.CollisionStay: OnCollisionStay(new(other)); break;
                case ContactEvents.CollisionExit: OnCollisionExit(new(other)); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
