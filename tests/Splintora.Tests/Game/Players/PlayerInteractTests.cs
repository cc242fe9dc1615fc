/*
 * Drives PlayerInteract through a hand-made IPlayerMovement on the same object, whose start and
 * stop events stand for walking, and records the changes it announces.
 */
namespace Splintora.Tests.Players;

public sealed class PlayerInteractTests
{
    [Fact]
    public void Interaction_opens_once_half_a_second_after_the_last_stop()
    {
        using var scene = new TestScene(() => { });
        var walker = SceneObject.Create("Walker").Add(new Walker());
        List<bool> changes = [];
        IPlayerInteract unit = walker.Object.Add(new PlayerInteract());
        unit.OnInteractStateChange += changes.Add;
        // Both delay events share one counter, so zero at the end means that neither was raised.
        var delays = 0;
        unit.OnInteractingDelayStart += () => delays++;
        unit.OnInteractingDelayOver += () => delays++;

        walker.Stop();
        scene.Run(0.3f);
        walker.Start();
        walker.Stop();
        // By now 0.7 s have passed since the first stop but 0.4 s since the second, so an empty
        // list proves that starting again cancelled the first wait. The next 0.2 s bring the
        // second to 0.6 s.
        scene.Run(0.4f);
        Assert.Empty(changes);

        scene.Run(0.2f);
        walker.Start();
        Assert.Equal([true, false], changes);
        Assert.Equal(0, delays);
    }

    private sealed class Walker : Component, IPlayerMovement
    {
        public event Action? OnStartMoving;
        public event Action? OnStopMoving;

        public bool CanMove { get; set; }
        public bool IsMoving => false;

        public void Start() => OnStartMoving?.Invoke();

        public void Stop() => OnStopMoving?.Invoke();
    }
}
