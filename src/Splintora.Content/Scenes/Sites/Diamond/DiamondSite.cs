/*
 * Puts together the diamond mine: the land and its pay pad, the LayerCarveZone over the shaft, the
 * lift with its stack of layers, the signs and two merchants. The zone is the shared centre that
 * nearly every helper reads or fills, so the order in Build matters. The lift must exist before
 * the layers, which hang from it, and the signs before the merchants, since one merchant takes the
 * timer made with them. The zone and the merchants are given the same upgrade objects, so both
 * work from one state.
 */
namespace Splintora.Content.Scenes;

/// <summary>The diamond land: the zone over the shaft, its layers and its signs.</summary>
internal static class DiamondSite
{
    /// <summary>The name under which the layer settings know the zone.</summary>
    private const string ZoneName = "[Lvl5] LayerCarveZone_FInal";
    private const float BlockMass = 1.5f;

    public static void Build()
    {
        var shaft = Map.Diamond.Shaft;
        var site = AddLand(The<Terrain>().Diamond, shaft);
        var floor = site.AddChild(ZoneName, shaft.Center)
            .Tagged(Tags.LayerCarveZone)
            .WithTrigger(new Vector3(shaft.Width, 2f, shaft.Depth), Vector3.Up);

        var zone = floor.Add(The<LayerCarveZone>());
        zone.zoneId = DiamondTuning.ZoneId;
        zone.finishPercentage = DiamondTuning.FinishPercentage;
        zone.finishLayerResistanceAddition = DiamondTuning.ResistancePerLayer;
        (zone.spiralSpeed, zone.spiralMaxGrowAmount) = (
            DiamondTuning.SpiralSpeed,
            DiamondTuning.SpiralMaxGrow
        );
        zone.biggerDiamondScaleMultiplier = DiamondTuning.BigDiamondScale;
        // A separate material set in the same colour as the first common one, so changing that
        // colour means editing both.
        zone.firstLayerMaterial = Colours(0xE3B27A);
        zone.commonField = Field(
            DiamondTuning.Common,
            Colours(0xE3B27A),
            Colours(0xC9785A),
            Colours(0x9C8AC0),
            Colours(0x8FA876)
        );
        zone.rareField = Field(
            DiamondTuning.Rare,
            Colours(0xFFC531, gloss: 0.8f),
            Colours(0xFFA83A, gloss: 0.8f)
        );
        zone.playerProtector = floor
            .AddChild("Glass Floor", Vector3.Up * 0.005f)
            .WithModel(DiamondFloorModels.Pane, Material.Transparent(Palette.Glass.WithAlpha(0.18f)))
            .WithoutShadow();
        // AddLayers reads zone.elevator, so this has to come before it.
        zone.elevator = DiamondLift.Build(floor);

        SiteTools.AddPlough();
        AddLayers(zone);
        // Sets zone.layerTimer, which AddMerchants copies into a station; called the other way
        // round, the station would miss this timer.
        AddSigns(floor, zone);
        SetUpgrades(zone);
        The<RemoteConfigManager>()._layerCarveSettings = DiamondTuning.LayerSettings;
        AddMerchants(site, zone);
    }

    /// <returns>What the land's pad unlocks.</returns>
    private static SceneObject AddLand(RimLand land, Plot shaft)
    {
        land.OpensAt(PadTuning.DiamondLand, lookAt: Map.Diamond.Pad);
        // The box is 1 high and centred 0.5 down, so its top is level with the ground and the
        // shaft can be walked over. It belongs to the ground, not the site, and so is there before
        // the purchase too.
        land.Ground.AddChild("Shaft Footing", shaft)
            .WithBox(new(shaft.Width, 1f, shaft.Depth), Vector3.Down * 0.5f);
        land.Ground.AddChild("Cart", shaft.Point(-5.4f, 0f, -2.4f))
            .WithModel(DiamondFloorModels.Cart)
            .WithBlock(new(1.4f, 1f, 1f));

        var site = land.Ground.AddChild("Diamond Site");
        var pad = land.Ground.AddPayPad(PadTuning.DiamondFloor, Map.Diamond.Pad, Icons.Diamond, site);
        // Covers the shaft until the pad is paid, then gives way to the lift's own doors. Both use
        // the same mesh at the same height, 0.04, so the exchange does not show. It must stay
        // outside the site, which is still locked while these doors are needed.
        pad.ObjectsToDisable.Add(
            land.Ground.AddChild("Locked Doors", shaft.Point(0f, 0.04f, 0f)).WithModel(DiamondLift.Doors)
        );
        return site;
    }

