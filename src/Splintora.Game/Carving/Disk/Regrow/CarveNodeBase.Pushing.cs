/*
 * On each update of a ring's grow tween, takes the ring's current X scale as a radius around the
 * disk's centre and clears that circle. Workers found inside get an outward velocity for a short
 * time, while the player's position is moved directly to the edge. The regrow code awaits the task
 * from Grow, so a node is reset and counted only once its tween has finished.
 */
namespace Splintora.Carving;

// Growing wood shoves aside whoever stands in its way.
public sealed partial class CarveNodeBase
{
    private const int MostPushed = 50;
    private const float PushSpeed = 5f;
    private const float PushSeconds = 0.5f;
    private const float PlayerClearance = 0.6f;

    private readonly Collider[] _results = new Collider[MostPushed];

    private Task Grow(CarveNode node) =>
        node.AnimateScaleUp()
            .OnUpdate(() =>
            {
                PushWorkers(node.Transform.LocalScale.X);
                PushPlayer(node.Transform.LocalScale.X + PlayerClearance);
            })
            .Finished(DestroyToken);

    private void PushWorkers(float radius)
    {
        // The overlap fills the shared buffer, so one update pushes at most 50 workers and only
        // the first count entries belong to this call.
        var count = Colliders.OverlapSphere(Transform.Position, radius, Layers.Mask(Layers.Worker), _results);
        foreach (var worker in _results.AsSpan(0, count))
        {
            if (worker.Get<NavAgent>() is { } agent)
                Shove(agent);
        }
    }

    private void Shove(NavAgent agent)
    {
        agent.IsStopped = true;
        agent.Velocity = (agent.Transform.Position - Transform.Position).Normalized * PushSpeed;
        Streams
            .After(PushSeconds)
            .Subscribe(_ => (agent.IsStopped, agent.Velocity) = (false, Vector3.Zero))
            .UntilDestroyed(agent);
    }

    // A node has no collider while it grows, so it would swallow the player.
    private void PushPlayer(float radius)
    {
        var player = Player.Instance.Transform;
        var away = (player.Position - Transform.Position).Flat;
        // Height is ignored. With a radius of 2.6 and the player 2 from the centre, the player
        // moves 0.6 outward; exactly at the centre there is no direction to normalise, so Back is
        // used.
        if (away.Length() < radius)
            player.Position +=
                (away == Vector3.Zero ? Vector3.Back : away.Normalized) * (radius - away.Length());
    }
}
