/*
 * Assembles the turntable: the wheel with a container of rings per level, the chest, the markers
 * around it, and the screens that go with carving. Build fills in the shared CarveNodeBase piece
 * by piece and adds it to the wheel once its parts exist. The rings get their nodes from
 * DiskNodes, so rewards hung there by other builders belong to the same rings. What should not
 * follow the wheel, such as the flag, the hint and the best marker, is a child of the site.
 */
namespace Splintora.Content.Scenes;

/// <summary>The disk on its turntable, with its levels, its chest, its shavings and its screens.</summary>
internal static class DiskSetup
{
    /// <summary>Each ring stands a little above the one around it, so that all of a level's woods show.</summary>
    private const float RingStep = 0.05f;
    /// <summary>
    /// A ring at place p is Map.DiskHeight + (p - 2) * 0.05 high: place 0 lies 0.1 below that
    /// height and place 2 meets it.
    /// </summary>
    private const float OuterHeight = Map.DiskHeight - 2f * RingStep;
    private const float OuterBark = 0.24f;
    private const float InnerBark = 0.1f;

    private static readonly ParticleStyle Whirl = ParticleStyle.Sparks with
    {
        Direction = new(1f, 0.4f, 0f),
        Spread = 18f,
        Gravity = 4f,
    };

    public static void Build()
    {
        var site = SceneObject.Create("Turntable", Map.Disk.Center);
        site.AddChild("Bed")
            .WithModel(DiskModels.Bed)
            .WithCylinder(DiskTuning.AxleRadius - RingStep, DiskModels.AxleHeight);

        // The object's name begins the disk's stored keys.
        var wheel = site.AddChild("Disk");
        wheel.AddChild("Table").WithModel(DiskModels.Table).WithoutShadow();
        The<GameManager>()._carvingSpeed = DiskTuning.Carving;
        // The same object is stored on the GameManager and used under a short name below, so each
        // assignment to disk is seen there too.
        var disk = The<GameManager>()._carveNodeBase = The<CarveNodeBase>();
        disk._levelContainers = [.. Woods.Levels.Select((_, level) => Level(wheel, level))];
        disk.rotationSpeed = DiskTuning.TurnSpeed;
        disk.DifficultyDurationSeconds = [.. DiskTuning.DifficultySeconds];
        disk._chestTransform = Chest(wheel);
        disk._flag = site.AddChild("Flag", Vector3.Up * DiskModels.AxleHeight).WithModel(DiskModels.Flag);
        disk._lastNodeInfoLabel = LockHint(site);
        disk.SpeedParticle = wheel
            .AddChild("Whirl", new(0f, 0.2f, DiskModels.TableRadius))
            .Add(
                new ParticleEmitter
                {
                    Style = Whirl,
                    Rate = 50f,
                    Loops = true,
                }
            );
        // The emitter loops, so it is switched off here to keep it from whirling before any
        // carving.
        disk.SpeedParticle.SetActive(false);
        disk.CarvedElementPanel = The<CarvedElementPanel>();
        disk.EnergyData = The<EnergyData>();
        disk.FactoryCarveWoodBooster = The<FactoryCarveWoodBooster>();
        BestMarker(site, disk);
        // Comes after the assignments above, so the component joins the wheel with its levels,
        // chest and labels in place.
        wheel.Add(disk);

        site.AddChild("Regrow timer")
            .With(new UniqueID { _id = "DiskRegrow" })
            .With(new ResetManager { _carveNodeBase = disk, _resetTimerUI = The<ResetTimerUI>() });
        Collectibles(site);
        ShavingTemplates.Build();
        CarvingBar.Build();
        ProgressScreen.Build();
        NewBladeCard.Build();
    }

    private static Transform Level(SceneObject wheel, int level)
    {
        var container = wheel
            .AddChild($"Level {level}")
            .With(
                new CarveDisk { DiskName = Woods.Levels[level].Name, DiskImage = WoodIcons.OfLevel(level) }
            );
        // The lock takes the place after the last wood, which makes it one RingStep higher than
        // the innermost ring.
        AddNode(container, $"Lock{level}", DiskNodes.Lock(level), Woods.PerLevel)
            .WithModel(DiskModels.LockNode, Material.Shiny(Color.White));
        // Runs from the innermost wood outwards, so the container's children are the lock first
        // and the outermost ring last.
        for (var place = Woods.PerLevel - 1; place >= 0; place--)
        {
            // Turns level and place, both from 0, into a wood number from 1: level 0, place 0 is
            // wood 1, and level 1, place 0 is PerLevel + 1.
            var number = level * Woods.PerLevel + place + 1;
            var (wood, node) = (Woods.Of(number), DiskNodes.Of(number));
            var grain = Material.Wood(wood.Color, wood.Bark) with
            {
                RingSpacing = wood.RingSpacing,
                BarkWidth = place == 0 ? OuterBark : InnerBark,
                Glow = wood.Glow,
            };
            var ring = AddNode(container, $"Wood{number}", node, place).WithModel(DiskModels.Ring, grain);
            // The node keeps its fresh cut, a child of the ring, so the overlay takes on the
            // ring's scale and turn.
            node._freshCut = ring.AddChild("Fresh cut")
                .WithModel(DiskModels.FreshCut, Material.Wood(wood.Color) with { Glow = 0.5f })
                .WithoutShadow();
        }
        return container.Transform;
    }

