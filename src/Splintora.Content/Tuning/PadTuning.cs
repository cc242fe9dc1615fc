namespace Splintora.Content;

/// <summary>Every pay pad and land of the game, in the order in which a player meets them.</summary>
internal static class PadTuning
{
    public static readonly PadRow Workshop = new("Workshop", "Blade Factory", 50);
    public static readonly PadRow CarvingHelper = new("CarvingHelper", "Carving Helper", 1_200) { Level = 3 };
    public static readonly PadRow Collector = new("Collector", "Collector Bot", 2_200)
    {
        After = CarvingHelper,
    };
    public static readonly PadRow PassiveIncome = new("PassiveIncome", "Offline Income", 3, CurrencyTypes.Key)
    {
        Level = 4,
    };
    public static readonly PadRow MegaBot = new("MegaBot", "Mega Bot", 4_000) { After = Collector };

    public static readonly LandRow FactoryLand = new("FactoryLand", Level: 7);
    public static readonly PadRow LogFactory = new("LogFactory", "Log Factory", 6_000);

    public static readonly PadRow Sharpener = new("Sharpener", "Sharpener", 10_000) { After = MegaBot };
    public static readonly PadRow Stockpile = new("Stockpile", "Stockpile", 3, CurrencyTypes.Key)
    {
        After = Sharpener,
    };

    public static readonly LandRow DiamondLand = new("DiamondLand", Level: 10);
    public static readonly PadRow DiamondFloor = new("DiamondFloor", "Diamond Mine", 14_000);

    public static readonly PadRow LaserBot = new("LaserBot", "Laser Bot", 20_000)
    {
        After = Sharpener,
        GearPower = 180,
    };

    public static readonly LandRow SoapLand = new("SoapLand", Level: 13);
    public static readonly PadRow Soap = new("Soap", "Soap Cutter", 28_000);

    public static readonly PadRow SphereWorkshop = new("SphereWorkshop", "Sphere Factory", 30_000);
    public static readonly PadRow CarveDrone = new("CarveDrone", "Carve Drone", 300, CurrencyTypes.Diamond)
    {
        After = SphereWorkshop,
    };
    public static readonly PadRow ShredDrone = new("ShredDrone", "Shred Drone", 450, CurrencyTypes.Diamond)
    {
        After = CarveDrone,
    };

    public static readonly LandRow CylinderLand = new("CylinderLand", Level: 16);
    public static readonly PadRow Cylinders = new("Cylinders", "Cylinder Lathe", 50_000);
}
