/*
 * Builds the sphere island's lathe and the hidden site where its spheres are carved. Build first
 * makes the lathe, which stays visible because it is a sibling of the inactive site, then fills in
 * the shared CarveSphereController and adds one ball for each row of SphereTuning.Spheres.
 * AddSphere pools the row's shavings and gives the ball its splinters and its burst. The lathe and
 * the site stand at the same point of the island, so an offset of Centre in either one meets the
 * same turning axis.
 */
namespace Splintora.Content.Scenes;

/// <summary>The great lathe in the middle of the sphere island, and the spheres that it turns.</summary>
internal static class SphereSiteSetup
{
    private const float StockDistance = 5f;
    /// <summary>
    /// Also the divisor of the tilt in AddBurst, so another count spreads over the same arc, only
    /// denser or sparser.
    /// </summary>
    private const int Fragments = 14;

    private static readonly Vector3 Centre = Vector3.Up * SphereSiteModels.AxisHeight;

    /// <summary>
    /// The creates the controller on first use and hands back that instance afterwards, so each
    /// line of Build fills in the same object.
    /// </summary>
    private static CarveSphereController Site => The<CarveSphereController>();

    public static void Build(SceneObject island)
    {
        AddLathe(island.AddChild("Sphere Lathe", Map.Sphere.Site.Center), The<SphereIslandManager>());

        var site = island.AddChild("Sphere Site", Map.Sphere.Site.Center).Inactive();
        The<GameManager>()._carveSphereController = site.Add(Site);
        Site.SphereIslandManager = The<SphereIslandManager>();
        Site.rotationSpeed = 55f;
        Site._equipmentChests = SphereYields.Chests();
        Site._chestSpawnTransform = site.AddChild("Chest Drop", Vector3.Up * 9f).Transform;
        Site._chestStayTransform = site.AddChild("Chest Place", Vector3.Up * 0.06f).Transform;
        Site._chestPointer = site.AddPointerArrow("Chest Pointer", Vector3.Up * 2f).Inactive();
        // A plain position, not a child's transform as for the places around it: 1.6 units beyond
        // the sphere's radius, towards Vector3.Back.
        Site._playerTeleportPosition = Map.Sphere.Site.Center + Vector3.Back * (Map.Sphere.Radius + 1.6f);
        Site._carvedPiecesTeleportPosition = site.AddChild("Shaving Heap", new(0f, 0.6f, -6.5f)).Transform;
        Site._teleportAreaRadius = 2f;

        // The spheres' poles lie along the spindles.
        var axis = site.AddChild("Axis", Centre);
        // A roll of 90 degrees about z lays the balls' local up axis along x, the line the
        // spindles take once the bed is turned.
        axis.Transform.LocalEulerAngles = new(0f, 0f, 90f);
        // Runs backwards, so the controller's list holds the last row first: three rows are added
        // as 2, 1, 0. The pool and reward ids come from the row's own index and do not depend on
        // this order.
        for (var i = SphereTuning.Spheres.Length - 1; i >= 0; i--)
            Site._carveSpheres.Add(AddSphere(site, axis, i));
    }

    private static void AddLathe(SceneObject lathe, SphereIslandManager props)
    {
        lathe.WithModel(SphereSiteModels.Pit).WithoutShadow();
        props.DoorBlendShape = lathe.AddChild("Door").AddModel(SphereSiteModels.Door);
        props.DoorBlendShape.CastsShadow = false;

        // The door stays just clear of the sphere where that meets the floor.
        props.DoorBlendShapeOffset = 18f;
        props.DoorScaleMultiplier = 0.63f;

        // Stocks and spindles are placed along the bed's local z, so this one turn aims the whole
        // line; side 1 and side -1 are its two ends.
        var bed = lathe.AddChild("Bed").Turned(Plot.East);
        (props.PipeRight, props.PipeLeft) = (AddSpindle(bed, side: 1f), AddSpindle(bed, side: -1f));
    }

    /// <summary>
    /// Makes one end of the lathe, where side must be 1 or -1 because it multiplies the offsets.
    /// The stock stays put as a block; the spindle's transform is returned so that the island
    /// manager holds it.
    /// </summary>
    private static Transform AddSpindle(SceneObject bed, float side)
    {
        // The two ends face opposite ways, so one model and one box, pushed half its length along
        // local forward, fit both.
        var yaw = side > 0f ? Plot.North : Plot.South;
        bed.AddChild("Stock", Vector3.Forward * side * StockDistance)
            .WithModel(SphereSiteModels.Stock)
            .WithBlock(new(1.8f, 1.8f, 1.6f));
        return bed.AddChild("Spindle", Centre + Vector3.Forward * side * (Map.Sphere.Radius + 0.3f))
            .Turned(yaw)
            .WithModel(SphereSiteModels.Spindle, Material.Shiny(Color.White))
            .WithKinematicBody()
            .WithBox(
                new(0.5f, 1f, SphereSiteModels.SpindleLength),
                Vector3.Forward * SphereSiteModels.SpindleLength / 2f
            )
            .OnLayer(Layers.Barrier)
            .Transform;
    }

