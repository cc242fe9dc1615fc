namespace Splintora.Helpers;

/// <summary>The shaving that grows at one carve point, until its animation or its time runs out.</summary>
/// <param name="raisesShaving">Whether the shaving sits its own height above the carve point, or on it.</param>
internal sealed class ShavingCut(bool raisesShaving = true)
{
    public const float LeastSharpness = 0.1f;

    private const float FullGrowth = 0.95f;

    private IShaving? _shaving;
    private Transform? _carvePoint;
    private double _endsAt;

    public bool IsRunning => _shaving is not null;

    public bool IsFinished =>
        IsRunning
        && (Held is not { } held || held.Animator.NormalizedTime >= FullGrowth || Time.PreciseNow >= _endsAt);

    /// <summary>A prestige or a finished disk takes shavings back unasked, and the pool may hand them on.</summary>
    private IShaving? Held =>
        _shaving is { Object.IsActive: true } && _shaving.Transform.Parent == _carvePoint ? _shaving : null;

    /// <param name="precision">How far the animation may run before the shaving breaks off, in its own seconds.</param>
    public void StartCutting(PoolID wood, Transform carvePoint, float speed, float precision)
    {
        _carvePoint = carvePoint;
        _shaving = GenerateCarvedElement(wood, carvePoint);
        _shaving.Animator.Speed = speed;
        _shaving.Animator.Play(_shaving.CarveAnimName);
        _endsAt = Time.PreciseNow + precision / speed;
    }

    /// <summary>Throws the shaving, worth as much as it has grown.</summary>
    public void Release(Vector3 direction)
    {
        var shaving = Held;
        _shaving = null;
        if (shaving is CarvedElement wood)
            wood.StopAnimation(direction, Bonuses.Gear(TierAbilityType.AllHalpersCarvingValue));
        else if (shaving is SphereCarvedElement sphere)
            sphere.StopAnimation(direction);
    }

    private IShaving GenerateCarvedElement(PoolID wood, Transform carvePoint)
    {
        var pooled = GameManager.Instance.PoolingManager.GetObjectById(wood, carvePoint)!;
        var shaving = pooled.Require<IShaving>();
        pooled.Transform.SetParent(carvePoint);
        pooled.Transform.LocalRotation = Quaternion.Identity;
        pooled.Transform.LocalPosition = raisesShaving ? Vector3.Up * shaving.YOffset : Vector3.Zero;
        shaving.InitFromPool();
        return shaving;
    }
}