    /// <summary>
    /// Puts a node on a unit cylinder and sizes it by scale, with the node's start size as radius.
    /// The id is also the name and the UniqueID, so it must differ for each ring.
    /// </summary>
    private static SceneObject AddNode(SceneObject container, string id, CarveNode node, int place)
    {
        var ring = container.AddChild(id).OnLayer(Layers.Carvable).WithCylinder(1f, 1f);
        ring.Transform.LocalScale = new(node.StartSize, OuterHeight + place * RingStep, node.StartSize);
        // Each place is turned 53 degrees further, so that the grain of neighbouring rings does
        // not line up.
        ring.Transform.LocalRotation = Quaternion.FromYaw(place * 53f);
        // Rings start with their collider off, so they cannot be touched until something enables
        // it.
        ring.Require<Collider>().Enabled = false;
        return ring.With(new UniqueID { _id = id }).With(node);
    }

    private static Transform Chest(SceneObject wheel)
    {
        var holder = wheel.AddChild("Chest", Vector3.Up).Transform;
        holder.LocalScale = CarveNodeBase.ChestScale;
        var stand = holder.Object.AddChild("Stand", Vector3.Up * (DiskModels.AxleHeight - 1f)).Turned(180f);
        // Undoes the holder's scale, so the chest appears at its natural size while the holder has
        // ChestScale. If the holder is scaled otherwise, the chest grows or shrinks in proportion.
        stand.Transform.LocalScale = Vector3.One / CarveNodeBase.ChestScale;
        stand.AddChest("Level chest", Palette.Purple, Palette.Gold);
        stand.AddSparkle(Vector3.Up * 0.7f);
        return holder;
    }

    private static Transform LockHint(SceneObject site)
    {
        var hint = site.AddBubble(Vector3.Up * 3f);
        hint.AddIcon(Icons.Lock, 72f);
        hint.AddText("Carve the lock\nto open the chest!", TextStyles.Body with { Wrap = false });
        return hint.Transform;
    }

    private static void BestMarker(SceneObject site, CarveNodeBase disk)
    {
        // Turned about, so that its label is on the camera's side.
        var marker = site.AddChild("Best").Turned(180f);
        // The marker's ring and text are kept apart, so the disk can move or size one without the
        // other.
        disk._bestImage = marker
            .AddChild("Ring")
            .Turned(0f, 90f)
            .WithModel(DiskModels.BestRing, Material.Unlit(Color.White))
            .WithoutShadow()
            .Transform;
        disk._bestText = marker.AddWorldText("Best", Vector3.Zero, TextStyles.Hud.In(Palette.Gold)).Transform;
    }

    private static void Collectibles(SceneObject site)
    {
        var manager = The<GameManager>()._collectibleManager = site.Add(The<CollectibleManager>());
        // Both islands are given the same capacity from one tuning value.
        manager.MainIslandCarvedElementCapacity = manager.SphereIslandCarvedElementCapacity =
            DiskTuning.ShavingCapacity;
        manager.ExchangeableCurrencyText = PendingValue(site, Map.ShredderPad, CurrencyTypes.Cash);
        manager.ExchangeableSphereCurrencyText = PendingValue(
            site,
            Map.Sphere.ShredderPad,
            CurrencyTypes.Orb
        );
    }

    /// <summary>Over a shredder's pad: what the shavings on the ground are worth.</summary>
    private static Label PendingValue(SceneObject site, Plot pad, CurrencyTypes currency)
    {
        // The bubble is offset from the pad's centre, and only the amount's label is returned, for
        // the manager to update from its starting "0".
        var bubble = site.AddBubble(pad.Center + new Vector3(-0.3f, 1.1f, 0.7f));
        bubble.AddIcon(WoodIcons.Shaving, 60f);
        return bubble.AddAmount(Icons.Currency(currency), "0", TextStyles.Body).Label;
    }
}
