/*
 * Holds the state of one carve and leaves to its subclasses what depends on the wood.
 * PlayerMovement calls PullBlade if the hand is empty, then Bite, PrepareShaving and StartEffects,
 * then FinishShaving for each grown shaving, and at the end FinishShaving and LetGo. The same
 * object can go through this again with the next blade.
 */
namespace Splintora.Players;

public sealed partial class PlayerMovement
{
    /// <summary>One carve: its shaving, and all in which a disk node and a sphere differ.</summary>
    private abstract class Carve(PlayerMovement player, Transform wood)
    {
        /// <summary>
        /// Keeps a carve that ends while the blade is still being pulled from unregistering with
        /// wood it has not registered with.
        /// </summary>
        private bool _hasBitten;

        public Transform Wood => wood;
        public IShaving? Shaving { get; private set; }
        public bool IsCutting { get; set; }
        public bool IsDouble { get; set; }

        /// <summary>Wear gathered towards the blade's next lost point.</summary>
        public float DurabilityHit { get; set; }

        public abstract (float Far, float Near) Distances { get; }
        public abstract Vector3 DropDirection { get; }
        public abstract float WearPerSecond { get; }
        public abstract float SharpnessDebuff { get; }
        public abstract float PrecisionDebuff { get; }
        public virtual float GrowthFactor => 1f;

        /// <summary>A double rolled for the shaving in hand still counts when the stick is let go.</summary>
        public virtual bool DoublesOnRelease => true;

        protected PlayerMovement Carver => player;
        protected abstract bool GivesShavings { get; }

        public abstract Tween PullBlade();

        public virtual void StartEffects() { }

        public void Bite(WeaponBase blade)
        {
            (_hasBitten, DurabilityHit) = (true, 0f);
            Register(blade);
        }

        public void LetGo()
        {
            if (_hasBitten)
                Unregister();
            _hasBitten = false;
        }

        /// <summary>
        /// Keeps a shaving already in hand, so it can be called both at the bite and at the start
        /// of each cut. Shaving stays null for wood that gives none.
        /// </summary>
        public void PrepareShaving()
        {
            if (Shaving is null && GivesShavings)
                Shaving = GenerateShaving();
        }

        public void ThrowShaving(Vector3 direction) => Shaving?.StopAnimation(direction);

        public void FinishShaving(Vector3 direction)
        {
            if (IsDouble && Shaving is not null)
            {
                // The twin copies the progress reached: a double let go at 0.4 leaves two shavings
                // of 0.4.
                GenerateShaving().SetAnimationProgress(Shaving.GetAnimationProgress());
                Sounds.VibratePop();
            }
            ThrowShaving(direction);
            (Shaving, IsCutting, IsDouble) = (null, false, false);
        }

        protected static T TakeShaving<T>(PoolID kind, Transform parent, Vector3 at)
            where T : Component, IShaving
        {
            var shaving = Game.PoolingManager.GetObjectById(kind)!.Require<T>();
            shaving.Transform.SetParent(parent);
            shaving.Transform.LocalRotation = Quaternion.Identity;
            shaving.Transform.LocalPosition = at + Vector3.Up * shaving.YOffset;
            // Runs last, when parent and pose are already set.
            shaving.InitFromPool();
            return shaving;
        }

        /// <summary>
        /// Takes precision and sharpness as given: a disk passes them with gear multipliers, a
        /// sphere passes the blade's bare values.
        /// </summary>
        protected float ShrinkSpeed(float precision, float sharpness, float resistance) =>
            player._currentShrinkSpeedPenalty * Game.CarvingSpeed.Of(precision, sharpness, resistance);

        protected abstract void Register(WeaponBase blade);

        protected abstract void Unregister();

        protected abstract IShaving GenerateShaving();
    }
}
