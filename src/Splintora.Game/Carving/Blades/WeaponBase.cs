namespace Splintora.Carving;

/// <summary>A blade in the world: it lies at a workshop, rides in a backpack, carves and wears out.</summary>
public partial class WeaponBase : Component, IStackable
{
    [Authored]
    internal WeaponsBaseData _baseData = null!;

    [Authored]
    internal Collider _pickUpCollider = null!;

    /// <summary>The blade has worn down to its next stage.</summary>
    public event Action? OnThresholdAction;
    public event Action? OnBroke;

    public WeaponsBaseData BaseData => _baseData;
    public UniqueID UniqueID => field ??= Require<UniqueID>();

    /// <summary>Only then has it a collider, so that a carried blade sets off no triggers.</summary>
    public bool CanCollected
    {
        get => _pickUpCollider.Enabled;
        private set => _pickUpCollider.Enabled = value;
    }
    public bool IsInitialized { get; set; }

    /// <summary>Used up, but still cutting for a moment.</summary>
    public bool IsOnTimeExpansion { get; private set; }

    /// <summary>The workshop that the blade lies at.</summary>
    public IBuilding? MyBuilding { get; set; }

    public virtual void Initialize(IBuilding? myBuilding)
    {
        MyBuilding = myBuilding;
        ReadSkills();
        if (!IsInitialized)
            ListenToUpgrades();
        ResetData();
        IsInitialized = true;
    }

    /// <summary>Makes the blade as good as new.</summary>
    public void ResetData()
    {
        ResetWear();
        CanCollected = false;
        IsOnTimeExpansion = false;
        Refill();
        RefreshEdge();
    }

    public void OnCollect(PlayerBackpack backpack)
    {
        if (!backpack.CanAdd())
            return;

        CanCollected = false;
        Refill();
        MyBuilding?.OnItemPickedUp(this);
        MyBuilding = null;
        backpack.AddWeapon(this);
    }

    public void SetOnTimeExpansion(bool value) => IsOnTimeExpansion = value;

    /// <summary>Bursts into pieces, loudly, and returns to the pool.</summary>
    public void Shatter()
    {
        var game = GameManager.Instance;
        game.PoolingManager.GetParticleById(PoolID.WeaponDestroyParticle, Transform);
        game.SoundManager.BladeDestroyedSound.PlaySound();
        ReturnToPool();
    }

    public void ReturnToPool()
    {
        Transform.KillTweens();
        ResetData();
        BendAnimationEnd();
        RotationAnimationEnd();
        SetActive(false);
    }
}
