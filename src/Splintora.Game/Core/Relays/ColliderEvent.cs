/*
 * Republishes the trigger callbacks of its object as events, and switches the object's collider on
 * and off. The collider is looked up in OnCreate, so Activate and Deactivate work only after that.
 */
namespace Splintora.Core;

/// <summary>A trigger that others can switch on and listen to.</summary>
public sealed class ColliderEvent : Component
{
    [Authored]
    internal bool _deactivateInAwake = true;

    private Collider _collider = null!;

    public event Action<Collider>? OnTriggerEnterEvent;
    public event Action<Collider>? OnTriggerStayEvent;
    public event Action<Collider>? OnTriggerLeaveEvent;

    public void Activate() => _collider.Enabled = true;

    public void Deactivate() => _collider.Enabled = false;

    protected override void OnCreate()
    {
        _collider = Require<Collider>();
        // With the flag set, the collider starts disabled and stays so until Activate is called.
        if (_deactivateInAwake)
            Deactivate();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    protected override void OnTriggerStay(Collider other) => OnTriggerStayEvent?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => OnTriggerLeaveEvent?.Invoke(other);
}
