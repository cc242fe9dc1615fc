/*
 * Sets out the bridge and the sphere island in world coordinates, with z growing to the north. The
 * two are tied together, since the island's land takes Bridge.Span as its crossing and its list of
 * plots includes the bridge's island stack.
 */
namespace Splintora.Content.Scenes;

internal static partial class Map
{
    /// <summary>The long crossing to the sphere island, facing north.</summary>
    public static class Bridge
    {
        /// <summary>
        /// Reaches from z 18 to 30, and 30 is the island's southern edge (45.5 - 31 / 2). The end
        /// pads and the stacks mirror each other about z 24, so a shift of the span has to move
        /// them as well.
        /// </summary>
        public static readonly Plot Span = new(0f, 24f, JettyWidth, 12f, Plot.North);
        public static readonly Plot Gate = new(0f, 18.4f, JettyWidth, 0.8f);
        public static readonly Plot Sign = new(3.6f, 16.2f, 2.4f, 0.6f);
        public static readonly Plot MainEnd = Plot.Pad(0f, 17f);
        public static readonly Plot IslandEnd = Plot.Pad(0f, 31f);
        public static readonly Plot MainStack = new(-3.2f, 15.6f, 1.6f, 1.6f);
        public static readonly Plot IslandStack = new(-3.2f, 32.4f, 1.6f, 1.6f);
    }

    /// <summary>The sphere island, to the north.</summary>
    public static class Sphere
    {
        public const float Radius = 3f;
        public const float ClearRadius = 7f;

        public static readonly Plot Site = new(0f, 49f, Radius * 2f, Radius * 2f);
        /// <summary>
        /// Reads Site, which must stay above it, because static fields are initialised in written
        /// order. The plaza round the site reaches south to z 42 (49 - 7).
        /// </summary>
        public static readonly Landmass Land = new("Sphere Island", 0f, 45.5f, 34f, 31f, 7f)
        {
            Plaza = (Site.Center, ClearRadius),
            Crossing = Bridge.Span,
        };
        public static readonly Plot Workshop = new(-3.8f, 39.4f, 3f, 2.8f);
        public static readonly Plot WorkshopPad = Plot.Pad(-3.6f, 36.6f);
        public static readonly Plot ShredderPad = Plot.Pad(3.2f, 40.6f);
        public static readonly Plot Chest = Plot.Pad(3.4f, 34.4f);
        public static readonly Stand WorkshopMerchant = new(-7.8f, 38.7f);
        public static readonly Stand BladeMerchant = new(7.2f, 38.7f);
        public static readonly Stand Safe = new(11.6f, 38.7f);
        public static readonly Stand PlayerMerchant = new(-11.8f, 38.7f);
        /// <summary>
        /// Mirrors ShredDrone across x 0; a change to one side needs the same on the other to keep
        /// the island even.
        /// </summary>
        public static readonly Bay CarveDrone = new(
            new(-10.4f, 46.6f, 3f, 3f),
            Plot.Pad(-10.4f, 43.7f),
            new(-10.4f, 54f)
        );
        public static readonly Bay ShredDrone = new(
            new(10.4f, 46.6f, 3f, 3f),
            Plot.Pad(10.4f, 43.7f),
            new(10.4f, 54f)
        );

        public static Plot[] Plots =>
            [
                Site,
                Workshop,
                WorkshopPad,
                ShredderPad,
                Chest,
                Bridge.IslandStack,
                .. new[] { WorkshopMerchant, BladeMerchant, Safe, PlayerMerchant }.SelectMany(stand =>
                    stand.Plots
                ),
                .. CarveDrone.Plots,
                .. ShredDrone.Plots,
            ];
    }
}
