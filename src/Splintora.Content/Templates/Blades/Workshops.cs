/*
 * Assembles a workshop from solid walls, an animated house, a spot where blades land and a gauge
 * of its output. The caller passes in the BladeWorkshop; Build fills in its references and adds it
 * to the root last. The house hangs under Building, while walls, puff, yard and gauge hang from
 * the root and so keep clear of the building's scaling. Graph finds its targets by the names that
 * AddHouse gives them, so the two must change together.
 */
namespace Splintora.Content.Templates;

/// <summary>Builds a blade workshop for either island.</summary>
internal static class Workshops
{
    /// <summary>Higher than a shaving flies, so that none comes to rest on the roof.</summary>
    private const float WallHeight = 8f;

    /// <summary>How far in front of the house its blades land: where its pay pad was.</summary>
    private const float YardDistance = 3.1f;

    /// <summary>Blades land by their handles, this high and a little more, and so stand with their tips in the ground.</summary>
    private const float HandleHeight = 0.5f;

    /// <summary>Low enough to stay within the roof, off a player who walks behind it.</summary>
    private const float GaugeHeight = 1.7f;

    private static readonly Rect HiddenGround = new(-1.8f, 0f, 3.6f, 3.2f);

    private static readonly Material Belt = Material.Default with
    {
        Texture = Texture.Stripes(Palette.Charcoal, Palette.Iron),
        ScrollSpeed = Vector2.UnitX * 1.5f,
    };

    /// <summary>
    /// Idle turns the gear at 90 degrees a second; Produce turns it 120 degrees in 0.45 seconds,
    /// about three times as fast. The house's scales start and end at 1, so the squash leaves no
    /// trace when Idle takes over.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Idle", AnimationClip.Loop(4f).Roll("Gear", Keys.Linear(0f, 360f)))
        .State(
            "Produce",
            AnimationClip
                .Once(0.45f)
                .Roll("Gear", Keys.Linear(0f, 120f))
                .ScaleY("House", 1f, 0.88f, 1.07f, 1f)
                .ScaleX("House", 1f, 1.06f, 0.97f, 1f)
        )
        .OnEnd("Produce", "Idle");

    /// <summary>It stays hidden until a pad unlocks it.</summary>
    public static T Build<T>(
        T workshop,
        string name,
        Plot plot,
        Color roof,
        Upgrade capacity,
        BladeLook emblem,
        float yardDistance = YardDistance
    )
        where T : BladeWorkshop
    {
        var root = SceneObject.Create(name, plot.Center).Turned(plot.Yaw).Inactive();
        // The block is narrower than its plot, 3.8 on a plot 4 wide, which leaves 0.1 free at
        // either side.
        root.AddChild("Walls").WithBlock(new(plot.Width - 0.2f, WallHeight, plot.Depth));
        // The root is already inactive, so the puff waits and plays when the workshop is first
        // shown.
        root.AddPuff(Vector3.Up * 0.5f, playsOnEnable: true);

        var building = root.AddChild("Building");
        AddHouse(building, roof, emblem);
        building.Add(new SeeThrough { _hiddenGround = HiddenGround });
        // This scales Building, while Produce scales House inside it. On separate objects the two
        // scales multiply, and neither overwrites the other.
        workshop._unlockAnim = building.Add(
            new TweenAnimation
            {
                Property = TweenProperty.Scale,
                From = Vector3.Zero,
                Duration = 0.6f,
                Ease = Ease.OutBack,
            }
        );
        workshop.BuildingAnim = building.Add(
            new AnimatorController { Animator = building.Add(new Animator { Graph = Graph }) }
        );

        workshop._toolParent = root.AddChild("Blades", WorkshopModels.Mouth).Transform;
        // The yard's marker below uses the same yardDistance, so it stays centred on the landing
        // spot.
        workshop._spawnTarget = root.AddChild("Spawn Target", new(0f, HandleHeight, yardDistance)).Transform;
        workshop._buildingData = new()
        {
            Name = name,
            ProductionCapacity = capacity,
            SpawnRadius = BladeTuning.SpawnRadius,
            MinSpawnDistance = BladeTuning.MinSpawnDistance,
            NoOverlapRadius = BladeTuning.NoOverlapRadius,
        };

        var gauge = root.AddSign(Vector3.Up * GaugeHeight)
            .StayingInView()
            .AddRow(Gap.Tight, new Insets(Gap.Normal, Gap.Tight))
            .AtLeast(0f)
            .Backed(Skin.Plate);
        var ring = gauge.AddRing(Palette.Gold, size: 76f);
        ring.Object.AddIcon(BladeSetup.IconOf(emblem), 52f);
        // The yard lies 0.01 above the ground, or the two surfaces would flicker through each
        // other.
        root.Add(
            new ProductionView
            {
                _productionFillImage = ring.Fill,
                _productionCountText = gauge.AddText("", TextStyles.Hud),
                _radiusSprite = root.AddChild("Yard", new(0f, 0.01f, yardDistance))
                    .WithModel(WorkshopModels.Yard)
                    .WithoutShadow()
                    .Transform,
            }
        );
        return root.Add(workshop);
    }

    private static void AddHouse(SceneObject building, Color roof, BladeLook emblem)
    {
        var house = building.AddChild("House").WithModel(WorkshopModels.House(roof));
        // The gear is a child of the house, so it is squashed along with it when a blade is
        // produced.
        house.AddChild("Gear", WorkshopModels.Emblem).WithModel(WorkshopModels.Gear);
        house.AddChild("Belt").WithModel(WorkshopModels.Belt, Belt).WithoutShadow();
        house.AddChild("Fire").WithModel(WorkshopModels.Fire, Material.Unlit(Color.White)).WithoutShadow();
        // The emblem shares the gear's position but is its sibling, so it keeps its angle while
        // the gear turns. Shifting the blade back by the centre of its bounds makes the roll and
        // the halving act about its middle.
        house
            .AddChild("Emblem", WorkshopModels.Emblem)
            .Turned(0f, roll: 135f)
            .Scaled(0.5f)
            .AddChild("Blade", -BladeModels.Whole(emblem).Bounds.Center)
            .WithModel(BladeModels.Whole(emblem))
            .WithoutShadow();
        house.AddSmoke(WorkshopModels.ChimneyTop);
    }
}
