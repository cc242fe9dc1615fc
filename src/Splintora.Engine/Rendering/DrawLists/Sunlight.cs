namespace Splintora.Engine.Rendering;

/// <summary>The sun's view of what the camera sees, from which shadows are made.</summary>
/// <param name="Resolution">The side of the shadow map in texels; 0 when there are no shadows.</param>
/// <param name="Texel">The side of one texel in metres.</param>
public readonly record struct Sunlight(Matrix4x4 ViewProjection, int Resolution, float Texel)
{
    /// <summary>High in the south-west, so that the sides facing the player's camera are lit.</summary>
    public static readonly Vector3 ToSun = new Vector3(-0.52f, 0.8f, -0.3f).Normalized;

    private const float LowestReceiver = -2f;
    private const float HighestReceiver = 4f;
    private const float LongestSight = 110f;
    private const float HalfDepth = 100f;

    /// <summary>The map's width grows in steps of this ratio, or every zoom would make shadows crawl.</summary>
    private const float WidthStep = 1.12f;

    private static readonly int[] Resolutions = [0, 1024, 1536];
    private static readonly Matrix4x4 View = Matrix4x4.CreateLookToLeftHanded(
        Vector3.Zero,
        -ToSun,
        Vector3.Up
    );

    public bool CastsShadows => Resolution > 0;

    internal static Sunlight Over(Camera camera)
    {
        var resolution = Resolutions[Quality.Level];
        if (resolution == 0)
            return default;

        var seen = SeenGround(camera);
        var needed = Math.Max(1f, Math.Max(seen.Size.X, seen.Size.Y));
        var width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(needed, WidthStep)));
        var texel = width / resolution;

        // Moving by whole texels keeps the edges of shadows still while the camera glides.
        var center = Vector3.Round(seen.Center / texel) * texel;
        var fit =
            Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2f / width, 2f / width, 1f / HalfDepth);
        return new Sunlight(View * fit, resolution, texel);
    }

    /// <summary>The box around a caster and all that its shadow can fall on.</summary>
    internal static Bounds ShadowOf(in Bounds caster)
    {
        var fall = ToSun * (Math.Max(0f, caster.Max.Y - LowestReceiver) / ToSun.Y);
        var box = caster.Including(caster.Min - fall).Including(caster.Max - fall);
        return new Bounds(box.Min with { Y = Math.Min(caster.Min.Y, LowestReceiver) }, box.Max);
    }

    /// <summary>The box, in the sun's space, around where the view's corners meet the ground.</summary>
    private static Bounds SeenGround(Camera camera)
    {
        Bounds? seen = null;
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One]
        )
        {
            var ray = camera.ScreenToRay(Screen.WorldView.PointAt(corner));
            foreach (var height in (ReadOnlySpan<float>)[LowestReceiver, HighestReceiver])
            {
                var drop = Math.Max(0f, ray.Origin.Y - height);
                var distance = Math.Min(LongestSight, drop / Math.Max(float.Epsilon, -ray.Direction.Y));
                var point = Vector3.Transform(ray.At(distance), View);
                seen = seen?.Including(point) ?? new Bounds(point, point);
            }
        }
        return seen.GetValueOrDefault();
    }
}
