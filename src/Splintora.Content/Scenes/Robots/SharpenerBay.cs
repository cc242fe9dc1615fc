/*
 * Builds the sharpening station as a single place holding the floor, robot, grindstone, two trays
 * and countdown, then opens it through a RobotBay. The parts come first because the BladeSharpener
 * component takes their stacks, fills, events and transforms when it is created. The two TraySpots
 * follow, since they in turn need the finished station. Opening comes last and hands the whole
 * place to the bay as its only worker, so the pay pad, the ranking and the merchant treat robot
 * and station as one.
 */
using static Splintora.Content.RobotTuning;

namespace Splintora.Content.Scenes;

/// <summary>The sharpener: a robot at a grindstone, with plain blades to its left on the screen and sharp ones to its right.</summary>
internal static class SharpenerBay
{
    /// <summary>
    /// Used with both signs: the input tray stands at +1.95 and the output tray at -1.95, so the
    /// pair stays symmetrical about the robot.
    /// </summary>
    private const float TrayOffset = 1.95f;
    private const float BackRow = -0.8f;
    /// <summary>
    /// Sizes the trigger, the pad answer and the painted pad together, so that the area which
    /// reacts matches the one drawn on the ground.
    /// </summary>
    private const float PadSize = 1.6f;

    /// <summary>
    /// With the robot standing at BackRow, -0.8, the stone is 1.05 in front of it.
    /// </summary>
    private static readonly Vector3 Stone = new(0f, 0f, 0.25f);

    /// <summary>
    /// The clip finds its target by name, so it must match the trestle's child "Grindstone". Linear
    /// keys from 0 to 360 end in the pose they began with, which keeps the loop free of a jump.
    /// </summary>
    private static readonly AnimationGraph Grinding = new AnimationGraph().State(
        "Turn",
        AnimationClip.Loop(0.7f).Pitch("Grindstone", Keys.Linear(0, 360))
    );

    public static void Build(SceneObject root)
    {
        var bay = new RobotBay(root, Map.Sharpener, Sharpener.Offer, SharpenerBotDesign.Design);
        var place = bay.AddPlace("Sharpener").With(new UniqueID { _id = "BladeSharpener" });
        place.AddChild("Floor", new(0f, 0f, BackRow)).WithModel(SharpenerModels.Floor).WithoutShadow();

        // Built directly and not through bay.AddRobot, which would parent the robot to the bay.
        // Under the place it is unlocked along with the station. The rig takes a world position,
        // hence the conversion from the place's own space.
        var rig = new RobotRig(
            place,
            SharpenerBotDesign.Design,
            place.Transform.ToWorldPoint(new(0f, 0f, BackRow)),
            place.Transform.Rotation
        );
        var hand = rig[Joints.Torso].AddChild("Hand", new(0f, 0.82f, 0.72f));
        var heldBlade = hand.AddChild("Reference Blade", BladeTemplates.Centred);
        heldBlade.Transform.LocalEulerAngles = BladeTemplates.LyingFlat;

        var (inputStack, inputFill, inputEvents) = AddTray(
            place,
            "Put in",
            TrayOffset,
            Palette.Iron,
            Icons.ArrowUp
        );
        var (outputStack, outputFill, outputEvents) = AddTray(
            place,
            "Take",
            -TrayOffset,
            Palette.Gold,
            Icons.Sharpness
        );
        var countdown = place.AddSign(new(0f, 2.7f, BackRow), "Countdown").Hidden();
        var bar = countdown.AddBar(Palette.Video).Sized(190f, 54f);
        var station = new BladeSharpener
        {
            Worker = AddRobot(rig),
            NoEnegryVisual = rig.NoEnergyMarker,
            InputStack = inputStack,
            OutputStack = outputStack,
            _inputFill = inputFill,
            _outputFill = outputFill,
            _inputEvents = inputEvents,
            _outputEvents = outputEvents,
            _spaceCountText = place.AddWorldText("", new(-TrayOffset, 0.3f, BackRow + 0.6f)),
            _container = countdown,
            _timerText = bar.Label,
            _fillImage = bar.Fill,
            _workerHand = hand.Transform,
            _referenceBlade = heldBlade.Transform,
            _effect = AddGrindstone(place),
            _sharpnessData = Sharpener.Sharpness,
            _precisionData = Sharpener.Precision,
            _durabilityData = Sharpener.Durability,
            _speedData = Sharpener.Time,
            _capacityData = Sharpener.Capacity,
            _workerRunSpeedData = Sharpener.Speed,
        };
        var keeper = new CharacterLook(Palette.Video, Hat.Cap, Palette.Iron) { Hair = CharacterLook.Grey };
        // Each TraySpot sits on the object that carries its tray's collision events. Only this one
        // sets _isInput; the other keeps the default, false, and so serves the output.
        inputEvents.Object.Add(new TraySpot { _sharpener = station, _isInput = true });
        outputEvents.Object.Add(new TraySpot { _sharpener = station });
        // With no docks, the pad's list holds just the place and the merchant. No count is passed
        // either, and that matters: Open would then slice docks[1..], which throws on an empty
        // array.
        bay.Open(Palette.Video, keeper, [place.Add(station)], docks: []);
    }

