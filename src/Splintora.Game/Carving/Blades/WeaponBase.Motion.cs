/*
 * Moves the blade with tweens: the tumble to the ground, the bend through blend shapes, and the
 * folding of the sphere parts. Bend and Fold each keep their running tween in a field and kill it
 * before starting another, so two never write the same weights or rotations. ReturnToPool calls
 * both end methods, which leave a pooled blade straight and folding back.
 */
namespace Splintora.Carving;

public partial class WeaponBase
{
    private const float FullBend = 100f;
    private const float BendSeconds = 0.5f;
    private const float FoldSeconds = 0.2f;
    private const float JumpSeconds = 0.5f;
    private const float JumpStartScale = 0.5f;
    private const float GrowSeconds = 0.25f;
    private const float LandingPunch = 0.2f;
    private const float PunchSeconds = 0.3f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 0.15f;

    internal static readonly Vector3 LyingAngles = new(0f, 15f, 0f);
    internal static readonly Quaternion Folded = Quaternion.Euler(0f, 0f, 165f);
    private static readonly (float Min, float Max) JumpHeight = (0.5f, 2.5f);
    private static readonly (float Min, float Max) SpinDegrees = (370f, 410f);
    private static readonly (float Min, float Max) SpinSeconds = (0.3f, 0.5f);

    /// <summary>The meshes whose blend shapes 0 and 1 bend the blade.</summary>
    [Authored]
    internal List<MeshRenderer> _skinnedMeshRenderers = [];

    /// <summary>The parts that swing out for carving a sphere.</summary>
    [Authored]
    internal List<Transform> _sphereBladeRotationTransforms = [];

    private Tween? _blendShapeTween;
    private Tween? _rotateSequence;

    /// <summary>Tumbles to a spot on the ground, where it can be picked up.</summary>
    public void JumpToInitialPosition(Vector3 position)
    {
        // Stays false until the whole sequence completes: 0.5 s of jump, with growth and spin
        // alongside, then 0.3 s of punch, so about 0.8 s.
        CanCollected = false;
        Transform.KillTweens();
        Transform.LocalScale = new(JumpStartScale);
        // Keeps the lying X and Y angles and turns Z by more than a full circle.
        var spin = LyingAngles with { Z = Rng.Range(SpinDegrees.Min, SpinDegrees.Max) };
        new TweenSequence()
            .Append(Transform.TweenJump(position, Rng.Range(JumpHeight.Min, JumpHeight.Max), JumpSeconds))
            .Join(Transform.TweenScale(1f, GrowSeconds).WithEase(Ease.InSine))
            .Join(
                Transform.TweenSpin(spin, Rng.Range(SpinSeconds.Min, SpinSeconds.Max)).WithEase(Ease.Linear)
            )
            .Append(Transform.TweenPunchScale(new(LandingPunch), PunchSeconds, PunchVibrato, PunchElasticity))
            .OnComplete(() => CanCollected = true);
    }

    public virtual void BendAnimationStart() => Bend(shape: 0, from: 0f);

    /// <summary>
    /// Starts from the weight that the first mesh has now, so a blade already at 40 goes on from 40
    /// to 100 without a jump. It needs at least one mesh in the list.
    /// </summary>
    public virtual void Bend2AnimationStart() => Bend(shape: 1, _skinnedMeshRenderers[0].GetBlendWeight(1));

    public virtual void BendAnimationEnd()
    {
        // A tween left running would write its weights over the zeros set below.
        _blendShapeTween?.Kill();
        foreach (var renderer in _skinnedMeshRenderers)
        {
            renderer.SetBlendWeight(0, 0f);
            if (renderer.BlendShapeCount > 1)
                renderer.SetBlendWeight(1, 0f);
            else
                Log.Warning($"Model '{renderer.Name}' does not have blend shape index 1.");
        }
    }

    public virtual void RotationAnimationStart() => Fold(Quaternion.Identity);

    public virtual void RotationAnimationEnd() => Fold(Folded);

    /// <summary>
    /// Both shapes share one tween, so starting shape 1 halts shape 0 at the weight it has reached.
    /// </summary>
    private void Bend(int shape, float from)
    {
        _blendShapeTween?.Kill();
        _blendShapeTween = Tween.Value(from, FullBend, BendSeconds, SetWeight).WithTarget(this);

        void SetWeight(float weight)
        {
            foreach (var renderer in _skinnedMeshRenderers)
                renderer.SetBlendWeight(shape, weight);
        }
    }

    private void Fold(Quaternion rotation)
    {
        if (_sphereBladeRotationTransforms.Count == 0)
            return;

        _rotateSequence?.Kill();
        var sequence = new TweenSequence();
        // Inserting each part at 0 makes them turn together rather than one after another.
        foreach (var part in _sphereBladeRotationTransforms)
            sequence.Insert(0f, part.TweenLocalRotate(rotation, FoldSeconds));
        _rotateSequence = sequence;
    }
}
