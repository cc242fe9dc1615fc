namespace Splintora.Engine.Physics;

/// <summary>
/// Remembers which colliders touch, and raises enter, stay and exit. A pair is looked at again only when
/// one of the two has changed. A collider that is disabled drops its contacts without an exit.
/// </summary>
/// <remarks>
/// Only a pair in which one side listens can raise anything, so a mover that listens for nothing looks only at the
/// listeners near it, which a grid of their own finds.
/// </remarks>
internal sealed class ContactTracker
{
    /// <summary>Solids that stop each other never quite overlap, so a gap this narrow counts as touching.</summary>
    public const float Skin = 0.04f;

    private readonly ColliderGrid _listeners = new(slot: 1);
    private readonly List<Collider> _near = [];
    private readonly List<Contact> _contacts = [];
    private readonly HashSet<(long, long)> _known = [];
    private readonly List<(Contact Contact, ContactEvents Event)> _pending = [];

    /// <summary>Files a collider that has changed, or takes it out when it no longer listens.</summary>
    public void Enrol(Collider collider)
    {
        if (collider.Role.Interests != ContactEvents.None)
            _listeners.Place(collider);
        else
            _listeners.Remove(collider);
    }

    public void Remove(Collider collider) => _listeners.Remove(collider);

    public void Update(List<Collider> moved)
    {
        ReviewContacts();
        foreach (var collider in moved)
        {
            if (!collider.IsActiveAndEnabled)
                continue;

            PhysicsCounters.Movers++;
            var reach = collider.IndexedBounds.Grown(Skin);
            var touched = LayerMatrix.TouchedBy(collider.Role.Layer);
            List<Collider> candidates;
            if (collider.Role.Interests == ContactEvents.None)
                _listeners.Find(reach, touched, candidates = _near);
            else
                candidates = PhysicsWorld.Current.Near(reach, touched);
            PhysicsCounters.ContactChecks += candidates.Count;
            foreach (var other in candidates)
            {
                if (!other.IndexedBounds.Intersects(reach))
                    continue;

                PhysicsCounters.NearPairs++;
                Consider(collider, other);
            }
        }
    }

    /// <summary>Any callback may disable any collider, whose remaining events are then dropped.</summary>
    public void Deliver()
    {
        foreach (var (contact, happened) in _pending)
        {
            if (!contact.IsAlive)
                continue;

            // The second side hears of it even when the first switches itself off in answer.
            ContactListeners.Tell(contact.First, happened, contact.Second);
            ContactListeners.Tell(contact.Second, happened, contact.First);
        }
        _pending.Clear();
    }

    private static ContactEvents KindOf(Collider a, Collider b) =>
        a.Role.IsTrigger || b.Role.IsTrigger ? ContactEvents.Trigger : ContactEvents.Collision;

    private static bool Touch(Collider a, Collider b)
    {
        var (kind, first, second) = (KindOf(a, b), a.Role, b.Role);

        // The same body, or none on either side: scenery does not report scenery.
        return first.Body != second.Body
            && ((first.Interests | second.Interests) & kind) != 0
            && LayerMask.Contains(LayerMatrix.TouchedBy(first.Layer), second.Layer)
            && a.Shape.DistanceTo(b.Shape) <= (kind == ContactEvents.Trigger ? 0f : Skin);
    }

    private void ReviewContacts()
    {
        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            var (a, b) = (contact.First, contact.Second);
            var stays =
                contact.IsAlive
                && (!(a.HasMoved || b.HasMoved) || (KindOf(a, b) == contact.Kind && Touch(a, b)));
            if (stays)
                _contacts[kept++] = contact;
            else
                _known.Remove(contact.Key);
            _pending.Add((contact, contact.Kind & (stays ? ContactEvents.Stay : ContactEvents.Exit)));
        }
        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    private void Consider(Collider a, Collider b)
    {
        if (a.Serial > b.Serial)
            (a, b) = (b, a);
        if (_known.Contains((a.Serial, b.Serial)) || !Touch(a, b))
            return;

        var contact = new Contact(a, b, (a.Serial, b.Serial), KindOf(a, b));
        _known.Add(contact.Key);
        _contacts.Add(contact);
        _pending.Add((contact, contact.Kind & ContactEvents.Enter));
    }

    private readonly record struct Contact(
        Collider First,
        Collider Second,
        (long, long) Key,
        ContactEvents Kind
    )
    {
        public bool IsAlive => Key == (First.Serial, Second.Serial);
    }
}
