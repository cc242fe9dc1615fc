/*
 * Assembles the soap land round the one shared CuttingZone, which each helper fills with the parts
 * it makes. Tub and dish belong to the ground, while the stack, rig, vacuum and merchant hang from
 * the site object that is handed to the pay pad. The order of the calls matters, since later steps
 * read what earlier ones wrote into the zone: the shredder before the vacuum, the pieces before
 * the layers, and the cooldown before the merchant. CuttingZone and the other components take over
 * from there.
 */
namespace Splintora.Content.Scenes;

/// <summary>The soap land: the stack in its dish, and the zone that ties rig, vacuum and shredder together.</summary>
internal static class SoapSite
{
    /// <summary>Just above the dish, so that the next layer shows as the floor of the one being cut.</summary>
    private const float BedLevel = 0.04f;
    private const float CubeMass = 2f;

    private static readonly Material[] Pastels =
    [
        .. new[] { 0xFF9FC4, 0x8FE8C4, 0xC3A8FF, 0xFFE488, 0xFFC2F0, 0xFFB991 }.Select(rgb =>
            new Material(Color.Hex(rgb)) with
            {
                Gloss = 0.35f,
                Glow = 0.1f,
            }
        ),
    ];

    private static readonly ParticleStyle Bubbles = ParticleStyle.Puffs with
    {
        Colors = [Color.White, Palette.Glass],
        Lifetime = 2.4f,
        Speed = 0.9f,
        Radius = 0.8f,
        Size = 0.2f,
        Growth = 1.3f,
    };

    private static readonly AnimationGraph Paddling = new AnimationGraph().State(
        "Idle",
        AnimationClip.Loop(3f).MoveY("", 0f, 0.06f).Roll("", -5f, 5f).Yaw("", -20f, 20f)
    );

    /// <summary>
    /// The sprite is made on first use and then kept; the pay pad and the tank gauges share it.
    /// </summary>
    public static Sprite Icon =>
        field ??= Sprite.FromModel("Soap", () => SoapModels.Bar, ModelView.ThreeQuarter);

    public static void Build()
    {
        var land = The<Terrain>().Soap;
        land.OpensAt(PadTuning.SoapLand, lookAt: Map.Soap.Pad);
        land.Ground.AddChild("Tub", Map.Soap.Vacuum.Stall)
            .WithModel(SoapModels.Tub)
            .WithBlock(new(2.3f, 1f, 1.2f));
        var site = land.Ground.AddChild("Soap Site");
        land.Ground.AddPayPad(PadTuning.Soap, Map.Soap.Pad, Icon, site);

        // Bed and dish have the same centre but different parents. The dish is on the ground, so
        // it does not depend on the site being bought, and moving one means moving the other.
        var bed = site.AddChild("Soap Zone", Map.Soap.Stack.Center);
        AddDish(land.Ground.AddChild("Soap Dish", Map.Soap.Stack.Center));

        var zone = bed.Add(The<CuttingZone>());
        zone.zoneId = SoapTuning.ZoneId;
        zone.resetTime = SoapTuning.CooldownSeconds;
        zone.explosionForce = 3f;
        zone.numberOfLayersUpgrade = SoapTuning.Layers;
        zone.extraLayerChanceUpgrade = SoapTuning.ExtraLayer;
        zone.layerMaterials = [.. Pastels];
        zone.layerFinishedText = bed.AddWorldText("", new(-2f, 3.4f, -1f), TextStyles.Hud);
        // The machine must be in the zone before AddVacuum runs, which passes it to the vacuum pad
        // and to the second fuel gauge.
        zone.shredderMachine = DiskShredderSetup.Build();
        AddStack(bed.AddChild("Stack", Vector3.Up * BedLevel), zone);
        // This fills zone.layerResetTimer, which the merchant's station reads further down.
        AddCooldown(bed, zone);
        SoapRig.Build(site, bed, zone);
        AddVacuum(site, zone);

        bed.AddChild("Soap Walk")
            .WithTrigger(new Vector3(SoapModels.Side, 2f, SoapModels.Side), Vector3.Up)
            .Add(new SoapWalkArea { _cuttingZone = zone });
        site.AddMerchant(
            Map.Soap.Merchant,
            new Station(
                "Soap Cutter",
                Palette.Pink,
                new CharacterLook(Palette.Pink, Hat.Beanie, Palette.Card),
                SoapTuning.Layers,
                SoapTuning.ExtraLayer
            )
            {
                Emblem = SoapModels.Duck,
                Timer = zone.layerResetTimer,
            }
        );
    }

