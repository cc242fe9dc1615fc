namespace Splintora.Players;

/// <summary>The pile of blades that the player or a helper carries.</summary>
public sealed class PlayerBackpack : Component
{
    /// <summary>Adds the gear's bonus to the capacity.</summary>
    [Authored]
    internal bool isPlayer;

    [Authored]
    internal UpgradeableData _capacityData = null!;

    [Authored]
    internal Stack _stack = null!;

    /// <summary>A helper's rank, which adds capacity.</summary>
    [Authored]
    internal WorkerRankingData? _rankingData = null;

    public UpgradeableData CapacityData => _capacityData;
    public Stack Stack => _stack;
    public WorkerRankingData? RankingData => _rankingData;

    private static EquipmentManager Gear => GameManager.Instance.EquipmentManager;

    public bool HasWeapon() => _stack.GetElementsCount() > 0;

    public bool HasWeapon(Predicate<IStackable> predicate) => _stack.Elements.Exists(predicate);

    /// <summary>The last blade that matches; it stays in the backpack.</summary>
    public IStackable? GetWeapon(Predicate<IStackable> predicate) => _stack.Elements.FindLast(predicate);

    /// <summary>The blade carried longest; it stays in the backpack.</summary>
    public WeaponBase? GetFirstWeapon() => HasWeapon() ? (WeaponBase)_stack.Elements[0] : null;

    /// <summary>Takes a blade out. The caller moves it.</summary>
    public WeaponBase? GetLastWeapon(bool prioritizeSharp = false)
    {
        if (!prioritizeSharp || GetWeapon(blade => blade is SharpWeapon) is not WeaponBase sharp)
            return (WeaponBase?)_stack.Pop();

        _stack.Remove(sharp);
        return sharp;
    }

    public void RemoveWeapon(IStackable blade) => _stack.TryRemove(blade);

    public void AddWeapon(WeaponBase blade)
    {
        GameManager.Instance.SoundManager.VibratePop();

        // The pile can shrink while its blade is out; that blade has nowhere to go but its pool.
        if (!_stack.AddWithJump(blade))
            blade.ReturnToPool();
    }

    public bool CanAdd() => _stack.CanAdd(1);

    public int GetStackSize() => _stack.MaxSize;

    public void IncreaseStackSizeByRank()
    {
        if (_rankingData is { CurrentRankLevel: > 0 and var rank })
            _stack.IncreaseStackSize(RankBonus(rank) - RankBonus(rank - 1));
    }

    /// <summary>Goes by the list, since a carrier that was just hidden has lost its blades to their pool already.</summary>
    public void DestroyAllItems()
    {
        while (_stack.Elements is [.., WeaponBase blade])
        {
            _stack.Remove(blade);
            blade.ReturnToPool();
        }
    }

    public void OnCapacityChange()
    {
        var capacity = (int)_capacityData.CurrentValue;
        if (_rankingData is not null)
            capacity += RankBonus(_rankingData.CurrentRankLevel);
        if (isPlayer)
            capacity += (int)(
                Gear.GetTotalTierAbilityDirectValue(TierAbilityType.BackpackCapacity)
                * Gear.GetTierMultiplierValue(TierAbilityType.AllGloveSkillsMultiplier)
            );
        _stack.IncreaseStackSize(capacity - _stack.MaxSize);
    }

    protected override void OnEnable()
    {
        _capacityData.OnLevelChange += OnCapacityChange;
        Gear.OnEquipmentChange += OnCapacityChange;
        OnCapacityChange();
    }

    protected override void OnDisable()
    {
        _capacityData.OnLevelChange -= OnCapacityChange;
        GameManager.Existing?.EquipmentManager.OnEquipmentChange -= OnCapacityChange;
    }

    private static int RankBonus(int rank) =>
        GameManager.Instance.WorkerRankingManager.WorkerRankingSettings.CarvingHelperCapacityIncreaseAmount[
            rank
        ];
}
