/*
 * Hands each collision or trigger callback of its object to the matching bound delegate. All six
 * go through Forward, which drops a contact when nothing is bound or when ShouldProcessCollision
 * rejects the other object.
 */
namespace Splintora.Core;

/// <summary>Passes the contacts of its object to callbacks that content binds, filtered by tag and layer.</summary>
public sealed class CollisionEventsHelper : Component
{
    [Authored]
    internal bool useTagFilter;

    [Authored]
    internal string[] tagFilter = [];

    [Authored]
    internal bool useLayerFilter;

    [Authored]
    internal int layerFilter = LayerMask.All;

    [Authored]
    public Action<Collision>? CollisionEnter { get; set; }

    [Authored]
    public Action<Collision>? CollisionStay { get; set; }

    [Authored]
    public Action<Collision>? CollisionExit { get; set; }

    [Authored]
    public Action<Collider>? TriggerEnter { get; set; }

    [Authored]
    public Action<Collider>? TriggerStay { get; set; }

    [Authored]
    public Action<Collider>? TriggerExit { get; set; }

    /// <summary>
    /// Both filters must pass, and one that is switched off passes everything. An empty tag list
    /// also lets every tag through: with tags "Wood" and "Stone" listed, an object tagged "Metal"
    /// is rejected, but with none listed it goes on to the layer test.
    /// </summary>
    public bool ShouldProcessCollision(SceneObject other) =>
        (!useTagFilter || tagFilter.Length == 0 || tagFilter.Contains(other.Tag))
        && (!useLayerFilter || LayerMask.Contains(layerFilter, other.Layer));

    protected override void OnCollisionEnter(Collision collision) =>
        Forward(CollisionEnter, collision, collision.Object);

    protected override void OnCollisionStay(Collision collision) =>
        Forward(CollisionStay, collision, collision.Object);

    protected override void OnCollisionExit(Collision collision) =>
        Forward(CollisionExit, collision, collision.Object);

    protected override void OnTriggerEnter(Collider other) => Forward(TriggerEnter, other, other.Object);

    protected override void OnTriggerStay(Collider other) => Forward(TriggerStay, other, other.Object);

    protected override void OnTriggerExit(Collider other) => Forward(TriggerExit, other, other.Object);

    /// <summary>
    /// The other object is passed separately because Collision and Collider are unrelated type
    /// arguments here, while the filter needs the object itself.
    /// </summary>
    private void Forward<T>(Action<T>? callback, T contact, SceneObject other)
    {
        if (callback is not null && ShouldProcessCollision(other))
            callback(contact);
    }
}
