/*
 * Sorts the player's contacts by tag: a layer zone starts ploughing on entry and ends it on exit,
 * a look area is remembered, leaving a vacuum area ends vacuuming, and prizes and coins are
 * collected on touch.
 */
namespace Splintora.Players;

public sealed partial class PlayerMovement
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.LayerCarveZone))
            StartLayerCarving(other.Require<LayerCarveZone>());
        else if (other.HasTag(Tags.LookArea))
            _currentLookArea = other.Require<LookArea>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.LayerCarveZone))
            LeaveLayerZone();
        else if (other.HasTag(Tags.VacuumArea))
            FinishVacuuming();
    }

    // Shavings are left to the shredder.
    protected override void OnCollisionEnter(Collision collision)
    {
        // Testing IsCollected keeps a prize touched again from being collected twice.
        if (
            collision.HasTag(Tags.Collectible)
            && collision.Object.Get<ICollectible>()
                is (CarvedLayerPrize or FactoryCoinCollectible)
                    and { IsCollected: false } prize
        )
            prize.OnCollect(showParticles: true);
    }
}
