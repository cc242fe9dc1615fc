namespace Splintora.Content.Scenes;

/// <summary>Puts landscapes and floating things into the scene.</summary>
internal static class TerrainLooks
{
    /// <summary>The ground north of a tree that its crown hides from the camera, as x and z from its trunk.</summary>
    private static readonly Rect BehindTree = new(-1.3f, -0.3f, 2.6f, 3.2f);

    private static readonly Material ShallowWater = Material.Water(Color.White) with { IsTransparent = true };

    extension(SceneObject target)
    {
        public SceneObject WithLandscape(Landscape landscape)
        {
            target.AddChild("Turf").WithModel(landscape.Ground).WithoutShadow();
            foreach (var (mesh, isSmall) in landscape.Chunks)
                target.AddChild("Scenery").AddModel(mesh).CastsShadow = !isSmall;

            // One who walks behind a tree would vanish in it, so it fades as a stall does.
            foreach (var (mesh, at, yaw, scale) in landscape.Trees)
                target
                    .AddChild("Tree", at)
                    .Turned(yaw)
                    .Scaled(scale)
                    .WithModel(mesh)
                    .Add(new SeeThrough { _hiddenGround = BehindTree });
            return target.Static();
        }

        public SceneObject WithShallows(Landscape landscape) =>
            target.WithModel(landscape.Shallows, ShallowWater);

        /// <summary>Something that bobs on the sea and rolls by <paramref name="sway"/> degrees.</summary>
        public SceneObject AddFloating(string name, Mesh mesh, Vector3 at, float sway)
        {
            var floating = target.AddChild(name, at with { Y = Map.WaterLevel });
            floating.AddChild("Hull").WithModel(mesh);
            var swell = AnimationClip
                .Loop(3.4f)
                .MoveY("Hull", 0.03f, 0.09f, 0.03f, -0.01f)
                .Roll("Hull", sway, -sway);
            return floating.With(new Animator { Graph = new AnimationGraph().State("Float", swell) });
        }
    }
}
