/*
 * Fits a carve to a sphere, with wear, debuffs and the kind of shaving read from the sphere, and
 * distances and drop direction authored on the player. Register and Unregister add and remove the
 * player's shrink speed under the same object. Apart from the blade's own turning there are no
 * effects to start.
 */
namespace Splintora.Players;

public sealed partial class PlayerMovement
{
    [Authored]
    internal float _sphereCarvingDistanceMax;

    [Authored]
    internal float _sphereCarvingDistanceMin;

    [Authored]
    internal Vector3 _sphereElementDropDirection;

    /// <summary>The parent of a sphere's growing shaving.</summary>
    [Authored]
    internal Transform _sphereCarveTransform = null!;

    private sealed class SphereCarve(PlayerMovement player, CarveSphere sphere)
        : Carve(player, sphere.Transform)
    {
        private static readonly Vector3 Grip = new(0f, 0.2f, 0f);
        private static readonly Quaternion Hold = Quaternion.Euler(-90f, 0f, -90f);

        public override (float Far, float Near) Distances =>
            (Carver._sphereCarvingDistanceMax, Carver._sphereCarvingDistanceMin);
        /// <summary>
        /// A fixed authored direction, wherever the player stands around the sphere.
        /// </summary>
        public override Vector3 DropDirection => Carver._sphereElementDropDirection;
        public override float WearPerSecond => sphere.Damage;
        public override float SharpnessDebuff => sphere.SharpnessDebuff;
        public override float PrecisionDebuff => sphere.PrecisionDebuff;
        /// <summary>
        /// Letting go drops a rolled double, so a twin needs a shaving that has grown to its end or
        /// a carve that ends another way.
        /// </summary>
        public override bool DoublesOnRelease => false;

        protected override bool GivesShavings => sphere.ResourceID != PoolID.NoWood;

        public override Tween PullBlade()
        {
            var pull = Carver.PullBlade(Grip, Hold);
            // Must follow the pull, which puts the blade in the hand; the animation is ended when
            // the blade returns to the backpack.
            Carver.CurrentActiveWeapon?.RotationAnimationStart();
            return pull;
        }

        protected override void Register(WeaponBase blade)
        {
            sphere.StartShrink();
            sphere.AddShrinkSpeed(
                ShrinkSpeed(blade.Precision, blade.Sharpness, sphere.ShrinkResistance),
                Carver.Object
            );
        }

        protected override void Unregister()
        {
            sphere.RemoveShrinkSpeed(Carver.Object);
            sphere.StopShrink();
        }

        /// <summary>
        /// Grows at the parent's origin, raised by the shaving's own YOffset.
        /// </summary>
        protected override IShaving GenerateShaving() =>
            TakeShaving<SphereCarvedElement>(sphere.ResourceID, Carver._sphereCarveTransform, Vector3.Zero);
    }
}
