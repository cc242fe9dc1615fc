/*
 * Runs one sphere from hidden to burst, keeping its size in Prefs so that a half-carved sphere
 * comes back as it was. The site calls Initialize first, then ActivateGFX, which leaves the sphere
 * active at scale 0, and later ActivateForCarving, which grows it to the stored size. Carvers
 * register a speed and switch shrinking on; OnStep then takes scale away and pays rewards until
 * the smallest size is reached. HandleCarveCompleted hands over to the site's chest and the burst.
 */
namespace Splintora.Sites;

/// <summary>One sphere: it shrinks while it is carved, cracks in stages, pays parts on the way and bursts.</summary>
public sealed partial class CarveSphere : Component, ICarvable
{
    /// <summary>Carvers' speeds are this many times the loss of scale in a second.</summary>
    private const float SpeedPerScale = 26f;

    [Authored]
    internal string SphereName = "";

    /// <summary>The pool of its shavings.</summary>
    [Authored]
    public PoolID ResourceID { get; internal set; } = PoolID.NoWood;

    [Authored]
    internal Sprite _sphereImage = null!;

    [Authored]
    internal SphereCollider _collider = null!;

    [Authored]
    internal CrackedSphere _crackedSphere = null!;

    [Authored]
    internal float _scaleUpDuration = 0.5f;

    private readonly Dictionary<SceneObject, float> Attactors = [];
    private CarveSphereController _base = null!;
    /// <summary>
    /// Holds the larger of the base speed and the carvers' sum. It is refreshed by SumSpeeds and
    /// Withdraw, so a new base speed is not felt before one of them runs.
    /// </summary>
    private float _currentShrinkSpeed;
    private bool _isShrinking;
    private Vector3 _spin;
    private Tween? _scaleTween;

    public Collider Collider => _collider;
    public float ScaleUpDuration => _scaleUpDuration;

    /// <summary>True while it is not the sphere being carved.</summary>
    public bool IsDepleted { get; private set; } = true;
    /// <summary>
    /// With a start size of 4 and a smallest size of 1, a size of 2.5 gives 0.5. A withdrawn sphere
    /// has size 0 and gives a negative fill.
    /// </summary>
    public float FillAmount => (Size - _minShrinkValue) / (_startSize - _minShrinkValue);

    public float Size
    {
        get => Transform.LocalScale.X;
        private set => Transform.LocalScale = new Vector3(value);
    }

    private static SphereCarvingPanel Panel => GameManager.Instance.UIManager.SphereCarvingPanel;
    private string SizeKey => field ??= Name + "_CarveSphereSize";

    public void Initialize(CarveSphereController site) => _base = site;

    /// <summary>A carver that is registered already keeps its first speed.</summary>
    public void AddShrinkSpeed(float shrinkSpeed, SceneObject carver)
    {
        if (Attactors.TryAdd(carver, shrinkSpeed))
            SumSpeeds();
    }

    public void RemoveShrinkSpeed(SceneObject carver)
    {
        Attactors.Remove(carver);
        SumSpeeds();
    }

    /// <summary>
    /// A depleted sphere ignores the request.
    /// </summary>
    public void StartShrink() => _isShrinking = !IsDepleted;

    /// <summary>
    /// Shrinking goes on while another carver is registered, so a carver must call
    /// RemoveShrinkSpeed before this for its leaving to count.
    /// </summary>
    public void StopShrink() => _isShrinking &= Attactors.Count > 0;

    public void ActivateGFX()
    {
        Withdraw();
        ResetCrackedSphere();
        SetActive(true);
    }

    public void Deactivate()
    {
        Withdraw();
        SetActive(false);
    }

    public void ActivateForCarving()
    {
        IsDepleted = false;
        SetActive(true);
        StopRotation();
        // A stored size of 0 or less would grow into nothing, so the start size replaces it.
        if (Prefs.GetFloat(SizeKey, _startSize) <= 0f)
            Prefs.SetFloat(SizeKey, _startSize);

        // The collider stays off until the growth completes, so the sphere cannot be touched at a
        // passing size.
        _scaleTween?.Kill();
        _scaleTween = Transform
            .TweenScale(Prefs.GetFloat(SizeKey, _startSize), _scaleUpDuration)
            .WithEase(Ease.Linear)
            .OnComplete(BecomeCarvable);
    }

