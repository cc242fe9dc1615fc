namespace Splintora.Content.Templates;

/// <summary>What every kind of shaving is made of: a curl that winds itself up as its clip plays, a body to be thrown with, and its particles.</summary>
internal sealed class ShavingRig
{
    public const string CarveState = "CarveAnim";

    private const string Coil = "Coil";
    private const float Mass = 1.33f;
    private const float PolishPerBlade = 0.02f;

    /// <summary>Curls of equal length are drawn together, so they grow in a few steps.</summary>
    private const int GrowthSteps = 15;

    private const float MarkerSize = 64f;

    public static readonly Curl WoodCurl = new();

    private static readonly Material Ribbon = Material.Default with { IsTwoSided = true, Glow = 0.8f };

    /// <param name="shaving">The template's root, which is where the ribbon leaves the blade.</param>
    /// <param name="curl">Keep it in a static field: one curl is one mesh.</param>
    /// <param name="speed">Whole curls a second, at an animator speed of 1.</param>
    public ShavingRig(SceneObject shaving, Color color, Curl? curl = null, float speed = 1f)
    {
        curl ??= WoodCurl;
        shaving.Tagged(Tags.Collectible).OnLayer(Layers.Ghost).WithBox(new Vector3(curl.Width));
        Body = shaving.Add(
            new Body
            {
                IsKinematic = true,
                Mass = Mass,
                Drag = 0.5f,
                AngularDrag = 1.5f,
                Bounciness = 0.45f,
            }
        );
        Renderer = shaving.AddChild(Coil).Turned(-90f).AddModel(curl.Mesh, Ribbon);
        Renderer.Tint = color;
        Animator = shaving.Add(new Animator { Graph = GraphOf(curl, speed) });
        Chips = shaving.AddChips();
        Chips.Color = color;
        Highlighter = shaving.AddSparkle();
        AddMarker(Highlighter.Object);
        Highlighter.SetActive(false);
        Polishes =
        [
            .. Woods.Levels.Select((_, blade) => new Material(color.Lighter(blade * PolishPerBlade))),
        ];
    }

    public Body Body { get; }
    public MeshRenderer Renderer { get; }
    public Animator Animator { get; }
    public ParticleEmitter Chips { get; }
    public ParticleEmitter Highlighter { get; }

    /// <summary>One for each level of blade: a better blade leaves a paler, smoother cut.</summary>
    public Material[] Polishes { get; }

    // The coil turns back as fast as it is revealed, so that its open end stays on the blade.
    private static AnimationGraph GraphOf(Curl curl, float speed)
    {
        var length = FloatProperty.Of<MeshRenderer>((ribbon, t) => ribbon.Reveal = Stepped(t));
        var bulk = FloatProperty.Of<BoxCollider>((box, t) => Fit(box, curl, Stepped(t)));
        var grow = AnimationClip
            .Once(1f)
            .Float(Coil, length, Keys.Linear(0f, 1f))
            .Float("", bulk, Keys.Linear(0f, 1f))
            .Yaw(Coil, Keys.Linear(0f, -curl.Degrees))
            .MoveX(Coil, Keys.Linear(curl.RadiusAt(0f), curl.Radius))
            .MoveY(Coil, Keys.Linear(-curl.Lift, 0f));
        return new AnimationGraph().State("Idle", AnimationClip.Loop(1f)).State(CarveState, grow, speed);
    }

    /// <summary>Drawn over whatever stands in front, so that a lit shaving under a roof or a machine is found.</summary>
    private static void AddMarker(SceneObject highlighter) =>
        highlighter.AddSign(Vector3.Zero, "Marker").AddIcon(Icons.ArrowDown, MarkerSize).Tinted(Palette.Gold);

    private static float Stepped(float t) => MathF.Ceiling(t * GrowthSteps) / GrowthSteps;

    private static void Fit(BoxCollider box, Curl curl, float t)
    {
        // Flatter than the curl, so that it comes to rest with its spiral showing.
        const float Breadth = 1.8f;
        const float Flatness = 0.5f;
        var radius = curl.RadiusAt(t);
        var size = new Vector3(radius * Breadth, curl.Width * Flatness, radius * Breadth);
        if (box.Size != size)
            (box.Size, box.Center) = (size, new(radius, -size.Y / 2f, 0f));
    }
}