    /// <summary>
    /// The arrows lie at 0.04 + 0.01 = 0.05, a hair above the bed level, so that they do not share
    /// a plane with the soap's base.
    /// </summary>
    private static void AddDish(SceneObject bed)
    {
        bed.AddChild("Dish").WithModel(SoapModels.Dish).WithCylinder(1.05f, 0.6f);
        bed.AddChild("Arrows", Vector3.Up * (BedLevel + 0.01f)).WithModel(SoapModels.Arrows).WithoutShadow();
        var pond = bed.AddChild("Pond", Vector3.Up * 0.55f).Turned(Plot.South);
        pond.AddChild("Duck")
            .WithModel(SoapModels.Duck, Material.Shiny(Color.White))
            .With(new Animator { Graph = Paddling });
        pond.Add(
            new ParticleEmitter
            {
                Style = Bubbles,
                Rate = 3f,
                Loops = true,
                PlaysOnEnable = true,
            }
        );
    }

    /// <summary>
    /// A single grid of loose pieces serves all the layers, so it is built first and its length
    /// becomes each layer's target. Cells that IsSoap refuses get no piece and are not counted: a 3
    /// by 3 grid without its four corners would give a target of 5, not 9.
    /// </summary>
    private static void AddStack(SceneObject stack, CuttingZone zone)
    {
        zone.soapUnderPlatform = stack.AddChild("Tray").WithModel(SoapModels.Tray).WithoutShadow().Transform;
        zone.carvePieces = stack.AddPieceGrid(
            SoapModels.CellsAcross,
            SoapModels.Cell,
            SoapModels.LayerHeight,
            SoapModels.Cube,
            CubeMass,
            SoapModels.IsSoap
        );
        zone.cuttingLayers =
        [
            .. Enumerable
                .Range(0, SoapTuning.MostLayers)
                .Select(i =>
                {
                    // The first layer lies at the stack's own level and each later one a layer
                    // height lower, so the third is two heights down. All MostLayers are made up
                    // front, whatever number the upgrade allows.
                    var layer = stack.AddChild(
                        $"Soap Layer {i + 1}",
                        Vector3.Down * SoapModels.LayerHeight * i
                    );
                    return layer.Add(
                        new CuttingLayer
                        {
                            _damage = SoapTuning.Wear,
                            _targetPieces = zone.carvePieces.SmallPieceObjects.Length,
                            _layerHeight = SoapModels.LayerHeight,
                            _fullPieceObject = layer.AddChild("Whole").AddModel(SoapModels.Layer),
                        }
                    );
                }),
        ];
    }

    private static void AddVacuum(SceneObject site, CuttingZone zone)
    {
        zone.vacuumArea = CarriedMachines.AddVacuumPad(site, Map.Soap.Vacuum.Pad, zone.shredderMachine);
        // The zone and the pad must hold the same machine, so it is taken from the pad and not
        // made anew.
        zone.machine = zone.vacuumArea.vacuumMachine;
        // The popped soap layer is added to the mask that the machine already has; a plain
        // assignment would drop the layers set before.
        zone.machine.resourceLayerMask |= Layers.Mask(Layers.PoppedSoapPiece);

        var sign = site.AddSign(Map.Soap.Vacuum.Stall.Point(0f, 1.6f, 0f)).StayingInView();
        sign.AddText("Shredder Fuel", TextStyles.Hud);
        var tank = DiskShredderSetup.AddTankGauge(sign);
        // This sign shows the same tank as the one on the shredder, so the fuel can be read from
        // the vacuum's stall.
        sign.Add(
            new ShredderGauge
            {
                _shredder = zone.shredderMachine,
                _fill = tank.Fill,
                _text = tank.Label,
            }
        );

        // The vacuum goes back to its pad when it is carried off the land.
        var land = Map.Soap.Land;
        site.AddChild("Vacuum Range", land.Center)
            .Tagged(Tags.VacuumArea)
            .WithTrigger(new Vector3(land.Width, 2f, land.Depth), Vector3.Up);
    }

    /// <summary>
    /// The bubble goes to the zone as a whole, to be shown and hidden, while its time label goes to
    /// the timer, which writes the text.
    /// </summary>
    private static void AddCooldown(SceneObject bed, CuttingZone zone)
    {
        (zone.timerParent, var countdown) = bed.AddCountdown("New soap in", new(-2f, 1.6f, -1f));
        // The id is built from the zone id, which keeps this timer apart from those of zones with
        // another id.
        zone.layerResetTimer = bed.AddChild("Soap Timer")
            .Add(
                new GenericTimer
                {
                    timerId = "Soap" + SoapTuning.ZoneId,
                    timerTexts = [countdown],
                    _isSkippable = true,
                    data = SoapTuning.Skips,
                }
            );
    }
}
