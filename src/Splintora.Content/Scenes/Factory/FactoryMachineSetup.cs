/*
 * Builds the machine under the track and links three components to each other: the station, the
 * carving machine and the weaponry. Build makes the body first, because wheels, engine, cutter,
 * handle and cooldown bubble all hang on it and travel with it. The looping tweens of the moving
 * parts are collected in the machine's MachineWorkingAnimations, so they can be run as one group.
 * Positions on the body are in its own space, while the rest place and the track's end are in the
 * track's.
 */
namespace Splintora.Content.Scenes;

/// <summary>The machine that is pushed up the factory's track: cutter, blade seats, wheels and handle.</summary>
internal static class FactoryMachineSetup
{
    /// <summary>
    /// Both places are public because FactorySetup composes the pad's picture from the same
    /// numbers; moving a part here moves it there too.
    /// </summary>
    public static readonly Vector3 AxlePlace = new(0f, 1f, -0.55f);
    public static readonly Vector3 EnginePlace = new(0f, 1.2f, -2.1f);

    /// <summary>
    /// Used both to place the body and as the idle destination, so the machine rolls back to just
    /// where it was built. From here to TrackEnd is 12.2 units.
    /// </summary>
    private static readonly Vector3 RestPlace = new(0f, 0f, -4.6f);
    private static readonly Vector3 TrackEnd = new(0f, 0f, 7.6f);
    private static readonly Vector3 HandlePlace = new(0f, 0.85f, -2.95f);

    private static WoodCarvingFactory Station => The<WoodCarvingFactory>();
    private static FactoryCarvingMachine Machine => The<FactoryCarvingMachine>();

    public static void Build(SceneObject track)
    {
        // The box is 2.5 deep with its centre at z -1.25, so it reaches from -2.5 to 0. The body's
        // origin is therefore its front face, and destinations along the track say where that face
        // stops.
        var body = track
            .AddChild("Machine", RestPlace)
            .WithModel(FactoryModels.Carriage)
            .WithKinematicBody()
            .WithBox(new(4.4f, 1.6f, 2.5f), new(0f, 0.8f, -1.25f))
            .OnLayer(Layers.Barrier);
        Station.FactoryCarvingMachine = body.Add(Machine);
        Machine.WoodCarvingFactory = Station;
        Machine.MachineCarvingMoveSpeed = FactoryTuning.CuttingSpeed;
        Machine.NotCuttingMoveSpeedMultiplier = FactoryTuning.FreeRollMultiplier;
        Machine.MachineGoBackMoveSpeed = FactoryTuning.RollBackSpeed;
        Machine.MachineIdleDestinationLocal = RestPlace;
        Machine.MachineMoveDestinationLocal = TrackEnd;

        // High up and to the side, so that ore flies in an arc onto the lawn.
        Station.DiamondDropPosition = body.AddChild("Ore Target", new(5f, 5f, -1.5f)).Transform;

        AddMovingParts(body);
        AddCutter(body);
        AddHandle(body);
        AddCooldown(body);
    }

    private static void AddMovingParts(SceneObject body)
    {
        // With its centre at WheelRadius + 0.16, a wheel's rim comes down to 0.16 above the
        // track's origin. A change of radius keeps that gap.
        foreach (var z in (float[])[-0.9f, -2f])
            Spin(
                body.AddChild("Wheels", new(0f, FactoryModels.WheelRadius + 0.16f, z))
                    .WithModel(FactoryModels.Wheels),
                seconds: 2.5f
            );

        var engine = body.AddChild("Engine", EnginePlace).WithModel(FactoryModels.Engine);
        // The engine swells and shrinks between its own scale and To, 0.11 seconds each way.
        // Unlike the prompt's arrow it does not set PlaysOnEnable; it is handed to the machine's
        // list instead.
        Machine.MachineWorkingAnimations.Add(
            engine.Add(
                new TweenAnimation
                {
                    Property = TweenProperty.Scale,
                    To = new(0.95f, 1.14f, 1.05f),
                    Duration = 0.11f,
                    Loops = Tween.Forever,
                    IsYoyo = true,
                }
            )
        );
    }