    /// <summary>
    /// Between them the two merchants offer all nine upgrades that SetUpgrades gives the zone, plus
    /// the player's DoubleDiamond. An upgrade added to the zone needs a place in one of these lists
    /// to be sold here.
    /// </summary>
    private static void AddMerchants(SceneObject site, LayerCarveZone zone)
    {
        site.AddMerchant(
            Map.Diamond.Merchant,
            new Station(
                "Diamond Mine",
                Palette.Orange,
                new CharacterLook(Palette.Orange, Hat.HardHat, Palette.Gold),
                DiamondTuning.Diamonds,
                DiamondTuning.Softness,
                DiamondTuning.Layers,
                DiamondTuning.ExtraLayer
            )
            {
                Emblem = DiamondFloorModels.Cart,
                Timer = zone.layerTimer,
            }
        );
        site.AddMerchant(
            Map.Diamond.Booster,
            new Station(
                "Jeweller",
                Palette.Video,
                new CharacterLook(Palette.Video, Hat.TopHat, Palette.Charcoal),
                PlayerTuning.DoubleDiamond,
                DiamondTuning.RareChance,
                DiamondTuning.BigChance,
                DiamondTuning.BigExtras,
                DiamondTuning.GemChance,
                DiamondTuning.GemCount
            )
            {
                Emblem = CurrencyModels.Of(CurrencyTypes.Diamond),
            }
        );
    }

    private static void AddLayers(LayerCarveZone zone)
    {
        var (diamond, gem) = LayerPrizes.Build();
        // The stack is squashed by 1 / StackStretch and each layer stretched by StackStretch, so a
        // layer keeps its true shape while the distances between layers shrink. A layer at height
        // y in the stack lies at y / StackStretch above the lift's origin, the same conversion
        // that gives DiamondLift its DeckHeight.
        var stack = zone
            .elevator.Object.AddChild("Layers")
            .Scaled(new Vector3(1f, 1f / LayerCarveZone.StackStretch, 1f));
        // The spread runs the query at once, so the layers are created here, all inactive. Names
        // count from 1 but the array from 0: carveLayers[0] is CarveLayer_1. They share the two
        // prize templates built above.
        zone.carveLayers =
        [
            .. Enumerable
                .Range(1, DiamondTuning.ShaftLayers)
                .Select(number =>
                {
                    var layer = stack
                        .AddChild($"CarveLayer_{number}")
                        .Scaled(new Vector3(1f, LayerCarveZone.StackStretch, 1f))
                        .Inactive();
                    var whole = layer.AddChild("Whole").WithModel(DiamondFloorModels.Layer).WithoutShadow();
                    var glints = layer.AddSparkle(Vector3.Up * 0.5f);
                    (glints.Style, glints.Rate) = (glints.Style with { Radius = 3f }, 14f);
                    return layer.Add(
                        new CarveLayer
                        {
                            _layerHeight = DiamondFloorModels.LayerHeight,
                            _prizeParent = layer
                                .AddChild("Prizes", Vector3.Up * (DiamondFloorModels.LayerHeight + 0.08f))
                                .Transform,
                            _prizePrefab = diamond,
                            _gemPrefab = gem,
                            _fullPieceObject = whole,
                            _rareParticle = glints.Object,
                        }
                    );
                }),
        ];
        // One grid serves the whole zone. It hangs from the zone's object and not from the lift,
        // so the loose pieces do not ride with the layers, and its blocks are given the same
        // height as a layer.
        zone.carvePiecesParent = zone.Object.AddPieceGrid(
            DiamondFloorModels.CellsAcross,
            DiamondFloorModels.Cell,
            DiamondFloorModels.LayerHeight,
            DiamondFloorModels.Block,
            BlockMass
        );
    }

