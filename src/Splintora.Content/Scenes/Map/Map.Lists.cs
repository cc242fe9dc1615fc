/*
 * Gathers the map's places into flat lists, unpacking stands, bays and lands into their plots.
 * Each list is an expression-bodied property that builds a new array on every read, so keep the
 * result when using it repeatedly. A new place has to be entered here, or in the Plots of its
 * land, to be among AllPlots.
 */
namespace Splintora.Content.Scenes;

internal static partial class Map
{
    /// <summary>
    /// The sphere island is left out: its crossing is Bridge.Span, which Crossings already adds by
    /// itself.
    /// </summary>
    public static Landmass[] RimLands => [Factory.Land, Soap.Land, Diamond.Land, Cylinders.Land];

    public static Plot[] Crossings => [Bridge.Span, .. RimLands.Select(land => land.Crossing)];

    /// <summary>Every plot there is. Scenery keeps off them.</summary>
    public static Plot[] AllPlots =>
        [
            Disk,
            Start,
            Workshop,
            WorkshopPad,
            ShredderPad,
            DiskShredder,
            Bridge.Sign,
            Bridge.MainStack,
            .. GearChests,
            .. Stands.SelectMany(stand => stand.Plots),
            .. Bays.SelectMany(bay => bay.Plots),
            .. RimLands.Select(land => land.GatePad),
            .. Factory.Plots,
            .. Soap.Plots,
            .. Diamond.Plots,
            .. Cylinders.Plots,
            .. Sphere.Plots,
        ];

    private static Stand[] Stands =>
        [
            BladeMerchant,
            WorkshopMerchant,
            PlayerMerchant,
            PassiveIncome,
            Safe,
            BlackMarket,
            DiskShredderMerchant,
            .. Offers,
        ];

    private static Bay[] Bays => [CarvingHelpers, Sharpener, Stockpile, LaserBot, Collector, MegaBot];
}