    private static void AddCutter(SceneObject body)
    {
        var axle = body.AddChild("Axle", AxlePlace).WithModel(FactoryModels.Axle);
        // The blade seats are added below as children of the axle, so this one tween carries the
        // blades round as well.
        Spin(axle, seconds: 0.4f);
        for (var seat = 0; seat < FactoryTuning.BladeSeats; seat++)
        {
            // The half step centres each seat in its share of a row 3 units wide. Four seats, for
            // example, would give shares of 0.125, 0.375, 0.625 and 0.875, and so x of -1.125,
            // -0.375, 0.375 and 1.125.
            var share = (seat + 0.5f) / FactoryTuning.BladeSeats;
            var holder = axle.AddChild($"Blade Seat {seat}", Vector3.Right * (share - 0.5f) * 3f)
                .Turned(0f, 150f + 30f * seat);
            Station._weaponHolders.Add(
                holder.Add(
                    new FactoryWeaponHolders
                    {
                        WoodCarvingFactory = Station,
                        WeaponLocalPosition = Vector3.Up * 0.4f,
                    }
                )
            );
        }

        var edge = body.AddChild("Cutter").OnLayer(Layers.Tool);
        // Station and machine get the same weaponry, which takes the holder list that the loop has
        // just filled. Its trigger starts disabled and must be enabled before it can meet a log.
        // It reaches from z -0.6 to 0, level with the front of the body.
        Station.FactoryWeaponary = Machine.FactoryWeaponary = edge.Add(
            new FactoryWeaponary
            {
                FactoryCarvingMachine = Machine,
                WeaponHolders = Station._weaponHolders,
                BoxCollider = edge.Add(
                    new BoxCollider
                    {
                        Size = new(4f, 3f, 0.6f),
                        Center = new(0f, 1.2f, -0.3f),
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                NotCuttingDuration = FactoryTuning.SecondsPerWear,
            }
        );
    }

    private static void AddHandle(SceneObject body)
    {
        Station.MachinePushBar = body.AddChild("Push Bar", HandlePlace + Vector3.Forward * 0.55f)
            .WithModel(FactoryModels.PushBar)
            .Transform;
        // Flat drops the height, so the stance is on the ground at z -3.5, which is 1.1 behind the
        // push bar at -2.4.
        var stance = body.AddChild("Stance", HandlePlace.Flat + Vector3.Back * 0.55f);

        // The player pushes towards this object, so it lies far enough ahead to mean "up the track".
        var handle = body.AddChild("Handle")
            .WithTrigger(new(3.6f, 2f, 1f), HandlePlace + Vector3.Back * 0.1f);
        // Only the trigger is shifted back: it covers z -3.55 to -2.55, which just takes in the
        // stance at -3.5. The handle object itself stays at the body's origin.
        handle.Add(
            new FactoryMachineHolder
            {
                FactoryCarvingMachine = Machine,
                PlayerTargetPosition = stance.Transform,
                MaxAngleDifference = 55f,
            }
        );

        // The prompt is a child of the stance, so it follows the machine. Its arrow swings from z
        // -1.2 to -0.7 and back, since To is added to the starting position.
        var prompt = Station.MachinePushTutorial = stance.AddChild("Push Prompt");
        prompt
            .AddChild("Arrow", new(0f, 0.16f, -1.2f))
            .WithModel(PropModels.GroundArrow)
            .WithoutShadow()
            .Add(
                new TweenAnimation
                {
                    Property = TweenProperty.LocalPosition,
                    To = Vector3.Forward * 0.5f,
                    IsRelative = true,
                    Duration = 0.45f,
                    Loops = Tween.Forever,
                    IsYoyo = true,
                    PlaysOnEnable = true,
                }
            );
        prompt.AddWorldText("Push!", new(0f, 0.2f, -2.6f), TextStyles.Title);
    }

    private static void AddCooldown(SceneObject body)
    {
        // FactorySetup passes this timer on to the merchant's station, so it has to be assigned
        // before the merchant is made.
        Machine.MachineTimerUtility = body.AddChild("Log Factory Cooldown")
            .Add(
                new TimerUtility
                {
                    TimerName = "FactoryCarvingMachine",
                    _isSkippable = true,
                    data = new()
                    {
                        RvSkipDuration = 300,
                        MaxRvSkips = 2,
                        GemSkipCost = 20,
                    },
                }
            );
        var bubble = body.AddBubble(new(0.9f, 0.3f, 3.4f));
        Machine._cooldownParent = bubble.Hidden();
        bubble.AddIcon(Icons.Clock, 64f);
        // The fixed words and the figure are separate texts, so the machine can rewrite the time
        // alone.
        bubble.AddText("New logs in ", TextStyles.Heading with { Wrap = false });
        Machine._cooldownText = bubble.AddText("", TextStyles.Figure);
    }

    /// <summary>
    /// Adds a turn about the part's local X axis to the working animations. A relative 360 degrees
    /// ends where it began, and linear easing keeps the speed even, so the loop has no visible
    /// seam; another easing would make the part falter once a turn.
    /// </summary>
    private static void Spin(SceneObject part, float seconds) =>
        Machine.MachineWorkingAnimations.Add(
            part.Add(
                new TweenAnimation
                {
                    Property = TweenProperty.LocalAngles,
                    To = new(360f, 0f, 0f),
                    IsRelative = true,
                    Duration = seconds,
                    Ease = Ease.Linear,
                    Loops = Tween.Forever,
                }
            )
        );
}
