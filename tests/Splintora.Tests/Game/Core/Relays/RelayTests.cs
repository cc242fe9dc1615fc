/*
 * Checks the two components that pass trigger contacts on to listeners. Plate and walker are both
 * created at the origin, so they overlap from the start, and each test adds its own relay to the
 * plate, runs some frames and compares the recorded calls.
 */
namespace Splintora.Tests.Core;

public sealed class RelayTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly SceneObject _plate = SceneObject.Create("Plate").WithTrigger(new Vector3(2f));
    private readonly SceneObject _walker = SceneObject
        .Create("Walker")
        .Tagged(Tags.Player)
        .OnLayer(Layers.Player)
        .WithCharacterBody();
    private readonly List<string> _calls = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_collider_event_reports_nothing_until_it_is_activated()
    {
        var relay = _plate.Add(new ColliderEvent());
        relay.OnTriggerEnterEvent += other => _calls.Add($"{other.Name} came");
        relay.OnTriggerLeaveEvent += other => _calls.Add($"{other.Name} left");
        _scene.Frames(5);
        Assert.Empty(_calls);

        // The walker already stands on the plate, yet its arrival is reported once the relay is
        // active.
        relay.Activate();
        _scene.Frames(5);
        _walker.Transform.Position = new(10f, 0f, 0f);
        _scene.Frames(5);

        Assert.Equal(["Walker came", "Walker left"], _calls);
    }

    /// <summary>
    /// Both filters are on in each case. An empty tag list lets any tag pass and a filled one needs
    /// a single match, but a mask without the walker's layer blocks it even then.
    /// </summary>
    [Theory]
    [InlineData(new string[0], LayerMask.All, true)]
    [InlineData(new[] { Tags.Collectible, Tags.Player }, 1 << Layers.Player, true)]
    [InlineData(new[] { Tags.Collectible }, LayerMask.All, false)]
    [InlineData(new string[0], ~(1 << Layers.Player), false)]
    public void The_helper_forwards_what_passes_both_filters(string[] tags, int layers, bool isForwarded)
    {
        _plate.Add(
            new CollisionEventsHelper
            {
                useTagFilter = true,
                tagFilter = tags,
                useLayerFilter = true,
                layerFilter = layers,
                TriggerEnter = other => _calls.Add(other.Name),
            }
        );

        _scene.Frames(5);

        Assert.Equal(isForwarded ? ["Walker"] : [], _calls);
    }
}
