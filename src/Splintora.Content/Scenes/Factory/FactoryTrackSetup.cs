/*
 * Lays the rails, the belt and its animation, the hatch and the logs, and hands them to the
 * carving machine. The logs share one ore and one gem template, which are made once before the
 * loop. Log 0 is the farthest up the track, so the machine, coming from the south, meets the
 * highest index first. The list of machine positions is worked out from the same spacing as the
 * logs, so the two move together when a constant changes.
 */
namespace Splintora.Content.Scenes;

/// <summary>The factory's rails and belt, and the four logs that come up through its hatch.</summary>
internal static class FactoryTrackSetup
{
    private const int Logs = 4;
    private const float FarthestLog = 5.5f;
    private const float LogPitch = 2.2f;
    private const float RunUp = 1.6f;
    private const float BeltCentre = 2f;
    private const float LogHeight = FactoryModels.LogRadius + 0.1f;

    /// <summary>
    /// Lies 1.4 below the track, and 1.4 ahead of where the machine's front rests at z -4.6.
    /// </summary>
    private static readonly Vector3 UnderHatch = new(0f, -1.4f, -3.2f);
    private static readonly Material NormalWood = Material.Wood(
        Palette.Wood,
        Palette.Bark.Lighter(0.15f)
    ) with
    {
        RingSpacing = 0.14f,
        BarkWidth = 0.09f,
        DissolveEdge = Palette.PaleWood,
    };
    /// <summary>
    /// Copies NormalWood, so it must stay below it: static fields are initialised in the order in
    /// which they are written.
    /// </summary>
    private static readonly Material RareWood = NormalWood with
    {
        Color = Palette.PaleWood,
        Bark = Palette.Gold,
        Gloss = 0.5f,
    };

    /// <summary>
    /// Each moving state shifts the slats by exactly one pitch and starts over. The next slat then
    /// stands where the last one was, so the jump does not show. Backward is the same clip with its
    /// ends swapped.
    /// </summary>
    private static AnimationGraph BeltGraph =>
        field ??= new AnimationGraph()
            .State("Still", AnimationClip.Loop(1f))
            .State(
                "Forward",
                AnimationClip.Loop(0.14f).MoveZ("Slats", Keys.Linear(0f, FactoryModels.SlatPitch))
            )
            .State(
                "Backward",
                AnimationClip.Loop(0.14f).MoveZ("Slats", Keys.Linear(FactoryModels.SlatPitch, 0f))
            );

    public static void Build(SceneObject track)
    {
        var machine = The<FactoryCarvingMachine>();
        track.AddChild("Rails").WithModel(FactoryModels.Track);
        track.AddChild("Buffer", Vector3.Forward * 8.4f).WithBlock(new(4.8f, 1f, 0.6f));

        var belt = track
            .AddChild("Belt", Vector3.Forward * BeltCentre)
            .WithModel(FactoryModels.Belt)
            .WithoutShadow();
        belt.AddChild("Slats").WithModel(FactoryModels.Slats).WithoutShadow();
        machine.ConveyorAnimator = belt.Add(
            new AnimatorController { Animator = belt.Add(new Animator { Graph = BeltGraph }) }
        );
        machine.WoodSpawnPosition = track.AddChild("Hatch", UnderHatch).Transform;

        var (ore, gem) = (FactoryYields.Ore(), FactoryYields.Gem());
        FactoryYields.PoolShavings();
        for (var i = 0; i < Logs; i++)
            machine.FactoryWoods.Add(AddLog(track, i, ore, gem));
        // Index is the number of logs gone, which makes one entry more than there are logs. Each
        // entry lies RunUp short of the nearest log left: -1.1 - 1.6 = -2.7 with none gone, then
        // -0.5, 1.7 and 3.9. With all four gone, PlaceOf(-1) gives 7.7 and the entry is 6.1, past
        // the farthest log but before the track's end.
        for (var gone = 0; gone <= Logs; gone++)
            machine.MachineWoodPositions.Add(Vector3.Forward * (PlaceOf(Logs - 1 - gone) - RunUp));
    }

    /// <summary>
    /// Gives 5.5, 3.3, 1.1 and -1.1 for logs 0 to 3.
    /// </summary>
    private static float PlaceOf(int log) => FarthestLog - log * LogPitch;

    private static FactoryWood AddLog(
        SceneObject track,
        int index,
        FactoryMiningOre ore,
        FactoryMiningGem gem
    )
    {
        // For the trigger box, which sits on the unturned log object; its length therefore runs
        // along X, across the track.
        var size = new Vector3(
            FactoryModels.LogLength,
            FactoryModels.LogRadius * 2f,
            FactoryModels.LogRadius * 2f
        );
        var log = track.AddChild($"Log {index}", new(0f, LogHeight, PlaceOf(index))).Tagged(Tags.FactoryWood);
        var trunk = log.AddChild("Trunk")
            .WithCylinder(FactoryModels.LogRadius, FactoryModels.LogLength)
            .OnLayer(Layers.Barrier);
        // Without this, any upward offset of the collider would turn into a sideways one when the
        // trunk is laid down below.
        trunk.Require<Collider>().Center = Vector3.Zero;
        trunk.Transform.LocalEulerAngles = new(0f, 0f, 90f);

        // On the side that faces the oncoming machine. The curls hang here at x -1, 0 and 1, since
        // the 3 in Range is a count and not an end.
        var cut = log.AddChild("Cut", new(0f, 0.55f, -FactoryModels.LogRadius)).Turned(Plot.South);
        return log.Add(
            new FactoryWood
            {
                WoodCarvingFactory = The<WoodCarvingFactory>(),
                FactoryCarvingMachine = The<FactoryCarvingMachine>(),
                WoodLog = trunk.AddModel(FactoryModels.Log, NormalWood),
                WoodLogCollider = log.Add(
                    new BoxCollider
                    {
                        Size = size,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                NormalMaterials = [NormalWood],
                RareMaterials = [RareWood],
                RareParticles = log.AddSparkle(Vector3.Up),
                CarvedElementParent = cut.Transform,
                CarvedElementPositions =
                [
                    .. Enumerable
                        .Range(-1, 3)
                        .Select(x => cut.AddChild("Curl", Vector3.Right * x).Turned(Plot.South).Transform),
                ],
                FactoryOre = ore,
                FactoryMiningGem = gem,
                logSurfaceParent = log.Transform,
                OresParent = log.AddChild("Ores").Transform,
                logAxis = FactoryWood.LogAxis.X,
                logRotationDegrees = -15f,
                radius = FactoryModels.LogRadius,
                height = FactoryModels.LogLength - 0.4f,
                safeDistance = 0.4f,
            }
        );
    }
}
