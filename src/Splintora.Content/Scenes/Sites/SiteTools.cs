namespace Splintora.Content.Scenes;

/// <summary>What the player carves the diamond floor and the cylinders with, and the curls that they make.</summary>
internal static class SiteTools
{
    private const int PooledSpirals = 5;

    private static readonly Material TwoSided = Material.Default with { IsTwoSided = true };
    private static readonly AnimationGraph Growing = new AnimationGraph().State(
        LayerCarvedPiece.CarveAnim,
        AnimationClip
            .Once(1f)
            .Float(
                "Curl",
                FloatProperty.Of<MeshRenderer>((curl, share) => curl.Reveal = share),
                Keys.Linear(0f, 1f)
            )
    );

    private static SceneObject Player => PlayerSetup.Object;

    public static void AddPlough()
    {
        var plough = Player
            .AddChild("Plough")
            .Inactive()
            .OnLayer(Layers.Tool)
            .WithBox(new(1.5f, 0.5f, 1.2f), new(0f, 0.25f, 0.5f))
            .WithKinematicBody();
        The<PlayerMovement>()._layerCarver = plough.Add(
            new LayerCarver
            {
                throwPieces = true,
                spiralPieceVerticalForce = 300f,
                spiralPireceHorizontalForce = 150f,
                carverParent = plough.AddChild("Tip", new(0f, 0.2f, 1.3f)).AddChild("Spirals").Transform,
            }
        );

        var (spiral, curl, animator, chips) = Curl("Floor Spiral");
        spiral.Add(
            new LayerCarvedPiece
            {
                carvingAnimator = animator,
                meshRenderer = curl,
                rigid = spiral.Require<Body>(),
                particle = chips,
            }
        );
        Pools.Add(PoolID.Stone1, spiral, PooledSpirals);
    }

    public static void AddCylinderTool(CylinderBench bench)
    {
        var reach = Player
            .AddChild("Cylinder Tool")
            .Inactive()
            .OnLayer(Layers.Tool)
            .WithTrigger(new Vector3(0.3f, 1.4f, 2f), new(0f, 1.1f, 1.1f))
            .WithKinematicBody();
        bench._tool = reach.Add(new CylinderCarvingArea { PlayerMovement = The<PlayerMovement>() });
        bench._shavingRoot = Player.AddChild("Bark Curls", new(0f, 1.6f, 1.1f)).Transform;

        var (shaving, curl, animator, chips) = Curl("Bark Curl");
        shaving.Add(new PoolElement { goBackOnDisable = true });
        bench._shavingTemplate = shaving.Add(
            new CylinderCarvedElement
            {
                _carveMeshRenderer = curl,
                _animator = animator,
                _carveParticle = chips,
            }
        );
    }

    private static (SceneObject Root, MeshRenderer Curl, Animator Animator, ParticleEmitter Chips) Curl(
        string name
    )
    {
        var root = SceneObject
            .CreateTemplate(name)
            .OnLayer(Layers.Ghost)
            .WithBox(new(0.6f, 0.8f, 0.8f), Vector3.Up * 0.5f)
            .WithKinematicBody();
        root.Require<Body>().Drag = 1f;
        var curl = root.AddChild("Curl").AddModel(DiamondFloorModels.Spiral, TwoSided);
        return (root, curl, root.Add(new Animator { Graph = Growing }), root.AddChips());
    }
}
