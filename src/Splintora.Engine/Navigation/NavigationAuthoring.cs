namespace Splintora.Engine.Navigation;

/// <summary>Marks ground as walkable, in the object's own x and z.</summary>
public static class NavigationAuthoring
{
    extension(SceneObject target)
    {
        public SceneObject WithWalkable(IEnumerable<Vector2> outline) =>
            target.With(new WalkableArea { Outline = [.. outline] });

        /// <summary>A rectangle centred on the object.</summary>
        public SceneObject WithWalkable(float width, float depth)
        {
            var (x, z) = (width / 2f, depth / 2f);
            return target.WithWalkable([new(-x, -z), new(-x, z), new(x, z), new(x, -z)]);
        }

        public SceneObject WithWalkableCircle(float radius) =>
            target.With(new WalkableArea { Radius = radius });
    }
}
