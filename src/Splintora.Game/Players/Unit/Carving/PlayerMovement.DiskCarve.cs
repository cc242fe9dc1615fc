/*
 * Fits a carve to a disk node, which gives the wear, the debuffs and the kind of shaving, while
 * the player gives distances, hand and particles. Register adds the player's share to the node's
 * shrinking and Unregister takes it away under the same object. Gear acts on growth and shrink
 * speed and, through the node's power requirement, on wear and on whether shavings come at all.
 */
namespace Splintora.Players;

public sealed partial class PlayerMovement
{
    [Authored]
    internal float _safeCarvingDistanceMax;

    [Authored]
    internal float _safeCarvingDistanceMin;

    /// <summary>Where in the hand a shaving grows.</summary>
    [Authored]
    internal Transform _carveTransform = null!;

    [Authored]
    internal ParticleEmitter _carveParticle = null!;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    private sealed class DiskCarve(PlayerMovement player, CarveNode node) : Carve(player, node.Transform)
    {
        private static readonly Quaternion Hold = Quaternion.Euler(0f, 90f, -90f);

        public override (float Far, float Near) Distances =>
            (Carver._safeCarvingDistanceMax, Carver._safeCarvingDistanceMin);
        /// <summary>
        /// Away from the wood, back towards the player.
        /// </summary>
        public override Vector3 DropDirection => -Carver.DirectionTo(Wood);
        /// <summary>
        /// Too little gear power wears the blade faster: a damage of 0.2 with a multiplier of 3
        /// gives 0.6 per second.
        /// </summary>
        public override float WearPerSecond =>
            node.Damage * (node.IsGearPowerRequirementMet ? 1f : node.DurabilityHitMultiplier);
        public override float SharpnessDebuff => node.SharpnessDebuff;
        public override float PrecisionDebuff => node.PrecisionDebuff;
        public override float GrowthFactor => Gear.GetDiskSpeedMultiplier();

        /// <summary>
        /// Missing gear power rules shavings out only if the lock settings say so. Without shavings
        /// the blade still wears and the node still shrinks.
        /// </summary>
        protected override bool GivesShavings =>
            node.ResourceID != PoolID.NoWood
            && node.IsPrestigeUpgradeRequirementMet
            && (node.IsGearPowerRequirementMet || !Carver._gearLockSettings.ImpossibleToCarve);

        public override Tween PullBlade() => Carver.PullBlade(Vector3.Zero, Hold);

        public override void StartEffects()
        {
            Carver._carveParticle.Color = node.ParticleColor;
            Carver._carveParticle.Play();
            Sounds.ShavingSound.PlayLoopSound();
        }

        protected override void Register(WeaponBase blade)
        {
            var precision = blade.Precision * Gear.GetPrecisionMultiplier();
            var sharpness = blade.Sharpness * Gear.GetSharpnessMultiplier();
            node.AddShrinkSpeed(ShrinkSpeed(precision, sharpness, node.ShrinkResistance), Carver.Object);
            node.StartShrink();
            blade.BendAnimationStart();
        }

        /// <summary>
        /// Also stops the effects, which may not have started if the carve ends during the turn.
        /// The blade's bend ends later, on its way into the backpack.
        /// </summary>
        protected override void Unregister()
        {
            node.RemoveShrinkSpeed(Carver.Object);
            node.StopShrink();
            Carver._carveParticle.Stop();
            Sounds.ShavingSound.StopLoopSound();
        }

        /// <summary>
        /// Uses a local position under _carvingElementParent, so the shaving grows at
        /// _carveTransform only while that is a direct child of the same parent.
        /// </summary>
        protected override IShaving GenerateShaving() =>
            TakeShaving<CarvedElement>(
                node.ResourceID,
                Carver._carvingElementParent,
                Carver._carveTransform.LocalPosition
            );
    }
}
