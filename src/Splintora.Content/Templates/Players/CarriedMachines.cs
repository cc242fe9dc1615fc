/*
 * Builds the shredder that the player pushes, and the pads where a shredder or the vacuum stands
 * parked. AddShredder makes the hidden working machine under the player, and AddShredderPad makes
 * a still copy on the ground; both get their looks from AddShredderModel. AddVacuumPad makes a
 * single vacuum that belongs to its pad and is tied to a ShredderMachine. The pads also register
 * with shared parts of the scene, so those must exist first.
 */
namespace Splintora.Content.Templates;

/// <summary>The shredders and the vacuum, and the pads where they are taken.</summary>
internal static class CarriedMachines
{
    private const float ShredderAhead = 1.35f;

    /// <summary>The shredder's trigger is 1 across by rule, so its object is scaled to the width of its mouth.</summary>
    private const float MouthWidth = 1.1f;
    private const float ParkedScale = 0.8f;

    /// <summary>Over the empty pad while a shredder is pushed, under where the pad's own answer floats.</summary>
    private const float ParkingMarkHeight = 0.9f;

    /// <summary>
    /// The clip finds "Drum" and "Body" by the names set in AddShredderModel. Linear keys over a
    /// full 360 degrees let the loop join without a jerk.
    /// </summary>
    private static readonly AnimationGraph Running = new AnimationGraph().State(
        "Run",
        AnimationClip.Loop(0.35f).Pitch("Drum", Keys.Linear(0f, 360f)).MoveY("Body", 0f, 0.02f, 0f, 0.02f)
    );

    private static readonly Material Air = Material.Transparent(Color.White.WithAlpha(0.35f)) with
    {
        IsTwoSided = true,
        Texture = Texture.Stripes(Color.White, Palette.Glass.WithAlpha(0.2f)),
        ScrollSpeed = Vector2.UnitX * 4f,
    };

    /// <summary>
    /// Made on first use and kept. Both kinds of shredder pad show this one icon.
    /// </summary>
    public static Sprite ShredderIcon =>
        field ??= Sprite.FromModel(
            "Shredder",
            () =>
                new Model()
                    .Add(MachineModels.Shredder(Palette.Warn))
                    .Add(MachineModels.ShredderDrum)
                    .At(MachineModels.DrumAxle),
            ModelView.Portrait with
            {
                Pitch = 40f,
            }
        );

    private static Sprite VacuumIcon =>
        field ??= Sprite.FromModel("Vacuum", () => MachineModels.Vacuum, ModelView.ThreeQuarter);

    /// <summary>The shredder in the player's hands, hidden until it is taken.</summary>
    public static MachineCollecting AddShredder(SceneObject player, bool isSphereMachine)
    {
        // The root carries the trigger and its scale: a trigger 1 wide times 1.1 is 1.1 wide in
        // the world.
        var root = player
            .AddChild(isSphereMachine ? "Sphere Shredder" : "Shredder", Vector3.Forward * ShredderAhead)
            .Scaled(MouthWidth)
            .OnLayer(Layers.Tool)
            .WithTrigger(new Vector3(1f, 1.2f, 1f), new(0f, 0.4f, 0.1f))
            .WithKinematicBody()
            .Inactive();
        // Cancels the root's scale, 1.1 × 1 / 1.1 = 1, so the model keeps its true size while the
        // trigger stays wide.
        var model = AddShredderModel(root, isSphereMachine).Scaled(1f / MouthWidth);
        // Only the pushed shredder gets an Animator, so the parked one stands still.
        model.Add(new Animator { Graph = Running });
        // It has a burst and no rate, so each play throws four chips and then stops.
        var sawdust = model
            .AddChild("Sawdust", MachineModels.Chute)
            .Add(
                new ParticleEmitter
                {
                    Style = ParticleStyle.Chips with { Spread = 30f, Speed = 5f },
                    Color = isSphereMachine ? Palette.Purple : Palette.PaleWood,
                    Burst = 4,
                }
            );

        return root.Add(
            new MachineCollecting
            {
                _playerMovement = The<PlayerMovement>(),
                _IsSphereMachine = isSphereMachine,
                _attactorArea = PlayerTuning.ShredderReach,
                _attractorInterval = PlayerTuning.ShredderPullSeconds,
                _factoryWorkingAttactorArea = PlayerTuning.BoostedShredderReach,
                _factoryWorkingColliderX = PlayerTuning.BoostedShredderWidth,
                _factoryWorkingColliderZ = PlayerTuning.BoostedShredderWidth,
                _sawdust = sawdust,
            }
        );
    }