    private static CarveSphere AddSphere(SceneObject site, SceneObject axis, int index)
    {
        var row = SphereTuning.Spheres[index];
        // Index 0 takes SphereResource1 and index 2 the id two above it, so the PoolID values must
        // stay consecutive and in the order of the sphere table.
        var pool = PoolID.SphereResource1 + index;
        SphereYields.PoolShavings(pool, row);

        var ball = axis.AddChild($"Sphere{index + 1}").OnLayer(Layers.Carvable).Inactive();
        // Each sphere owns a block of ids, one per threshold. With four thresholds, index 2 would
        // start at FirstRewardId + 8 and end at + 11, so changing the number of thresholds shifts
        // the ids of all spheres after the first.
        var rewardId = SphereTuning.FirstRewardId + index * SphereTuning.RewardThresholds.Length;
        // The initialiser runs before the outer Add, so the collider and the model are already on
        // the ball when CarveSphere is attached. Splinters and burst hang from the site instead,
        // where the axis's roll and the ball's scale do not reach them.
        return ball.Add(
            new CarveSphere
            {
                SphereName = row.Name,
                ResourceID = pool,
                _sphereImage = SphereModels.Picture(row),
                _collider = ball.Add(new SphereCollider { Radius = 1f, Enabled = false }),
                _crackedSphereRenderer = ball.AddModel(SphereModels.Ball(row)),
                _crackedSphereMaterials = SphereModels.Cracks,
                _crackParticle = site.AddChild("Splinters", Centre)
                    .Add(
                        new ParticleEmitter
                        {
                            Style = ParticleStyle.Chips with
                            {
                                Radius = 2.2f,
                                Spread = 80f,
                                Speed = 8f,
                                Size = 0.35f,
                                Lifetime = 1.1f,
                            },
                            Color = row.Band,
                            Burst = 45,
                        }
                    ),
                _crackedSphere = AddBurst(site, row),
                _startSize = SphereTuning.StartRadius,
                _minShrinkValue = SphereTuning.EndRadius,
                _baseShrinkSpeed = SphereTuning.LeastShrinkSpeed,
                _shrinkResistance = row.Softness,
                _damage = row.Hardness,
                _sharpnessDebuff = row.Hardness,
                _precisionDebuff = row.Hardness,
                PartsRewards =
                [
                    .. SphereTuning.RewardThresholds.Select(
                        (threshold, i) =>
                            new RewardType
                            {
                                RewardThreshold = threshold,
                                RewardAmount = row.Parts,
                                RewardID = rewardId + i,
                            }
                    ),
                ],
            }
        );
    }

    private static CrackedSphere AddBurst(SceneObject site, SphereRow row)
    {
        // Confetti and puff play on enable, so the burst must stay inactive until the sphere
        // breaks; activating it starts both.
        var burst = site.AddChild($"{row.Name} Burst", Centre).Inactive();
        burst.AddConfetti(playsOnEnable: true);
        burst.AddPuff(playsOnEnable: true);
        var cracked = burst.Add(new CrackedSphere { AnimationDuration = 1.8f, AnimationForce = 0.3f });
        for (var i = 0; i < Fragments; i++)
        {
            // The tilt from the pole grows evenly while the yaw jumps 137 degrees, which keeps
            // neighbours from lining up. Fragment 0 sits at the top, fragment 7 at 50 degrees of
            // tilt and 239 of yaw (959 less two full turns), and fragment 13 at about 93, just
            // past the equator.
            var turn = Quaternion.Euler(100f * i / Fragments, 137f * i, 0f);
            var fragment = burst
                .AddChild("Fragment", turn * Vector3.Up * (SphereTuning.EndRadius - 0.25f))
                .WithModel(SphereModels.Fragment(row))
                .WithSphere(0.3f)
                .WithKinematicBody(mass: 0.05f)
                .OnLayer(Layers.Ghost);
            // The same turn that placed the fragment also points its own up axis away from the
            // centre.
            fragment.Transform.LocalRotation = turn;
            cracked.CrackedSphereParts.Add(fragment.Require<Body>());
        }
        return cracked;
    }
}