    private static void AddSigns(SceneObject floor, LayerCarveZone zone)
    {
        // South of the shaft, where it hides neither the player nor the prizes.
        var board = floor.AddBubble(Vector3.Back * (Map.Diamond.Shaft.Depth / 2f + 2.2f));
        // The zone holds the whole board, so hiding it takes the instruction and both figures
        // along. The figures start empty and are reached through their labels.
        zone.layerTexts = board;
        var lines = board.AddColumn(0f);
        lines.AddText("Plough with a blade!", TextStyles.Figure with { Size = 38f });
        var figures = lines.AddRow();
        zone.layersLeftText = figures.AddAmount(Icons.Diamond, "", TextStyles.Figure).Label;
        zone.damageText = figures.AddAmount(Icons.Durability, "", TextStyles.Figure).Label;

        // Inactive at first. Its confetti plays on enable, so showing the hint also sets off the
        // burst.
        zone._stepOffHint = floor.AddChild("Step Off Hint").Inactive();
        zone._stepOffHint.AddWorldText(
            "Layer cleared!\nStep off to raise the next",
            Vector3.Up * 2.5f,
            TextStyles.Banner with
            {
                Size = 56f,
            }
        );
        zone._stepOffHint.AddConfetti(Vector3.Up, playsOnEnable: true);

        var (bubble, countdown) = floor.AddCountdown("New floor in", Vector3.Up * 0.6f);
        // The timer has an object of its own, apart from the bubble it displays, so hiding the
        // bubble does not disable the timer.
        zone.layerTimer = floor
            .AddChild("Diamond Timer")
            .Add(
                new LayerTimer
                {
                    _timerParent = bubble,
                    _timerText = countdown,
                    _isSkippable = true,
                    data = DiamondTuning.Skips,
                }
            );
    }

    private static void SetUpgrades(LayerCarveZone zone)
    {
        zone.increaseDiamondsUpgrade = DiamondTuning.Diamonds;
        zone.rareFieldChanceUpgrade = DiamondTuning.RareChance;
        zone.numberOfLayersUpgrade = DiamondTuning.Layers;
        zone.reduceResistanceUpgrade = DiamondTuning.Softness;
        zone.extraLayerChanceUpgrade = DiamondTuning.ExtraLayer;
        zone.bigDiamondChanceUpgrade = DiamondTuning.BigChance;
        zone.bigDiamondExtraPrizeUpgrade = DiamondTuning.BigExtras;
        zone.gemChanceUpgrade = DiamondTuning.GemChance;
        zone.gemCountUpgrade = DiamondTuning.GemCount;
    }

    /// <summary>
    /// Note that the tuning's Resistance ends up in the field called Damage. The number of colours
    /// is free: the common field passes four and the rare one two.
    /// </summary>
    private static FieldData Field(
        (int Resistance, int Prizes, int Amount) tuning,
        params LayerMaterialCouple[] colours
    ) =>
        new()
        {
            Damage = tuning.Resistance,
            NumberOfPrizes = tuning.Prizes,
            PrizeAmountOfEachPieces = tuning.Amount,
            LayerMaterials = colours,
        };

    /// <summary>
    /// Derives three materials from one colour: the plain one, one darker by 0.25, and a lighter
    /// one that glows and shows both sides. Gloss reaches only the first; the common colours leave
    /// it at 0, while the rare ones pass 0.8 to stand out.
    /// </summary>
    private static LayerMaterialCouple Colours(int rgb, float gloss = 0f)
    {
        var top = Color.Hex(rgb);
        return new(
            new(top) { Gloss = gloss },
            new(top.Darker(0.25f)),
            new(top.Lighter(0.25f)) { IsTwoSided = true, Glow = 0.45f }
        );
    }
}
