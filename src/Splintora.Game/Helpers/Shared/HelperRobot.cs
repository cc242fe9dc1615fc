namespace Splintora.Helpers;

/// <summary>A robot that is bought, walks between its home and its work, and rests while there is no energy.</summary>
public abstract class HelperRobot : RankedHelper, IUnlockable
{
    protected const float HomeRadius = 0.2f;

    private const float CrossFadeSeconds = 0.1f;

    [Authored]
    internal SceneObject NoEnegryVisual = null!;

    [Authored]
    internal UpgradeableData _moveSpeedUpgrade = null!;

    [Authored]
    internal float _rotationSpeed = 8f;

    [Authored]
    internal NavAgent _agent = null!;

    [Authored]
    internal AnimatorController _workerAnimator = null!;

    [Authored]
    internal string _idleStateName = "Idle";

    [Authored]
    internal string _runStateName = "Run";

    [Authored]
    internal RankLooks _looks = new();

    protected bool _isEnergyActive = true;

    /// <summary>The walking speed, with every bonus.</summary>
    protected abstract float MoveSpeed { get; }

    public abstract void Unlock();

    public abstract void InitialUnlock();

    public void Disable() => SetActive(false);

    public void InitialDisable() => Disable();

    public float GetMoveSpeed() => _agent.Speed;

    public override void SetRankVisuals() => _looks.Show(RankingData);

    protected override void OnCreate() => BusSystem.Prestige.EverythingResetted += OnReset;

    protected override void OnDestroy() => BusSystem.Prestige.EverythingResetted -= OnReset;

    protected override void OnEnable()
    {
        BusSystem.Currencies.NoEnergy += NoEnergy;
        BusSystem.Currencies.EnergyGained += EnergyRegained;
        Bonuses.Equipment.OnEquipmentChange += Recalculate;
        OnUpgradeOf(Recalculate, _moveSpeedUpgrade);
        SetEnergyActive(true);
        Recalculate();
    }

    protected override void OnDisable()
    {
        BusSystem.Currencies.NoEnergy -= NoEnergy;
        BusSystem.Currencies.EnergyGained -= EnergyRegained;
        Bonuses.Equipment.OnEquipmentChange -= Recalculate;
    }

    protected override void Recalculate() => SetAgentSpeed();

    protected abstract void IdleState();

    protected abstract void NoEnergyState();

    /// <summary>A prestige has reset the island.</summary>
    protected abstract void OnReset();

    protected virtual void ShowEnergy(bool hasEnergy) => NoEnegryVisual.SetActive(!hasEnergy);

    protected void SetEnergyActive(bool isActive)
    {
        _isEnergyActive = isActive;
        ShowEnergy(isActive);
    }

    /// <summary>Begins the day: at work if there is energy, else resting.</summary>
    protected void IdleOrRest()
    {
        SetEnergyActive(true);
        if (Bonuses.IsOutOfEnergy)
            NoEnergy();
        else
            IdleState();
    }

    protected void NoEnergy()
    {
        if (!_isEnergyActive)
            return;

        SetEnergyActive(false);
        NoEnergyState();
    }

    protected void AppearAt(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        _agent.ResetPath();
        SetActive(true);
    }

    protected void Play(string state) => _workerAnimator.PlayAnimation(state, CrossFadeSeconds);

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    protected void WalkTo(Vector3 point)
    {
        _agent.IsStopped = false;
        _agent.SetDestination(point);
        Play(_runStateName);
    }

    /// <summary>Walks on toward the point unless it is within the radius already.</summary>
    protected bool Reach(Vector3 point, float radius)
    {
        if (DistanceTo(point) <= radius)
            return true;

        WalkTo(point);
        return false;
    }

    protected void SettleInto(Quaternion rotation, float seconds = Time.StepDelta) =>
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, rotation, _rotationSpeed * seconds);

    /// <summary>Paces the walking clip, for a robot whose clip follows a speed. Most keep theirs as authored.</summary>
    protected virtual void PaceWalk() { }

    private void SetAgentSpeed()
    {
        _agent.Speed = MoveSpeed;
        PaceWalk();
    }

    private void EnergyRegained(int amount)
    {
        if (_isEnergyActive)
            return;

        SetEnergyActive(true);
        IdleState();
    }
}
