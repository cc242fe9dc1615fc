/*
 * Builds the vacuum on its stand, the pad where the player takes it, and the trigger that covers
 * the land it may be used on. Pad and machine refer to each other, so the pad is made first and
 * receives its machine afterwards. The zone's shredder must be set beforehand, because both take
 * it from there.
 */
namespace Splintora.Content.Scenes;

/// <summary>The vacuum on its stand, its pad, and the land beyond which it cannot be carried.</summary>
internal static class SoapVacuum
{
    private static Sprite Picture =>
        field ??= Sprite.FromModel("Vacuum", () => SoapModels.Vacuum, new ModelView(Yaw: 110f, Pitch: 15f));

    private static readonly Vector3 Nozzle = new(0f, -0.45f, 1.4f);
    /// <summary>
    /// Each puff covers 4 × 0.25 = 1 unit, with no drag or gravity to alter it. The emitter stands
    /// one unit ahead of the nozzle and blows back, so the puffs die as they reach the mouth.
    /// Change speed, lifetime and that offset together.
    /// </summary>
    private static readonly ParticleStyle Draught = ParticleStyle.Puffs with
    {
        Colors = [Color.White],
        Direction = Vector3.Back,
        Spread = 4f,
        Speed = 4f,
        Lifetime = 0.25f,
        Radius = 0.5f,
        Size = 0.09f,
        Growth = 0.3f,
        Drag = 0f,
        Gravity = 0f,
    };

    public static void Build(SceneObject ground, CuttingZone zone)
    {
        var stand = ground
            .AddChild("Vacuum Stand", Map.Soap.Vacuum.Stall.Center)
            .WithModel(SoapModels.VacuumStand)
            .WithBlock(new(2.4f, 1f, 1.4f));
        var station = stand.AddChild("Station", new(-0.8f, 1.15f, 0f)).Turned(Plot.East);
        var pad = zone.vacuumArea = ground.AddStandStillPad(
            "Vacuum Pad",
            new VacuumArea { InteractionSpeed = 1.5f, _shredderMachine = zone.shredderMachine },
            Map.Soap.Vacuum.Pad,
            Picture
        );

        // The machine sucks along the x axis of its nozzle's parent.
        var vacuum = station.AddChild("Vacuum").WithModel(SoapModels.Vacuum);
        // Turning back by Plot.East brings the mouth's x axis onto the vacuum's forward, which is
        // the way it must suck.
        var mouth = vacuum.AddChild("Mouth", Nozzle).Turned(-Plot.East);
        var draught = vacuum.AddChild("Draught", Nozzle + Vector3.Forward).Inactive();
        draught.Add(
            new ParticleEmitter
            {
                Style = Draught,
                Rate = 40f,
                Loops = true,
                PlaysOnEnable = true,
            }
        );
        // The mask takes in pieces still resting in the stack as well as those that have popped
        // loose.
        zone.machine = vacuum.Add(
            new VacuumMachine
            {
                vacuumForce = 16f,
                suctionRadius = 2f,
                resourceLayerMask = Layers.Mask(Layers.RestingPiece, Layers.PoppedSoapPiece),
                suctionPoint = mouth.AddChild("Nozzle").Transform,
                sphereCenter = mouth.AddChild("Reach").Transform,
                station = station.Transform,
                vacuumEffect = draught,
                vacuumIndicator = ground
                    .AddPointerArrow("Take The Vacuum", Map.Soap.Vacuum.Pad.Center + Vector3.Up * 1.4f)
                    .Inactive(),
                shredderMachine = zone.shredderMachine,
            }
        );
        pad.vacuumMachine = zone.machine;

        var land = Map.Soap.Land;
        ground
            .AddChild("Vacuum Range", land.Center)
            .Tagged(Tags.VacuumArea)
            .WithTrigger(new Vector3(land.Width, 2f, land.Depth), Vector3.Up);
    }
}
