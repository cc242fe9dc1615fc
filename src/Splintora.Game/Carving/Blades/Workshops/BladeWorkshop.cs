/*
 * Runs a workshop from its unlock to the stock lying around it. OnStart builds a production model
 * through Clear, and each OnProduced event then makes the workshop take a blade from the pool,
 * throw it on the ring and add it to _producedItems. That list and the model's count must move
 * together, which DropWeapons, OnItemPickedUp and Clear see to. After Unlock, production waits for
 * the unlock animation, while InitialUnlock has OnStart fill the stock at once.
 */
namespace Splintora.Carving;

/// <summary>A building that makes blades and throws them on the ground beside it.</summary>
public abstract partial class BladeWorkshop : Component, IBuilding, IUnlockable
{
    private const string ProduceState = "Produce";

    [Authored]
    internal ToolAndWeaponBuildingData _buildingData = null!;

    [Authored]
    internal Transform _toolParent = null!;

    /// <summary>The centre of the ring where blades land, and where collectors go.</summary>
    [Authored]
    internal Transform _spawnTarget = null!;

    /// <summary>Production begins when it ends.</summary>
    [Authored]
    internal TweenAnimation _unlockAnim = null!;

    [Authored]
    internal AnimatorController BuildingAnim = null!;

    private readonly List<WeaponBase> _producedItems = [];
    private bool _initialUnlock;
    private bool _firstUnlock;

    /// <summary>Null until the workshop has opened.</summary>
    public ProductionModelBase? ProductionModel { get; private set; }

    public IReadOnlyList<WeaponBase> ProducedItems => _producedItems;

    /// <summary>
    /// The cast cuts off fractions, so an upgrade value of 6.9 gives room for 6 blades.
    /// </summary>
    private int Capacity => (int)_buildingData.ProductionCapacity.CurrentValue;

    public virtual void Unlock()
    {
        // Set before the object is activated, so that OnStart finds it and leaves the start of
        // production to the animation's Completed event.
        _firstUnlock = true;
        SetActive(true);
        _unlockAnim.Restart();
    }

    public virtual void InitialUnlock()
    {
        _initialUnlock = true;
        SetActive(true);
    }

    /// <summary>Closed again: an unlock that was still playing never gets to start production.</summary>
    public void Disable()
    {
        if (ProductionModel is not null)
            Clear();
        SetActive(false);
        _unlockAnim.Rewind();
    }

    public void InitialDisable() => Disable();

    public void StartProducing() => ProductionModel?.StartProduce();

    public bool HasItem() => ProductionModel is { CurrentProductCount: > 0 };

    public Vector3 GetCollectPosition() => _spawnTarget.Position;

    public Transform GetSpawnTarget() => _spawnTarget;

    /// <summary>Takes a blade back into the stock.</summary>
    public void DropWeapons(WeaponBase blade)
    {
        ProductionModel?.IncreaseCurrentProductCount(1);
        Throw(blade);
        blade.MyBuilding = this;
    }

    public void OnItemPickedUp(WeaponBase weapon)
    {
        // Only a blade that is still listed lowers the count, so a second report of the same blade
        // changes nothing.
        if (_producedItems.Remove(weapon))
            ProductionModel?.DecreaseCurrentProductCount(1);
    }

    protected abstract ProductionModelBase CreateModel(BladeManager blades, int capacity);

    protected override void OnCreate()
    {
        _unlockAnim.Completed += StartProducing;
        // An idle model tests for room every frame, so raising its maximum is enough to set it
        // going again.
        _buildingData.ProductionCapacity.OnLevelChange += () =>
            ProductionModel?.UpdateMaxProductCount(Capacity);
    }

    protected override void OnStart()
    {
        var model = Clear();
        if (_initialUnlock)
        {
            // Each pass raises the count by one, which ends the loop: an empty stock with a
            // capacity of 6 gets six blades.
            while (model.HasRoomForProduce())
                model.ProduceManually();
            model.IdleMode();
        }
        else if (!_firstUnlock)
        {
            model.StartProduce();
        }
    }

    protected override void OnDestroy() => ProductionModel?.Dispose();

    /// <summary>Pools the lying blades and begins again with a model that stands still.</summary>
    protected ProductionModelBase Clear()
    {
        _producedItems.ForEach(blade => blade.ReturnToPool());
        _producedItems.Clear();
        // The old model's tick has to end here, or it would go on throwing its blades into the
        // same list beside the new model.
        ProductionModel?.Dispose();

        var model = ProductionModel = CreateModel(GameManager.Instance.BladeManager, Capacity);
        var view = Require<ProductionView>();
        view.Initialize(model);
        // The sprite is scaled by diameter: a spawn radius of 3 gives a size of 6.
        view.SetRadiusSpriteSize(_buildingData.SpawnRadius * 2f);
        model.OnProduced += OnProduced;
        return model;
    }

    private void OnProduced(WeaponsBaseData definition)
    {
        BuildingAnim.PlayAnimation(ProduceState, 0f, isOverrideLastAnimation: true);
        var blade = GameManager.Instance.PoolingManager.GetWeaponById(definition.ID);
        Throw(blade);
        blade.Initialize(this);
    }

    private void Throw(WeaponBase blade)
    {
        // The spot is chosen before the blade joins the list, so the blade is not tested against
        // its own position.
        var spot = GetValidSpawnPosition(
            _buildingData.SpawnRadius,
            _buildingData.MinSpawnDistance,
            _buildingData.NoOverlapRadius
        );
        blade.Transform.SetParent(_toolParent);
        blade.Transform.LocalPosition = Vector3.Zero;
        blade.Transform.EulerAngles = WeaponBase.LyingAngles;
        blade.JumpToInitialPosition(spot);
        _producedItems.Add(blade);
    }
}
