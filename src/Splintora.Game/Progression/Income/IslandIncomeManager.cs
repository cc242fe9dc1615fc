namespace Splintora.Progression;

/// <summary>Keeps what the collectors gather on the island that the player has left.</summary>
public sealed class IslandIncomeManager : Component
{
    [Authored]
    internal bool _resetNonCollectedOnPrestigeReset = true;

    [Authored]
    internal UpgradeableData _mainIslandUpgrade = null!;

    [Authored]
    internal UpgradeableData _sphereIslandUpgrade = null!;

    [Authored]
    internal IslandIncomePanel _cashIslandIncomePanel = null!;

    [Authored]
    internal IslandIncomePanel _sphereIslandIncomePanel = null!;

    [Authored]
    internal SphereIslandManager _sphereIsland = null!;

    public event Action<Island>? OnPlayerChangeIsland;

    public IncomeStack Cash => field ??= new(CurrencyTypes.Cash, _mainIslandUpgrade);
    public IncomeStack Orbs => field ??= new(CurrencyTypes.Orb, _sphereIslandUpgrade);
    public int CurrentCashAmount => Cash.Amount;
    public int CurrentOrbAmount => Orbs.Amount;

    /// <summary>Only the safe of the island that the player has left can hold its collectors up.</summary>
    public bool IsCashStackFull => PlayerIsland == Island.Sphere && Cash.IsAtCap;
    public bool IsOrbStackFull => PlayerIsland == Island.Main && Orbs.IsAtCap;

    /// <summary>Stays <see cref="Island.Main"/> until the sphere island is open.</summary>
    public Island PlayerIsland
    {
        get;
        set
        {
            if (value == field || !_sphereIsland.IsUnlocked)
                return;

            field = value;
            OnPlayerChangeIsland?.Invoke(value);
        }
    }

    public void Initialize()
    {
        if (_resetNonCollectedOnPrestigeReset)
            BusSystem.Prestige.EverythingResetted += () => Cash.Amount = 0;
        _cashIslandIncomePanel.Initialize(Cash);
        _sphereIslandIncomePanel.Initialize(Orbs);
    }

    public void AddCash(int amount) => Cash.Add(amount);

    public void AddOrb(int amount) => Orbs.Add(amount);
}
