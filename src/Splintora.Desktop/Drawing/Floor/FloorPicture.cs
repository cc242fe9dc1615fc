using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>
/// The yardstick for the window's speed: about the least that a plain Raylib program draws for a scene like the
/// game's at one quality. It draws as many lit triangles in as many calls as the game's picture, a shadow pass of as
/// many triangles into a map of the same size where that quality casts shadows, as many shadow lookups a pixel, and a
/// filter over the whole picture where that quality smooths edges.
/// </summary>
/// <remarks>
/// The game's list holds only what its camera sees, so the floor's tiles fill the view from straight above and none
/// of its triangles is thrown away off screen: a floor that left most of them outside would draw far less.
/// </remarks>
public sealed unsafe class FloorPicture : IDisposable
{
    /// <summary>How long the floor is from the top of the picture to the bottom, in metres.</summary>
    private const float Side = 60f;
    private const float FieldOfView = 45f;
    private const float Swell = 3f;
    private const float SwellsPerMetre = 0.5f;
    private const int ShadowSlot = 10;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.52f, 0.8f, -0.3f));

    private readonly FloorLoad _load;
    private readonly Raylib_cs.Mesh _mesh;
    private readonly Raylib_cs.Material _material;
    private readonly Shader _lit;
    private readonly Shader _filter;
    private readonly RenderTexture2D _picture;
    private readonly RenderTexture2D _shadow;
    private readonly int _columns;
    private readonly Vector2 _tile;
    private readonly float _width;
    private readonly int _shadowTiles;

    /// <summary>Needs the window to be open.</summary>
    public FloorPicture(WindowSize size, FloorLoad load)
    {
        _load = load;
        var calls = Math.Max(1, load.DrawCalls);
        // The tiles lie in rows as wide as the picture, one call each; the last row may be short.
        _width = Side * size.Width / size.Height;
        _columns = (int)MathF.Ceiling(MathF.Sqrt(calls * _width / Side));
        var rows = (calls + _columns - 1) / _columns;
        _tile = new(_width / _columns, Side / rows);
        // Two triangles to a cell, and as many cells a tile as make up the picture's triangles over its calls.
        var cells = Math.Max(1, load.Triangles / calls / 2);
        var across = Math.Max(1, (int)MathF.Sqrt(cells * _tile.X / _tile.Y));
        _mesh = Raylib.GenMeshPlane(_tile.X, _tile.Y, across, Math.Max(1, cells / across));
        Ripple(_mesh);
        var tileTriangles = Math.Max(1, _mesh.TriangleCount);
        _shadowTiles = (load.ShadowTriangles + tileTriangles - 1) / tileTriangles;
        _lit = Raylib.LoadShaderFromMemory(
            Source("floor.vert"),
            Source("floor.frag", $"#define LOOKUPS {load.ShadowLookups}\n")
        );
        _filter = Raylib.LoadShaderFromMemory(null, Source("blur.frag"));
        _material = Raylib.LoadMaterialDefault();
        _picture = Raylib.LoadRenderTexture(size.Width, size.Height);
        if (load.ShadowResolution <= 0)
            return;

        _shadow.Id = Rlgl.LoadFramebuffer();
        _shadow.Depth.Id = Rlgl.LoadTextureDepth(
            load.ShadowResolution,
            load.ShadowResolution,
            useRenderBuffer: false
        );
        _shadow.Depth.Width = _shadow.Depth.Height = load.ShadowResolution;
        _shadow.Texture.Width = _shadow.Texture.Height = load.ShadowResolution;
        Rlgl.FramebufferAttach(
            _shadow.Id,
            _shadow.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Gl.CompareOnLookup(_shadow.Depth.Id);
    }

    /// <summary>What it draws, which is what the game drew for the picture that it stands for.</summary>
    public FloorLoad Load => _load;

    /// <summary>Draws one picture and shows it.</summary>
    public void Present()
    {
        // Straight down from where the floor just fills the picture, with the far end of the floor at its top.
        var height = Side / 2f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        var eye = new Camera3D(
            new(0f, height, 0f),
            Vector3.Zero,
            Vector3.UnitZ,
            FieldOfView,
            CameraProjection.Perspective
        );
        var sunViewProjection = _load.ShadowResolution > 0 ? DrawShadows() : Matrix4x4.Identity;

        if (_load.HasEdgePass)
            Raylib.BeginTextureMode(_picture);
        else
            Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(140, 200, 235, 255));
        Raylib.BeginMode3D(eye);
        Raylib.SetShaderValueMatrix(
            _lit,
            Raylib.GetShaderLocation(_lit, "sunViewProjection"),
            sunViewProjection
        );
        SetUniform("toSun", ToSun, ShaderUniformDataType.Vec3);
        if (_load.ShadowResolution > 0)
        {
            SetUniform("shadowMap", ShadowSlot, ShaderUniformDataType.Int);
            Rlgl.ActiveTextureSlot(ShadowSlot);
            Rlgl.EnableTexture(_shadow.Depth.Id);
        }
        DrawTiles(_material with { Shader = _lit }, Math.Max(1, _load.DrawCalls));
        if (_load.ShadowResolution > 0)
        {
            Rlgl.ActiveTextureSlot(ShadowSlot);
            Rlgl.DisableTexture();
            Rlgl.ActiveTextureSlot(0);
        }
        Raylib.EndMode3D();
        if (!_load.HasEdgePass)
        {
            Raylib.EndDrawing();
            return;
        }
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.BeginShaderMode(_filter);
        var whole = new Rectangle(0, 0, _picture.Texture.Width, -_picture.Texture.Height);
        Raylib.DrawTextureRec(_picture.Texture, whole, Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        if (_load.ShadowResolution > 0)
            Rlgl.UnloadFramebuffer(_shadow.Id);
        Raylib.UnloadRenderTexture(_picture);
        Raylib.UnloadShader(_filter);
        Raylib.UnloadShader(_lit);
        Raylib.UnloadMesh(_mesh);
        Raylib.UnloadMaterial(_material);
    }

    private static string Source(string name, string defines = "") =>
        "#version 330 core\n" + defines + ShaderCompiler.Source(name);

    private void SetUniform<T>(string name, T value, ShaderUniformDataType type)
        where T : unmanaged =>
        Raylib.SetShaderValue(_lit, Raylib.GetShaderLocation(_lit, name), &value, type);

    private Matrix4x4 DrawShadows()
    {
        var sun = new Camera3D(
            ToSun * 40f,
            Vector3.Zero,
            Vector3.UnitY,
            MathF.Max(Side, _width) * 1.2f,
            CameraProjection.Orthographic
        );
        Raylib.BeginTextureMode(_shadow);
        Rlgl.ClearScreenBuffers();
        Raylib.BeginMode3D(sun);
        var sunViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        DrawTiles(_material, _shadowTiles);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        return sunViewProjection;
    }

    /// <summary>Lays the first <paramref name="count"/> tiles side by side over the floor, one call each.</summary>
    private void DrawTiles(Raylib_cs.Material material, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (column, row) = (i % _columns, i / _columns);
            var at = new Vector3(
                (column + 0.5f) * _tile.X - _width / 2f,
                0f,
                (row + 0.5f) * _tile.Y - Side / 2f
            );
            // Raylib's matrices are row-major for the shader: the translation goes in the last column.
            Raylib.DrawMesh(_mesh, material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(at)));
        }
    }

    /// <summary>Rolls the plane into swells, so that it shades itself.</summary>
    private static void Ripple(Raylib_cs.Mesh mesh)
    {
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var (x, z) = (mesh.Vertices[3 * i] * SwellsPerMetre, mesh.Vertices[3 * i + 2] * SwellsPerMetre);
            mesh.Vertices[3 * i + 1] = Swell * MathF.Sin(x) * MathF.Cos(z);
            var normal = Vector3.Normalize(
                new(
                    -Swell * SwellsPerMetre * MathF.Cos(x) * MathF.Cos(z),
                    1f,
                    Swell * SwellsPerMetre * MathF.Sin(x) * MathF.Sin(z)
                )
            );
            (mesh.Normals[3 * i], mesh.Normals[3 * i + 1], mesh.Normals[3 * i + 2]) = (
                normal.X,
                normal.Y,
                normal.Z
            );
        }
        var bytes = mesh.VertexCount * 3 * sizeof(float);
        Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, bytes, 0);
        Raylib.UpdateMeshBuffer(mesh, 2, mesh.Normals, bytes, 0);
    }
}
