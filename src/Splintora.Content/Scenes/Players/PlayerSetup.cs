/*
 * Assembles the player object and connects its components to one another and to the tuning values.
 * The Character is made when first asked for, so GearSetup and PrestigeSetup can reach the same
 * object through Character and Object. Build adds the body, the Player and its backpack, then
 * PlayerMovement, which three methods fill in turn for walking, carving and carried machines. Only
 * then are the camera, the advert schedule and the shredder pad tied to the result.
 */
namespace Splintora.Content.Scenes;

/// <summary>The player, with all that hangs on them, and the main island's shredder pad.</summary>
internal static class PlayerSetup
{
    /// <summary>A blade is held by the end of its handle, so that it shows beyond the head.</summary>
    private static readonly Vector3 BladeHold = new(0f, 0.1f, 0.22f);

    /// <summary>Where a shaving leaves the blade, from the hands.</summary>
    private static readonly Vector3 BladeTip = new(0f, 0.02f, 1f);

    /// <summary>Shavings veer west of the way they are thrown; this keeps them from behind the workshop.</summary>
    private static readonly Vector3 SphereDropDirection = new(0.3f, 0f, -0.6f);

    /// <summary>
    /// The root stands at Map.Start, 11.5 south of the disk's centre. With a disk radius of 5 that
    /// leaves 6.5 to the rim, and it is outside the clear radius of 8.5.
    /// </summary>
    private static readonly PerGame<Character> Woodcarver = new(() =>
        new(SceneObject.Create("Player", Map.Start.Center), CharacterLook.Woodcarver)
    );

    /// <summary>Made on first use, so that any builder can hang things on it.</summary>
    public static Character Character => Woodcarver.Value;

    /// <summary>
    /// The root is the parent of the character's own object, and the components go on the root.
    /// Reading this property makes the character if there is none yet. The null-forgiving mark
    /// relies on the character staying under its root, so don't detach it.
    /// </summary>
    public static SceneObject Object => Character.Object.Parent!;

    public static void Build()
    {
        Object
            .Tagged(Tags.Player)
            .OnLayer(Layers.Player)
            .WithCharacterBody()
            .With(new AnimatorController { Animator = Character.Animator });

        var player = Object.Add(The<Player>());
        player._playerBackpack = AddBackpack();
        player._playerCollecting = Object.Add(new PlayerCollecting());
        // The warning text starts empty and hangs 2.9 above the root, so it moves with the player.
        player._playerCanvas = Object.Add(
            new PlayerCanvas { warningText = Object.AddWorldText("", Vector3.Up * 2.9f, TextStyles.Hud) }
        );

        var movement = Object.Add(The<PlayerMovement>());
        SetUpWalking(movement);
        SetUpCarving(movement);
        SetUpMachines(movement);

        // Follow and LookAt get the same transform, the root's, so turning or animating the model
        // inside it doesn't by itself move the camera's target.
        The<OrbitCamera>().Follow = The<OrbitCamera>().LookAt = Object.Transform;
        // The lambda reads IsCarving whenever the schedule asks, not once here, so the answer
        // stays current.
        The<AdvertSchedule>()._isPlayerCarving = () => movement.IsCarving;
        // This is only the pad on the ground; the shredder the player carries is added in
        // SetUpMachines with the same flag.
        CarriedMachines.AddShredderPad(
            SceneObject.Create("Shredder Station"),
            Map.ShredderPad,
            The<WaitArea>(),
            isSphereMachine: false
        );
    }

    /// <summary>
    /// The rack hangs on the character's back and not on the root, so rack and blades follow the
    /// animated body. The blade stack is made on the rack first, and the backpack then receives it.
    /// </summary>
    private static PlayerBackpack AddBackpack()
    {
        var rack = Character.Back.AddChild("Backpack").WithModel(MachineModels.Rack);
        return rack.Add(
            new PlayerBackpack
            {
                isPlayer = true,
                _capacityData = PlayerTuning.Capacity,
                _stack = rack.AddBladeStack(
                    "Blades",
                    MachineModels.RackShelf,
                    BladeTemplates.BackpackSpacing
                ),
            }
        );
    }

