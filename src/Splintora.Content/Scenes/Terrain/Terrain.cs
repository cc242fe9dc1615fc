/*
 * Builds the whole terrain in its constructor: the sea, two islands that are open from the start,
 * the jetties, four RimLands that can be opened later, and the boats. Build only asks The for the
 * shared instance, so the first request does the work and later ones change nothing. LandscapeOf
 * joins a landmass to its biome, both here and inside RimLand.
 */
namespace Splintora.Content.Scenes;

/// <summary>The islands, the sea and the crossings. They are built when somebody first asks for them.</summary>
internal sealed class Terrain
{
    /// <summary>
    /// The heights are not used, as AddFloating replaces y with Map.WaterLevel.
    /// </summary>
    private static readonly (Vector3 At, float Yaw)[] Boats =
    [
        (new(-6.5f, 0f, 23.5f), 70f),
        (new(15f, 0f, -32f), 250f),
        (new(28f, 0f, 22f), 120f),
    ];

    /// <summary>
    /// LandscapeOf throws for a landmass that has no entry, and Lands lists exactly these keys.
    /// </summary>
    private static readonly Dictionary<Landmass, Biome> Biomes = new()
    {
        [Map.Main] = Biome.Meadow,
        [Map.Sphere.Land] = Biome.Autumn,
        [Map.Factory.Land] = Biome.Forest,
        [Map.Soap.Land] = Biome.Orchard,
        [Map.Diamond.Land] = Biome.Quarry,
        [Map.Cylinders.Land] = Biome.Meadow,
    };

    /// <summary>
    /// Nothing called from here may ask for The&lt;Terrain&gt;(): the instance is stored only once
    /// the constructor returns, so the request would start building another.
    /// </summary>
    public Terrain()
    {
        var root = SceneObject.Create("Terrain");
        root.AddChild("Sea").WithModel(SeaModels.Sea, Material.Water(Color.White)).WithoutShadow();
        AddIsland(root, Map.Main);
        AddIsland(root, Map.Sphere.Land);
        // The jetties of closed lands stand from the start too; it is the RimLand's barrier that
        // blocks the way.
        foreach (var land in Map.RimLands.Append(Map.Sphere.Land))
            root.AddChild($"{land.Name} Crossing", land.Crossing)
                .WithModel(HarbourModels.Jetty(land.Crossing))
                .WithDeck(land.Crossing)
                .Static();

        Factory = new RimLand(root, Map.Factory.Land);
        Soap = new RimLand(root, Map.Soap.Land);
        Diamond = new RimLand(root, Map.Diamond.Land);
        Cylinders = new RimLand(root, Map.Cylinders.Land);

        foreach (var (at, yaw) in Boats)
            root.AddFloating("Boat", HarbourModels.Boat, at, sway: 4f).Turned(yaw);
    }

    public RimLand Factory { get; }
    public RimLand Soap { get; }
    public RimLand Diamond { get; }
    public RimLand Cylinders { get; }

    public static IEnumerable<Landmass> Lands => Biomes.Keys;

    public static void Build() => The<Terrain>();

    public static Landscape LandscapeOf(Landmass land) => Landscape.Of(land, Biomes[land]);

    private static void AddIsland(SceneObject root, Landmass island)
    {
        var landscape = LandscapeOf(island);
        root.AddChild(island.Name)
            .WithLandscape(landscape)
            .WithShallows(landscape)
            .WithFooting(island, landscape);
    }
}
