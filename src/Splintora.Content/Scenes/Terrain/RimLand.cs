namespace Splintora.Content.Scenes;

/// <summary>A land that waits under the sea, marked out by buoys, until it is opened and rises.</summary>
internal sealed class RimLand
{
    /// <summary>Deep enough to hide its trees.</summary>
    private const float SunkenDepth = 6f;
    private const float BarrierHeight = 3f;

    public RimLand(SceneObject terrain, Landmass land)
    {
        var landscape = Terrain.LandscapeOf(land);
        var site = terrain.AddChild($"{land.Name} Site");
        Object = site.AddChild(land.Name);
        Ground = Object.AddChild("Ground", Vector3.Down * SunkenDepth).WithLandscape(landscape).Inactive();

        // What is solid never moves, so the land can be walked onto as soon as the barrier is gone.
        var surroundings = site.AddChild("Surroundings")
            .WithShallows(landscape)
            .WithFooting(land, landscape)
            .Inactive();
        var moorings = site.AddFloating("Moorings", HarbourModels.Moorings(land), Vector3.Zero, sway: 0f)
            .WithoutShadow();

        var way = land.Crossing;
        Barrier = site.AddChild("Barrier", way.Point(0f, 0f, -way.Depth / 2f))
            .Turned(way.Yaw)
            .WithModel(HarbourModels.Barrier(way.Width))
            .WithBlock(new(way.Width, BarrierHeight, 0.5f));
        Barrier
            .AddChild("Padlock", Vector3.Up * 1.25f)
            .Turned(Plot.South - way.Yaw, PropModels.SignLean)
            .Scaled(1.3f)
            .WithModel(PropModels.Padlock);

        ShownWhenOpen = [Ground, surroundings];
        HiddenWhenOpen = [Barrier, moorings];
        if (land.Hole is { } shaft)
            AddShaft(site, moorings.Children[0], shaft);
    }

    /// <summary>The place for the component that opens the land. Hiding it leaves the barrier and the buoys.</summary>
    public SceneObject Object { get; }

    /// <summary>What rises, to the local position zero. Its children are then placed in world space.</summary>
    public SceneObject Ground { get; }
    public SceneObject Barrier { get; }
    public List<SceneObject> ShownWhenOpen { get; }
    public List<SceneObject> HiddenWhenOpen { get; }

    /// <summary>Puts the land in its open state at once.</summary>
    public void Open()
    {
        Ground.Transform.LocalPosition = Vector3.Zero;
        ShownWhenOpen.ForEach(shown => shown.SetActive(true));
        HiddenWhenOpen.ForEach(hidden => hidden.SetActive(false));
    }

    private void AddShaft(SceneObject site, SceneObject moorings, Plot shaft)
    {
        site.AddChild("Shaft", shaft)
            .WithModel(HarbourModels.ShaftLining(shaft.Width, Map.Diamond.ShaftDepth))
            .Static();
        Ground.AddChild("Collar", shaft).WithModel(HarbourModels.ShaftCollar(shaft.Width)).WithoutShadow();
        moorings.AddChild("Shaft Cover", shaft).WithModel(HarbourModels.ShaftCover(shaft.Width));
    }
}
