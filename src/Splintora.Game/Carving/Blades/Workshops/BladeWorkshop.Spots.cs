/*
 * Finds landing places for blades at a random bearing and distance from a centre, away from the
 * blades already in _producedItems. Both public finders go through FindSpot and differ only in
 * centre and lift. FindSpot tries a limited number of candidates against IsWeaponNearby and, if
 * none is clear, returns one more without the test.
 */
namespace Splintora.Carving;

public abstract partial class BladeWorkshop
{
    private const int SpotAttempts = 10;
    private const float LiftPerDistance = 0.4f;

    public Vector3 GetValidSpawnPosition(float spawnRadius, float minDistance, float noOverlapRadius) =>
        FindSpot(_spawnTarget.Position, LiftPerDistance, spawnRadius, minDistance, noOverlapRadius);

    public Vector3 GetSpawnPositionAroundTarget(
        Vector3 position,
        float spawnRadius,
        float minDistance,
        float noOverlapRadius
    ) => FindSpot(position, lift: 0f, spawnRadius, minDistance, noOverlapRadius);

    public bool IsWeaponNearby(Vector3 position, float noOverlapRadius) =>
        _producedItems.Exists(blade =>
            Vector3.Distance(blade.Transform.Position, position) < noOverlapRadius
        );

    private Vector3 FindSpot(
        Vector3 center,
        float lift,
        float spawnRadius,
        float minDistance,
        float noOverlapRadius
    )
    {
        for (var attempt = 0; attempt < SpotAttempts; attempt++)
        {
            var spot = Candidate();
            if (!IsWeaponNearby(spot, noOverlapRadius))
                return spot;
        }
        Log.Warning(
            "No valid spawn position found after maximum attempts, returning position without overlap check."
        );
        return Candidate();

        // The lift is set before the scaling, so height grows with distance: a lift of 0.4 at
        // distance 5 puts the spot 2 above the centre.
        Vector3 Candidate() =>
            center
            + (Rng.InsideUnitCircle.Normalized.OnGround with { Y = lift })
                * Rng.Range(minDistance, spawnRadius);
    }
}
