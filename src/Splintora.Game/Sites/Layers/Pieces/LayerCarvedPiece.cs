/*
 * Poses a growing shaving by hand, then throws it and lets it crumble. Initialize freezes the body
 * and the clip, GrowTo sets how far it has curled, and Throw ends it. From there delayed calls
 * carry it on: the mesh is hidden after 1.2 seconds and the object deactivated 1.5 seconds later.
 */
namespace Splintora.Sites;

/// <summary>The pooled spiral that the plough curls out of the diamond floor. It is only for show.</summary>
public sealed class LayerCarvedPiece : Component
{
    public const string CarveAnim = "CarveAnim";

    private const float SmallestThrown = 0.01f;
    private const float FlightSeconds = 1.2f;
    private const float ResetDelay = 1.5f;
    private const int LittleStones = 10;

    [Authored]
    internal Animator carvingAnimator = null!;

    [Authored]
    internal MeshRenderer meshRenderer = null!;

    [Authored]
    internal Body rigid = null!;

    [Authored]
    internal ParticleEmitter particle = null!;

    public Animator CarvingAnimator => carvingAnimator;
    public MeshRenderer MeshRenderer => meshRenderer;

    public void Initialize(Material carveMaterial)
    {
        rigid.IsKinematic = true;
        meshRenderer.Enabled = true;
        meshRenderer.Material = carveMaterial;
        particle.Color = carveMaterial.Color;
        particle.Play();
        // At speed 0 the clip stands still, and GrowTo alone moves it on.
        carvingAnimator.Speed = 0f;
        GrowTo(0f);
    }

    public void GrowTo(float carveAmount)
    {
        carvingAnimator.Play(CarveAnim, carveAmount);
        carvingAnimator.Pose();
    }

    public void Throw(Vector3 throwDirection, float carveAmount)
    {
        particle.Stop();
        // At the carver's default speed each piece adds 0.0045, so two pieces (0.009) are put away
        // at once and three (0.0135) are thrown.
        if (carveAmount <= SmallestThrown)
        {
            ResetPieces();
            return;
        }

        Object.SetParent(null);
        rigid.IsKinematic = false;
        rigid.AddForce(throwDirection);
        Delayer.Delay(FlightSeconds, ForceStones);
    }

    /// <summary>The spiral crumbles into little stones where it has come down.</summary>
    public void ForceStones()
    {
        rigid.IsKinematic = true;
        meshRenderer.Enabled = false;
        // If the object was deactivated during the flight, there is nothing left to put away.
        if (!Object.IsActiveInTree)
            return;

        particle.Emit(LittleStones);
        Delayer.Delay(ResetDelay, ResetPieces);
    }

    private void ResetPieces() => SetActive(false);
}
