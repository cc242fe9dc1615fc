/*
 * Declares nested records that hold data and no behaviour, in which vehicles name their customers
 * by id and not by reference.
 */
namespace Splintora.Kit;

/// <summary>Tuning for a game of buildings, customers and vehicles. The kit only carries it.</summary>
public sealed record GamePlayGM(List<Building> Building, List<Customer> Customers, List<Vehicle> Vehicles);

/// <summary>
/// The first three values are required and the rest have defaults, so a customer made from three
/// alone has a tips range of -3 to 3 on Z and none on X. Records compare their lists by reference,
/// so two customers with equal but separate lists are not equal.
/// </summary>
public sealed record Customer(
    Enums.CustomerId CustomerId,
    List<SceneObject> CustomerObject,
    List<Behavior> Behaviors,
    int TipsAmount = 10,
    int TipsMultiple = 1,
    float TipsMinOnX = 0f,
    float TipsMaxOnX = 0f,
    float TipsMinOnZ = -3f,
    float TipsMaxOnZ = 3f
);

public sealed record Behavior(List<Chance> BehaviorsChance);

public sealed record Chance(Enums.Behavior BehaviorType, int multipleCurrancy = 1, int chanceValue = 100);

public sealed record Building(List<LevelIcon> levelIcon, Enums.Building BuildingId, UpgradeBuilding upgrade);

/// <summary>
/// The figures are kept as text, so a reader has to parse them before calculating.
/// </summary>
public sealed record UpgradeBuilding(
    string MovementSpeed,
    string HitPower,
    string EnergyAmount,
    string EnergyRestSpeed,
    string HPForBattle,
    List<PriceUpgrade> Prices
);

public sealed record PriceUpgrade(Enums.ResourcesType ResourcesType, string Price);

public sealed record LevelIcon(string levelName, int index, Sprite? icon);

public sealed record Vehicle(
    Enums.VehicleId ShipId,
    SceneObject? shipObject,
    List<Enums.CustomerId> Customers
);