    private static void SetUpWalking(PlayerMovement movement)
    {
        movement._rotationSpeed = PlayerTuning.TurnRate;
        movement._bounceForce = PlayerTuning.BounceForce;
        movement._moveSpeedUpgrade = PlayerTuning.MoveSpeed;
        movement._woodFactoryBuff = PlayerTuning.FactoryBuff;
        movement._doubleDiamondChanceData = PlayerTuning.DoubleDiamond;
        movement._energyData = The<EnergyData>();
    }

    private static void SetUpCarving(PlayerMovement movement)
    {
        // The link runs both ways: the carving component holds the movement, and the movement
        // holds the carving component. Both belong to the same root.
        movement._playerCarving = Object.Add(
            new PlayerCarving
            {
                _playerMovement = movement,
                _carvingRange = PlayerTuning.CarvingRange,
                _sphereCarvingRange = PlayerTuning.SphereCarvingRange,
            }
        );
        Object.Add(new HeldPush { _playerMovement = movement });

        // The points below are children of this hold, so they follow the grip. The tip lies at (0,
        // 0.12, 1.22) from the grip: the hold's (0, 0.1, 0.22) plus the tip's (0, 0.02, 1).
        var hands = Character.Grip.AddChild("Blade Hold", BladeHold);
        movement._carveStateName = "Carve";
        movement._carvingElementParent = hands.Transform;
        movement._carveTransform = hands.AddChild("Carve Point", BladeTip).Transform;
        // For the sphere the point sits higher, to the right and nearer the hands than the blade's
        // tip: 0.6 forward instead of 1.
        movement._sphereCarveTransform = hands
            .AddChild("Sphere Carve Point", new(0.35f, 0.45f, 0.6f))
            .Transform;
        movement._carveParticle = hands.AddCarvingSpray(BladeTip);
        movement._gearLockSettings = The<GearLockSettingsSO>();

        (movement._safeCarvingDistanceMax, movement._safeCarvingDistanceMin) = (
            PlayerTuning.FarCarvingDistance,
            PlayerTuning.NearCarvingDistance
        );
        (movement._sphereCarvingDistanceMax, movement._sphereCarvingDistanceMin) = (
            PlayerTuning.FarSphereDistance,
            PlayerTuning.NearSphereDistance
        );
        // This vector is about 0.67 long, the root of 0.09 + 0.36, and not a unit vector, so
        // changing one part changes its length as well as its direction.
        movement._sphereElementDropDirection = SphereDropDirection;
        movement._playerModelLength = 1f;
        movement._carvingSlideFactor = PlayerTuning.CarvingSlide;
        movement._layerCarvingRotationSpeedMultiplier = PlayerTuning.PloughTurning;

        (movement._luckyCarveData, movement._luckyCarveMultiplier) = (
            PlayerTuning.LuckyCarve,
            PlayerTuning.LuckyMultiplier
        );
        (movement._superCarveData, movement._superCarveMultiplier) = (
            PlayerTuning.SuperCarve,
            PlayerTuning.SuperMultiplier
        );
        movement._doubleShaveData = PlayerTuning.DoubleCarve;
        movement._bladeTimeExtensionData = PlayerTuning.BladeTime;
    }

    /// <summary>
    /// Both shredders go on the root and differ in the flag alone. The vacuum grip is also a child
    /// of the root: it takes the hands' position once, here, without its height, and doesn't follow
    /// their animation afterwards. Its turn of -90 brings the nozzle's x axis round to the player's
    /// forward z.
    /// </summary>
    private static void SetUpMachines(PlayerMovement movement)
    {
        movement._machineCollecting = CarriedMachines.AddShredder(Object, isSphereMachine: false);
        movement._sphereMachineCollecting = CarriedMachines.AddShredder(Object, isSphereMachine: true);
        // Reads the component's own vacuum state as it stands now; assigning _vacuumIdleState
        // later would not change the collecting state.
        movement._collectingIdleStateName = movement._vacuumIdleState;
        movement._machineMovementMultiplier = PlayerTuning.ShredderPace;
        movement._machineRotationMultiplier = PlayerTuning.ShredderTurning;
        movement._vacuuimgSpeedMultiplier = PlayerTuning.VacuumPace;

        // A vacuum's nozzle points along its own x axis.
        movement._vacuumMachinePosition = Object
            .AddChild("Vacuum Grip", Character.Grip.Transform.LocalPosition.Flat)
            .Turned(-90f)
            .Transform;
    }
}
