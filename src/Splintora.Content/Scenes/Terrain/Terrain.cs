namespace Splintora.Content.Scenes;

/// <summary>The islands, the sea and the crossings. They are built when somebody first asks for them.</summary>
internal sealed class Terrain
{
    private static readonly (Vector3 At, float Yaw)[] Boats =
    [
        (new(-6.5f, 0f, 23.5f), 70f),
        (new(15f, 0f, -32f), 250f),
        (new(28f, 0f, 22f), 120f),
    ];

    public Terrain()
    {
        var root = SceneObject.Create("Terrain");
        root.AddChild("Sea").WithModel(SeaModels.Sea, Material.Water(Color.White)).WithoutShadow();
        AddIsland(root, Map.Main, Biome.Meadow);
        AddIsland(root, Map.Sphere.Land, Biome.Autumn);
        foreach (var land in Map.RimLands.Append(Map.Sphere.Land))
            root.AddChild($"{land.Name} Crossing", land.Crossing)
                .WithModel(HarbourModels.Jetty(land.Crossing))
                .WithDeck(land.Crossing)
                .Static();

        Factory = new RimLand(root, Map.Factory.Land, Biome.Forest);
        Soap = new RimLand(root, Map.Soap.Land, Biome.Orchard);
        Diamond = new RimLand(root, Map.Diamond.Land, Biome.Quarry);
        Cylinders = new RimLand(root, Map.Cylinders.Land, Biome.Meadow);

        foreach (var (at, yaw) in Boats)
            root.AddFloating("Boat", HarbourModels.Boat, at, sway: 4f).Turned(yaw);
    }

    public RimLand Factory { get; }
    public RimLand Soap { get; }
    public RimLand Diamond { get; }
    public RimLand Cylinders { get; }

    public static void Build() => The<Terrain>();

    private static void AddIsland(SceneObject root, Landmass island, Biome biome)
    {
        var landscape = Landscape.Of(island, biome);
        root.AddChild(island.Name)
            .WithLandscape(landscape)
            .WithShallows(landscape)
            .WithFooting(island, landscape);
    }
}
