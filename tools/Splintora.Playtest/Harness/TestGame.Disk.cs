namespace Splintora.Playtest;

// The disk.
public sealed partial class TestGame
{
    public CarveNodeBase Disk => GameManager.Instance.CarveNodeBase;

    /// <summary>Wears the open ring down to a fill as a very fast helper would, rewards and all. At 0 the next one opens.</summary>
    public TestGame WearRingTo(float fill)
    {
        const float Speed = 26f;
        var ring = Disk.ActiveCarveNode;
        ring.AddShrinkSpeed(Speed, Disk.Object);
        ring.StartShrink();
        WaitUntil(() => ring.IsDepleted || (fill > 0f && ring.FillAmount <= fill), seconds: 5f);
        ring.RemoveShrinkSpeed(Disk.Object);
        ring.StopShrink();
        return this;
    }
}
