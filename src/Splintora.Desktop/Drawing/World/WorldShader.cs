/*
 * Compiles one variant of the world's shader and feeds its uniforms. The constructor turns the
 * feature flags into preprocessor lines ahead of the shared sources, then binds the two texture
 * slots. For drawing, Use comes first, since it enables the program and sets what a whole draw
 * list shares; Apply then sets the values of one material and mesh on whichever program is
 * enabled. Both go through the Set overloads, which look up uniform locations by name and cache
 * them.
 */
using System.Text.Json;
using Raylib_cs;
using static Splintora.Desktop.Drawing.ShaderCompiler;

namespace Splintora.Desktop.Drawing;

/// <summary>What one variant of the world's shader does. Leaving the rest out keeps software OpenGL fast.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    DepthOnly = 1 << 0,
    Shadows = 1 << 1,
    SoftShadows = 1 << 2,
    BlendShapes = 1 << 3,
    Dissolving = 1 << 4,
    Textured = 1 << 5,
    Glossy = 1 << 6,
    Wood = 1 << 7,
    Water = 1 << 8,

    /// <summary>Lit at the corners rather than at each pixel, with simpler wood and water.</summary>
    Plain = 1 << 9,
}

/// <summary>One compiled variant of the world's shader.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    public const int PatternSlot = 0;
    public const int ShadowSlot = 1;

    /// <summary>The clock that moves water and belts starts again after this many seconds, to keep its precision.</summary>
    private const double ClockPeriod = 1000.0;

    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public WorldShader(ShaderFeatures features)
    {
        // Each set flag becomes a define in upper snake case: DepthOnly | Shadows gives DEPTH_ONLY
        // and SHADOWS. None has no bits, so it never passes the filter.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature =>
                $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n"
            );
        var header = string.Concat(defines);
        _shader = Compile(
            features.ToString(),
            header + Source("lighting.glsl") + Source("world.vert"),
            header + Source("lighting.glsl") + Source("surfaces.glsl") + Source("world.frag")
        );

        // Uniforms go to the enabled program, so it must be enabled before the slots are set. They
        // stay with the program, so once is enough.
        Rlgl.EnableShader(_shader.Id);
        Set("pattern", PatternSlot);
        Set("shadowMap", ShadowSlot);
    }

    /// <summary>
    /// The remainder is taken as a double, before narrowing to float: 1234.5 seconds becomes 234.5.
    /// </summary>
    private static float Clock => (float)(Time.PreciseNow % ClockPeriod);

    public void Use(WorldDrawList list, in Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(_shader.Id);
        Set("viewProjection", viewProjection);
        Set("sunViewProjection", list.Sun.ViewProjection);
        Set("sun", new Vector4(Sunlight.ToSun, list.Sun.Texel));
        Set("eye", new Vector4(list.Eye, Clock));
        Set("sky", list.Sky);
    }

    public void Apply(Material material, Mesh mesh)
    {
        var slide = material.ScrollSpeed * Clock;
        // The farthest reach from the mesh's own origin on each axis, whichever side it lies:
        // bounds from -0.3 to 0.5 give 0.5.
        var extent = Vector3.Max(mesh.Bounds.Max, -mesh.Bounds.Min);
        Set("paint", material.Color);
        Set("finish", new Vector4(material.Glow, material.Gloss, slide.X, slide.Y));
        Set(
            "wood",
            new Vector4(
                material.RingSpacing,
                material.BarkWidth,
                Math.Max(extent.X, extent.Z),
                material.IsTwoSided ? 1f : 0f
            )
        );
        Set("bark", material.Bark ?? Color.Clear);
        Set("dissolveEdge", material.DissolveEdge);
        // The fourth component tells the shader whether the material has its own light: 1 with
        // one, 0 without.
        Set("ownLight", material.OwnLight is { } toLight ? new Vector4(toLight, 1f) : Vector4.Zero);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private void Set(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    private void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    private void Set(string name, int value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// Numerics keeps translation in the fourth row, while Raylib expects it in the fourth column,
    /// hence the transpose.
    /// </summary>
    private void Set(string name, in Matrix4x4 matrix) =>
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(matrix));

    private int Location(string name)
    {
        // A name this variant lacks is cached as -1, which OpenGL ignores when setting a uniform.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
