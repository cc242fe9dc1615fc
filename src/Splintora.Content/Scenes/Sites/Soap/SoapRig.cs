/*
 * Lays the square path round the soap, puts the rig on its first corner and builds the pad where
 * blades are brought. The player's side of the rig gathers round Handle, behind it, and the
 * cutting side round Comb, in front. The results are written into the CuttingZone, which drives
 * the pad and holds the cutter, while PathCutterBlade holds the zone and the path in return.
 */
namespace Splintora.Content.Scenes;

/// <summary>The rig that is pushed round the soap, and the pad on which it is given its blades.</summary>
internal static class SoapRig
{
    private const float HandleDistance = 1.3f;
    private const float BladeSpread = 0.65f;
    private const float BladeLean = -50f;

    /// <summary>
    /// The grab trigger, look area, push arrow and hold point all sit here, so a new HandleDistance
    /// moves them as one.
    /// </summary>
    private static readonly Vector3 Handle = Vector3.Back * HandleDistance;
    private static readonly Vector3 Comb = new(0f, 0.2f, 0.95f);

    public static void Build(SceneObject ground, SceneObject bed, CuttingZone zone)
    {
        // The corners come first because the rig starts at the first one, turned the same way as
        // that corner.
        var path = Corners(bed);
        var rig = bed.AddChild("Soap Rig", path[0].LocalPosition).Turned(Plot.East).WithModel(SoapModels.Rig);
        rig.Add(
            new SphereCollider
            {
                Radius = 0.9f,
                Center = Handle,
                IsTrigger = true,
            }
        );
        rig.AddChild("Look Area", Handle).Tagged(Tags.LookArea).WithTrigger(1f).Add(new LookArea());
        rig.AddChild("Sweeper")
            .Tagged(Tags.CutterBladeTrigger)
            .WithTrigger(new Vector3(SoapModels.Band, 0.3f, 0.3f), Comb)
            .WithKinematicBody()
            .Add(new CutterBladeTrigger());

        var arrow = rig.AddChild("Push Here", Handle).Inactive();
        arrow
            .AddChild("Way", new(0f, 0.08f, -0.3f))
            .WithModel(PropModels.GroundArrow, Material.Unlit(Palette.Buy))
            .WithoutShadow();
        // The turn cancels the rig's starting turn, so the pointer begins in line with the bed and
        // not with the rig.
        var pointer = arrow.AddPointerArrow("Pointer", Vector3.Up * 1.2f).Turned(-Plot.East);
        rig.Add(
            new PathCutterBlade
            {
                _speed = SoapTuning.RigSpeed,
                _rotationSpeed = 5f,
                _arrow = arrow,
                _holdPosition = rig.AddChild("Hold", Handle).Transform,
                _lookAreas = rig.Add(new CornerLookArea()),
                _cuttingZone = zone,
                _pathObjects = path,
            }
        );

        var pad = ground.AddChild("Soap Blade Pad", Map.Soap.BladePad.Center);
        var marking = pad.AddGroundPad(Icons.Sharpness, "Blades", Plot.PadSize, Palette.Video);
        zone.fillImage = marking.Fill;
        zone._padAnswer = pad.AddPadAnswer(Plot.PadSize);
        zone._padAnswer._drivenBy = zone;
        // This comes last because the cutter needs both the pad, as the place to bring blades, and
        // the pointer above the handle.
        zone.cutterBlades = AddCutter(rig, pad, pointer);
    }

    /// <summary>Anticlockwise from the dock, each turned along the stretch that follows it.</summary>
    private static Transform[] Corners(SceneObject bed) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    bed.AddChild(
                            $"Corner {i + 1}",
                            Quaternion.FromYaw(-90f * i) * new Vector3(-SoapModels.Lane, 0f, -SoapModels.Lane)
                        )
                        .Turned(Plot.East - 90f * i)
                        .Transform
                ),
        ];

    /// <summary>
    /// One collider stands for however many blades are fitted. With two, the stretch makes it 2 ×
    /// (Band / 2 - 0.05) = Band - 0.1 wide, slightly narrower than the sweeper. Comb has x = 0, so
    /// stretching sideways keeps the collider centred. It starts disabled, and the rig cuts nothing
    /// with it until it is enabled. The two blade positions stand 1.3 apart and share the lean of
    /// their parent.
    /// </summary>
    private static CutterBlades AddCutter(SceneObject rig, SceneObject pad, SceneObject pointer)
    {
        var blades = rig.AddChild("Blades", new(0f, 1.15f, 0.15f)).Turned(0f, BladeLean);
        var count = rig.AddWorldText("", Vector3.Up * 2f, TextStyles.Banner with { Size = 64f });

        // The cutter is one blade wide, and is stretched by its parent to the number of blades.
        var cutter = rig.AddChild("Reach").AddChild("Cutter").OnLayer(Layers.Tool).WithKinematicBody();
        return cutter.Add(
            new CutterBlades
            {
                verticalForce = 1.1f,
                horizontalForce = 0.35f,
                cutterCollider = cutter.Add(
                    new BoxCollider
                    {
                        Size = new(SoapModels.Band / 2f - 0.05f, 0.4f, 0.6f),
                        Center = Comb,
                        Enabled = false,
                    }
                ),
                bringArea = pad.Transform,
                bringAreaIndicator = pad.AddPointerArrow("Bring Blades", Vector3.Up * 1.4f),
                weaponsParent = blades.Transform,
                holdAreaIcon = pointer,
                capacityText = count,
                bladePositions =
                [
                    blades.AddChild("Left", Vector3.Left * BladeSpread).Transform,
                    blades.AddChild("Right", Vector3.Right * BladeSpread).Transform,
                ],
            }
        );
    }
}