    public Vector3 GetScale(float fill) =>
        new(Scalar.Lerp(_minShrinkValue, _startSize, Scalar.Clamp01(fill)));

    public void SetScale(float fill) => Transform.LocalScale = GetScale(fill);

    public void StartRotation(Vector3 axis, float speed) => _spin = axis * speed;

    public void StopRotation() => _spin = Vector3.Zero;

    public void Save()
    {
        // A withdrawn sphere has size 0, which must not overwrite the stored size.
        if (IsDepleted)
            return;

        // Growth is finished first, or a half-grown size would be stored as if the rest had been
        // carved.
        _scaleTween?.Kill(complete: true);
        Prefs.SetFloat(SizeKey, Size);
    }

    public void DebugAttactorNames()
    {
        foreach (var carver in Attactors.Keys)
            Log.Info(carver.Name);
    }

    protected override void OnStep()
    {
        if (_spin != Vector3.Zero)
            Transform.Rotate(_spin * Time.StepDelta);
        if (!_isShrinking || Attactors.Count == 0)
            return;

        // The step that passes the smallest size still goes through Shrink; completion follows on
        // the next step.
        if (Size > _minShrinkValue)
            Shrink();
        else
            HandleCarveCompleted();
    }

    protected override void OnLeave() => Save();

    private void BecomeCarvable()
    {
        _base.StartRotation();
        _collider.Enabled = true;
        SetCrackedMaterial();
        Panel.UpdatePanel(SphereName, FillAmount, _sphereImage);
        Panel.UpdateRewards(PartsRewards);
    }

    private void Shrink()
    {
        // A speed of 13 takes 13 / 26 = 0.5 of scale in a second.
        Size -= _currentShrinkSpeed / SpeedPerScale * Time.StepDelta;
        Prefs.SetFloat(SizeKey, Size);
        SetCrackedMaterial();

        var fill = FillAmount;
        Panel.UpdateFillAmount(fill);
        BusSystem.CallSphereNodePercentage(_base.ActiveNode, fill);
        // The fill falls, so a reward with threshold 0.5 is paid on the first step at or below
        // 0.5, and several may fall due in one step.
        for (var i = 0; i < PartsRewards.Count; i++)
        {
            if (PartsRewards[i].RewardThreshold >= fill && !PartsRewards[i].IsReached())
                Pay(PartsRewards[i], Panel.MarkerPosition(i));
        }
    }

    private void Pay(RewardType reward, Vector3 marker)
    {
        // Marked before anything else, so that later steps do not pay it again and UpdateRewards
        // below hides its marker.
        reward.SetReached(true);
        if (_base.ShowParticlesOnCollectibles)
            BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
                CurrencyTypes.Parts,
                reward.RewardAmount,
                marker
            );
        else
            BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Parts, reward.RewardAmount);

        GameManager.Instance.SoundManager.ProgressRewardAndBuyOfferSound.PlaySound();
        Panel.PlayGainEffect(marker);
        Panel.UpdateRewards(PartsRewards);
    }

    private void HandleCarveCompleted()
    {
        Panel.UpdateFillAmount(0f);
        // The next cycle starts from full size. Deactivate then marks the sphere depleted, which
        // keeps Save from overwriting this value.
        Prefs.SetFloat(SizeKey, _startSize);
        // Must come before ActivateChest, which lowers ActiveNode.
        BusSystem.CallSphereNodeCarved(_base.ActiveNode);
        _base.ActivateChest();
        Deactivate();
        _crackedSphere.CrackSphere();
    }

    private void Withdraw()
    {
        // A living tween would go on writing the scale and at its end make the withdrawn sphere
        // carvable.
        _scaleTween?.Kill();
        IsDepleted = true;
        _isShrinking = false;
        _collider.Enabled = false;
        _currentShrinkSpeed = _baseShrinkSpeed;
        Size = 0f;

        // A carver that lost its target may not find this sphere again to sign off, and would carve it next time round.
        Attactors.Clear();
    }

    /// <summary>
    /// Carvers at 3 and 2 over a base of 0.1 give 5; with no carvers the result is 0.1.
    /// </summary>
    private void SumSpeeds() => _currentShrinkSpeed = Math.Max(_baseShrinkSpeed, Attactors.Values.Sum());
}
