/*
 * Times production with one per-frame subscription, held in _tick. StartProduce fixes the blade
 * and the length of the cycle, Work advances it and raises OnProduced, and then StartProduce or
 * IdleMode follows, depending on room. Each of these two drops the previous tick before setting
 * its own, so cycles do not overlap. A new model stands still until one of them is called.
 */
namespace Splintora.Carving;

/// <summary>A workshop's timing: one blade after another until it is full, then idle until there is room.</summary>
public abstract class ProductionModelBase(int maxProductCount) : IDisposable
{
    private const float HighestDoubleRoll = 0.99f;

    private IDisposable? _tick;
    private WeaponsBaseData _itemToProduce = null!;
    private float _elapsedTime;

    public event Action? OnStartProduce;
    public event Action<WeaponsBaseData>? OnProduced;
    public event Action? OnIdle;
    public event Action? OnProduceCountChanged;

    /// <summary>The progress of the running cycle, 0 to 1.</summary>
    public event Action<float>? OnProducing;

    public int CurrentProductCount { get; private set; }
    public int MaxProductCount { get; private set; } = maxProductCount;
    public float ProductionTime { get; private set; }

    protected abstract WeaponsBaseData Product { get; }

    /// <summary>Out of the highest roll: the chance that one cycle makes two blades.</summary>
    public static float DoubleProductChance =>
        Player.Instance.PlayerPassiveSkills.FactoryDoubleProduct is { CurrentLevel: > 0 } skill
            ? skill.CurrentValue
            : 0f;

    /// <summary>
    /// The roll stops at 0.99, so a chance of 1 wins every time, and one of 0.25 wins about 25
    /// times in 99.
    /// </summary>
    public static bool ShouldDoubleProduct() =>
        Player.Instance.PlayerPassiveSkills.FactoryDoubleProduct is { CurrentLevel: > 0 }
        && DoubleProductChance > Rng.Range(0f, HighestDoubleRoll);

    public void StartProduce()
    {
        Dispose();
        _itemToProduce = Product;
        OnStartProduce?.Invoke();

        // With 20 percent, a base time of 10 seconds and a glove value of 2, the cycle takes 0.8 *
        // 10 / 2 = 4 seconds. The values are read once per cycle, so an upgrade counts from the
        // next one.
        var hourlyPercent = GameManager.Instance.HourlyUpgradesSo.FactoryBladeProductionSpeed.CurrentValue;
        SetProductionSpeed(
            (1f - hourlyPercent / 100f)
                * _itemToProduce.ProductionSpeedData.CurrentValue
                / GameManager.Instance.EquipmentManager.GetGloveGroupValue(
                    TierAbilityType.BladeProductionSpeed
                )
        );
        _elapsedTime = 0f;
        _tick = Streams.EveryFrame.Subscribe(_ => Work());
    }

    /// <summary>Makes one blade at once.</summary>
    public void ProduceManually()
    {
        _itemToProduce = Product;
        Produce();
    }

    public void IdleMode()
    {
        Dispose();
        OnIdle?.Invoke();
        _tick = Streams.EveryFrame.Where(_ => HasRoomForProduce()).Subscribe(_ => StartProduce());
    }

    /// <summary>
    /// Ends only the tick. Counts and listeners stay, which is why StartProduce and IdleMode can
    /// call this and carry on.
    /// </summary>
    public void Dispose()
    {
        _tick?.Dispose();
        GC.SuppressFinalize(this);
    }

    public bool HasRoomForProduce() => CurrentProductCount < MaxProductCount;

    public void IncreaseCurrentProductCount(int amount)
    {
        CurrentProductCount += amount;
        OnProduceCountChanged?.Invoke();
    }

    public void DecreaseCurrentProductCount(int amount) => IncreaseCurrentProductCount(-amount);

    public void UpdateMaxProductCount(int count)
    {
        MaxProductCount = count;
        OnProduceCountChanged?.Invoke();
    }

    public void SetProductionSpeed(float seconds) => ProductionTime = seconds;

    private void Work()
    {
        // A blade dropped back during the cycle can fill the stock. The unfinished cycle is then
        // given up, and control falls through to IdleMode.
        if (HasRoomForProduce())
        {
            _elapsedTime += Time.Delta;
            OnProducing?.Invoke(Scalar.Clamp01(_elapsedTime / ProductionTime));
            if (_elapsedTime < ProductionTime)
                return;

            if (ShouldDoubleProduct())
                Produce();
            Produce();
        }

        if (HasRoomForProduce())
            StartProduce();
        else
            IdleMode();
    }

    private void Produce()
    {
        // The count rises before OnProduced, so its listeners already see the new stock.
        IncreaseCurrentProductCount(1);
        OnProduced?.Invoke(_itemToProduce);
    }
}
