/*
 * Builds a robot's scene object from its design, all in the constructor: joints and meshes, rank
 * looks, animator, agent and marker. The order there matters, because joints are looked up by name
 * under Object and mounting a piece writes into Looks. Drive then hands the finished components to
 * a robot's rules and adds those to the same object.
 */
namespace Splintora.Content.Templates;

/// <summary>A robot's body, put together from its design, with its walker, its rank looks and its markers.</summary>
internal sealed class RobotRig
{
    private static readonly Material Glowing = Material.Default with { Glow = 0.5f };

    private readonly RobotDesign _design;

    public RobotRig(SceneObject parent, RobotDesign design, Vector3 at, Quaternion rotation)
    {
        _design = design;
        Object = parent.AddChild(design.Name).OnLayer(Layers.Worker);
        (Object.Transform.Position, Object.Transform.Rotation) = (at, rotation);
        Agent = Object.Add(new NavAgent());

        var body = Object.AddChild("Body");
        // Stands before the pieces are mounted, since Mount adds meshes to it and starts them with
        // the first shell and the first trim. A design with a paintable piece therefore needs at
        // least one shell.
        Looks = new()
        {
            _rankMaterials = [.. RobotPaint.Trims.Select(Material.Shiny)],
            _materialChangeIndex = RobotPaint.TrimSlot,
            _bodyMaterials = [.. design.Shells.Select(color => new Material(color))],
            _bodymaterialChangeIndex = RobotPaint.ShellSlot,
            _rankUpParticle = Object.AddConfetti(Vector3.Up * design.Height),
        };
        // A piece without a parent hangs on the body. Any other looks its parent up by name, so
        // the parent must come earlier in the design's list.
        foreach (var piece in design.Pieces)
            Mount(piece, (piece.Parent == "" ? body : this[piece.Parent]).AddChild(piece.Joint, piece.At));

        // One ornament for each shell, so its index is the rank. The head must be mounted by now.
        Looks._ornaments =
        [
            .. design.Shells.Select(
                (_, rank) =>
                    this[Joints.Head]
                        .AddChild("Ornament", design.Crest)
                        .WithModel(RobotParts.Ornament(rank))
                        .WithoutShadow()
            ),
        ];
        Animator = body.Add(
            new AnimatorController { Animator = body.Add(new Animator { Graph = design.Clips }) }
        );
        Object.AddPuff(Vector3.Up * design.Height / 2f, playsOnEnable: true);
        NoEnergyMarker = RobotMarkers.NoEnergy(Object, MarkerPosition);
    }

    public SceneObject Object { get; }
    public NavAgent Agent { get; }
    public AnimatorController Animator { get; }
    public RankLooks Looks { get; }
    public SceneObject NoEnergyMarker { get; }

    /// <summary>
    /// Reads the design, which the constructor must store before it places the marker. A robot 1.5
    /// high gets it at 2.4.
    /// </summary>
    private Vector3 MarkerPosition => Vector3.Up * (_design.Height + 0.9f);

    /// <summary>
    /// The name must belong to an object already under this one; the "!" only quiets the compiler
    /// and checks nothing.
    /// </summary>
    public SceneObject this[string joint] => Object.Find(joint)!;

    public HelperBattery AddBattery() => RobotMarkers.Battery(Object, MarkerPosition);

    /// <summary>Puts the rules into the body. The robot is hidden until it is bought.</summary>
    public T Drive<T>(T robot, Upgrade moveSpeed)
        where T : HelperRobot
    {
        (robot._agent, robot._workerAnimator, robot._looks) = (Agent, Animator, Looks);
        (robot.NoEnegryVisual, robot._moveSpeedUpgrade) = (NoEnergyMarker, moveSpeed);
        // The fields are filled and the object is inactive before the robot joins it.
        Object.SetActive(false);
        return Object.Add(robot);
    }

    /// <summary>Gives a carving robot its carve points, each with a spray of chips.</summary>
    public void AddCarvePoints(CarvingRobot robot, params Vector3[] points)
    {
        robot._carveStateName = "Carve";
        robot._woodFactoryBuff = PlayerTuning.FactoryBuff;
        foreach (var point in points)
        {
            // Both lists grow together, so one index gives a point and its chips.
            robot._carveElementParents.Add(Object.AddChild("Carve Point", point).Transform);
            robot._carvingParticles.Add(Object.AddChips(point));
        }
    }

    private void Mount(RobotPiece piece, SceneObject joint)
    {
        // The order of these materials must agree with the shell and trim slots given to Looks.
        if (piece.Paintable is { } mesh)
            Looks._characterMeshes.Add(
                joint.AddModel(mesh, Material.Default, Looks._bodyMaterials[0], Looks._rankMaterials[0])
            );
        else if (piece.Joint == RobotParts.Eyes)
            joint.WithModel(piece.Mesh, Glowing).WithoutShadow();
        else
            joint.WithModel(piece.Mesh);
    }
}
