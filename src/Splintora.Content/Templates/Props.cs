namespace Splintora.Content.Templates;

/// <summary>Furniture that many places share.</summary>
internal static class Props
{
    private const float EmblemSize = 0.72f;
    private const float LidOpenPitch = -105f;

    private static readonly Vector3 StallSize = new(2.5f, 2f, 1.7f);

    /// <summary>The ground behind a stall that its awning and sign hide from the camera.</summary>
    private static readonly Rect BehindStall = new(-1.5f, 0f, 3f, 2.6f);
    private static readonly Rect BehindSign = new(-1.3f, 0f, 2.6f, 2.4f);

    private static AnimationGraph ChestGraph =>
        field ??= new AnimationGraph()
            .State("Closed", AnimationClip.Loop(1f))
            .State(
                "Open",
                AnimationClip
                    .Once(0.6f)
                    .Pitch("Lid", 0f, -6f, LidOpenPitch - 14f, LidOpenPitch)
                    .ScaleY("Box", 1f, 0.8f, 1.15f, 1f)
            )
            .OnTrigger("Open", to: "Open", fadeSeconds: 0f);

    private static AnimationGraph PointerGraph =>
        field ??= new AnimationGraph().State(
            "Bob",
            AnimationClip.Loop(0.8f).MoveY("Arrow", 0f, 0.45f).ScaleY("Arrow", 0.9f, 1.05f)
        );

    extension(SceneObject parent)
    {
        /// <summary>An empty child in the middle of a plot, facing its way.</summary>
        public SceneObject AddChild(string name, Plot plot) =>
            parent.AddChild(name, plot.Center).Turned(plot.Yaw);

        /// <summary>A solid stall with a merchant in it, and any model shrunk to fit its sign.</summary>
        public SceneObject AddStall(
            string name,
            Plot plot,
            Color color,
            CharacterLook merchant,
            Mesh? emblem = null
        )
        {
            var stall = parent.AddChild(name, plot).WithModel(StallModels.Stall(color)).WithBlock(StallSize);
            var footing = stall.AddChild("Footing").AddModel(StallModels.Footing);
            stall.Add(new SeeThrough { _hiddenGround = BehindStall, _footing = footing });
            var keeper = new Character(stall, merchant, CharacterClips.Merchant);
            keeper.Object.Transform.LocalPosition = new(0f, 0.1f, 0.02f);

            // The counter hides the legs and the awning shades the rest, so neither is worth drawing.
            Array.ForEach(keeper.Legs, leg => leg.SetActive(false));
            keeper.Object.WithoutShadow();
            if (emblem is not null)
            {
                var size = emblem.Bounds.Size;
                var scale = EmblemSize / Math.Max(size.X, size.Y);
                var relief = new Vector3(scale, scale, Math.Min(scale, 0.3f / size.Z));
                stall
                    .AddChild("Sign", StallModels.SignFace)
                    .Turned(0f, PropModels.SignLean)
                    .AddChild("Emblem", (size * Vector3.UnitZ / 2f - emblem.Bounds.Center) * relief)
                    .Scaled(relief)
                    .WithModel(emblem)
                    .WithoutShadow();
            }
            return stall;
        }

        /// <summary>A chest whose animator opens its "Lid" on the trigger "Open".</summary>
        public Animator AddChest(string name, Color wood, Color trim)
        {
            var chest = parent.AddChild(name);
            chest
                .AddChild("Box")
                .WithModel(ChestModels.Body(wood, trim))
                .AddChild("Lid", ChestModels.Hinge)
                .WithModel(ChestModels.Lid(wood, trim));
            return chest.Add(new Animator { Graph = ChestGraph });
        }

        /// <summary>A signpost. Its child "Face" looks into the board, as a canvas that is to be read does.</summary>
        public SceneObject AddSignpost(string name, Plot plot)
        {
            var signpost = parent.AddChild(name, plot).WithModel(PropModels.Signpost);
            signpost.Add(new SeeThrough { _hiddenGround = BehindSign });
            signpost
                .AddChild("Face", PropModels.SignFace + Vector3.Up * 0.02f + Vector3.Forward * 0.02f)
                .Turned(180f, -PropModels.SignLean);
            return signpost;
        }

        /// <summary>A golden arrow that bobs over its origin.</summary>
        public SceneObject AddPointerArrow(string name, Vector3 at = default)
        {
            var pointer = parent.AddChild(name, at);
            pointer
                .AddChild("Arrow")
                .Turned(0f, 25f)
                .WithModel(PropModels.PointerArrow, Material.Default with { Glow = 0.5f });
            return pointer.With(new Animator { Graph = PointerGraph });
        }
    }
}