    /// <summary>
    /// The backpack takes its size from Sharpener.Load, an upgrade separate from the Capacity given
    /// to the station.
    /// </summary>
    private static BladeSharpenerRobot AddRobot(RobotRig rig) =>
        rig.Object.Add(
            new BladeSharpenerRobot
            {
                Agent = rig.Agent,
                Animator = rig.Animator,
                Backpack = rig.AddBackpack(new(0f, 0.52f, -0.46f), Sharpener.Load),
                Building = The<ToolsAndWeaponsBuilding>(),
                _looks = rig.Looks,
            }
        );

    /// <returns>The sparks.</returns>
    private static SceneObject AddGrindstone(SceneObject place)
    {
        var trestle = place
            .AddChild("Trestle", Stone)
            .WithModel(SharpenerModels.Trestle)
            .WithCylinder(0.4f, 1f);
        trestle
            .AddChild("Grindstone", Vector3.Up * SharpenerModels.AxleHeight)
            .WithModel(SharpenerModels.Grindstone);
        trestle.Add(new Animator { Graph = Grinding });

        var sparks = trestle.AddChild("Sparks", Vector3.Up);
        var style = ParticleStyle.Sparks with { Direction = Vector3.Forward, Speed = 4f, Spread = 35f };
        sparks.Add(
            new ParticleEmitter
            {
                Style = style,
                Rate = 35f,
                Loops = true,
                PlaysOnEnable = true,
            }
        );
        // The emitter plays on enable, so activating the returned object is all it takes to start
        // the sparks.
        sparks.SetActive(false);
        return sparks;
    }

    /// <summary>
    /// The solid tray stands at BackRow and the trigger in front of it, at 0.9, so the player can
    /// reach the spot without walking into the tray. The tag filter names only the player.
    /// </summary>
    private static (Stack, Image, CollisionEventsHelper) AddTray(
        SceneObject place,
        string caption,
        float right,
        Color color,
        Sprite icon
    )
    {
        var tray = place
            .AddChild($"{caption} Tray", new(right, 0f, BackRow))
            .WithModel(SharpenerModels.Tray(color))
            .WithBlock(new(1.4f, 1f, 1f));
        var spot = place
            .AddChild($"{caption} Spot", new(right, 0f, 0.9f))
            .Turned(Plot.South)
            .WithTrigger(new(PadSize, 2f, PadSize), Vector3.Up);
        spot.AddPadAnswer(PadSize);
        return (
            tray.AddBladeStack("Blades", Vector3.Up * (SharpenerModels.TrayHeight + 0.08f)),
            spot.AddGroundPad(icon, caption, PadSize, Palette.Video).Fill,
            spot.Add(new CollisionEventsHelper { useTagFilter = true, tagFilter = [Tags.Player] })
        );
    }
}