    /// <summary>A pad with a parked shredder. The parent must be at the world's origin.</summary>
    public static WaitArea AddShredderPad(SceneObject parent, Plot plot, WaitArea area, bool isSphereMachine)
    {
        // The caller makes the area, so it can pass its own kind of WaitArea; the same instance is
        // set up here and returned.
        var pad = parent
            .AddStandStillPad(
                isSphereMachine ? "Sphere Shredder Pad" : "Shredder Pad",
                area,
                plot,
                ShredderIcon
            )
            .Object;
        area.InteractionSpeed = PlayerTuning.PadFillPerSecond;
        area.IsSphereMachine = isSphereMachine;
        // The turn and the scale sit on Parking and not on the model inside it, so the pop-in
        // tween added next cannot overwrite them.
        area.MachineModel = AddShredderModel(
            pad.AddChild("Parking", Vector3.Forward * 0.3f).Turned(205f).Scaled(ParkedScale),
            isSphereMachine
        );
        area.MachineModel.Add(TweenAnimation.PopIn());
        // Hidden from the start; the readout that receives it below holds the reference needed to
        // show it.
        var mark = pad.AddSign(Vector3.Up * ParkingMarkHeight, "Parking mark").StayingInView().Inactive();
        mark.AddText("Stop here to park", TextStyles.Hud with { Wrap = false });
        // The list is replaced by a longer copy, so marks of pads built earlier are kept.
        // CarriedReadout must already be in the scene, since its field is read here.
        The<CarriedReadout>()._parkingMarks = [.. The<CarriedReadout>()._parkingMarks, mark];
        return area;
    }

    /// <summary>A pad with a parked vacuum (its <c>vacuumMachine</c>). The parent must be at the world's origin.</summary>
    public static VacuumArea AddVacuumPad(SceneObject parent, Plot plot, ShredderMachine shredder)
    {
        // The pad needs the area before the vacuum exists, so vacuumMachine is filled in further
        // down.
        var area = new VacuumArea
        {
            InteractionSpeed = PlayerTuning.PadFillPerSecond,
            _shredderMachine = shredder,
        };
        var pad = parent.AddStandStillPad("Vacuum Pad", area, plot, VacuumIcon).Object;
        // The station stays on the pad as a fixed point, and its transform is passed to the
        // vacuum, so the vacuum's home remains known when it moves away.
        var station = pad.AddChild("Station", new(-0.7f, 0f, 0.4f));
        var vacuum = station.AddChild("Vacuum").WithModel(MachineModels.Vacuum);
        // The nozzle, the suction centre and the air stream are children of the vacuum and travel
        // with it; the indicator hangs from the pad and stays behind. All are created while the
        // initializer runs, before the component joins the vacuum.
        area.vacuumMachine = vacuum.Add(
            new VacuumMachine
            {
                vacuumForce = PlayerTuning.VacuumForce,
                suctionRadius = PlayerTuning.VacuumRadius,
                station = station.Transform,
                shredderMachine = shredder,
                suctionPoint = vacuum.AddChild("Nozzle", MachineModels.VacuumNozzle).Transform,
                sphereCenter = vacuum.AddChild("Suction Centre").Transform,
                vacuumEffect = vacuum
                    .AddChild("Suction", MachineModels.VacuumNozzle)
                    .WithModel(MachineModels.Suction, Air)
                    .WithoutShadow(),
                vacuumIndicator = pad.AddPointerArrow("Indicator", Vector3.Up * 1.5f).Inactive(),
            }
        );
        return area;
    }

    /// <summary>
    /// The drum is a child of the body, so it shares the body's bounce. The bare Model above them
    /// gives callers one object to scale, animate or tween without touching either part.
    /// </summary>
    private static SceneObject AddShredderModel(SceneObject parent, bool isSphereMachine)
    {
        var model = parent.AddChild("Model");
        model
            .AddChild("Body")
            .WithModel(MachineModels.Shredder(isSphereMachine ? Palette.Purple : Palette.Warn))
            .AddChild("Drum", MachineModels.DrumAxle)
            .WithModel(MachineModels.ShredderDrum);
        return model;
    }
}
