namespace Splintora.Content.Scenes;

internal static partial class Map
{
    private const float JettyWidth = 3.6f;
    private const float JettyLength = 3f;

    /// <summary>The log factory's land, to the west.</summary>
    public static class Factory
    {
        public static readonly Landmass Land = new("Factory Land", -35f, 0f, 18f, 28f, 4f)
        {
            Crossing = new(-24.5f, 0f, JettyWidth, JettyLength, Plot.West),
        };

        /// <summary>The machine starts at the south end and is pushed north.</summary>
        public static readonly Plot Track = new(-38f, 0.5f, 5f, 20f, Plot.North);
        public static readonly Plot Pad = Plot.Pad(-32.5f, 0f);
        public static readonly Plot FillPad = Plot.Pad(-34.2f, -3.4f);
        public static readonly Plot Booster = new(-30.6f, 8f, 4f, 2.8f);
        public static readonly Stand BoosterCounter = new(Booster.X, Booster.Z - 0.6f);
        public static readonly Stand Merchant = new(-30f, -4.8f);

        public static Plot[] Plots => [Track, Pad, FillPad, Booster, BoosterCounter.Pad, .. Merchant.Plots];
    }

    /// <summary>The soap zone's land, to the east.</summary>
    public static class Soap
    {
        public static readonly Landmass Land = new("Soap Land", 36f, 2f, 20f, 22f, 4f)
        {
            Crossing = new(24.5f, 0f, JettyWidth, JettyLength, Plot.East),
        };

        /// <summary>The stack together with the path that the rig takes round it.</summary>
        public static readonly Plot Stack = new(38.5f, 4f, 10f, 10f, Plot.North);
        public static readonly Plot Pad = Plot.Pad(31f, 0f);
        public static readonly Plot BladePad = Plot.Pad(36f, -3f);
        public static readonly Stand Vacuum = new(30.4f, 6.6f);
        public static readonly Stand Merchant = new(31f, -4f);

        public static Plot[] Plots => [Stack, Pad, BladePad, .. Vacuum.Plots, .. Merchant.Plots];
    }

    /// <summary>The diamond floor's land, to the south.</summary>
    public static class Diamond
    {
        public const float ShaftDepth = 8f;

        /// <summary>A hole through the ground and the sea, lined with stone.</summary>
        public static readonly Plot Shaft = new(0f, -41f, 8f, 8f, Plot.North);
        public static readonly Landmass Land = new("Diamond Land", 0f, -40f, 22f, 20f, 4f)
        {
            Hole = Shaft,
            Crossing = new(0f, -28.5f, JettyWidth, JettyLength),
        };

        public static readonly Plot Pad = Plot.Pad(0f, -34f);
        public static readonly Stand Merchant = new(-5.5f, -33f);
        public static readonly Stand Booster = new(5.5f, -33f);

        public static Plot[] Plots => [Shaft, Pad, .. Merchant.Plots, .. Booster.Plots];
    }

    /// <summary>The cylinder station's land, to the south-east.</summary>
    public static class Cylinders
    {
        public static readonly Landmass Land = new("Cylinder Land", 33.5f, -19f, 15f, 14f, 4f)
        {
            Crossing = new(24.5f, -18.2f, JettyWidth, JettyLength, Plot.East),
        };
        public static readonly Plot Station = new(35f, -17f, 7f, 5f);
        public static readonly Plot Pad = Plot.Pad(35f, -21.5f);

        public static Plot[] Plots => [Station, Pad];
    }
}
