/*
 * Turns trigger and collision callbacks into short words in the order they arrive, so that a test
 * can compare a whole sequence at once.
 */
namespace Splintora.Tests.Engine.Physics;

/// <summary>Writes down the contacts that it hears of.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Heard { get; } = [];
    public Action<Collider>? Entered { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        // Written before Entered runs, so the entry stays on record even if that callback throws
        // or disables the trigger.
        Heard.Add("enter");
        Entered?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

    protected override void OnCollisionEnter(Collision collision) => Heard.Add("collision enter");

    protected override void OnCollisionStay(Collision collision) => Heard.Add("collision stay");

    protected override void OnCollisionExit(Collision collision) => Heard.Add("collision exit");
}
