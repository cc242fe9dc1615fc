using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>
/// The yardstick for the window's speed: about the least that a plain Raylib program draws for a scene like the
/// game's, a lit mesh of 96,000 triangles with one shadow pass and one filter over the whole picture.
/// </summary>
public sealed unsafe class FloorPicture : IDisposable
{
    /// <summary>Two triangles to a cell: 95,922 in all.</summary>
    private const int Cells = 219;
    private const float Side = 60f;
    private const float Swell = 3f;
    private const float SwellsPerMetre = 0.5f;
    private const int ShadowResolution = 1024;
    private const int ShadowSlot = 10;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.52f, 0.8f, -0.3f));

    private readonly Raylib_cs.Mesh _mesh;
    private readonly Raylib_cs.Material _material;
    private readonly Shader _lit;
    private readonly Shader _filter;
    private readonly RenderTexture2D _picture;
    private readonly RenderTexture2D _shadow;

    /// <summary>Needs the window to be open.</summary>
    public FloorPicture(WindowSize size)
    {
        _mesh = Raylib.GenMeshPlane(Side, Side, Cells, Cells);
        Ripple(_mesh);
        _lit = Raylib.LoadShaderFromMemory(Source("floor.vert"), Source("floor.frag"));
        _filter = Raylib.LoadShaderFromMemory(null, Source("blur.frag"));
        _material = Raylib.LoadMaterialDefault();
        _picture = Raylib.LoadRenderTexture(size.Width, size.Height);
        _shadow.Id = Rlgl.LoadFramebuffer();
        _shadow.Depth.Id = Rlgl.LoadTextureDepth(ShadowResolution, ShadowResolution, useRenderBuffer: false);
        _shadow.Depth.Width = _shadow.Depth.Height = ShadowResolution;
        _shadow.Texture.Width = _shadow.Texture.Height = ShadowResolution;
        Rlgl.FramebufferAttach(
            _shadow.Id,
            _shadow.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    /// <summary>Draws one picture and shows it.</summary>
    public void Present()
    {
        var eye = new Camera3D(
            new(0f, 22f, -18f),
            Vector3.Zero,
            Vector3.UnitY,
            45f,
            CameraProjection.Perspective
        );
        var sun = new Camera3D(ToSun * 40f, Vector3.Zero, Vector3.UnitY, Side, CameraProjection.Orthographic);

        Raylib.BeginTextureMode(_shadow);
        Rlgl.ClearScreenBuffers();
        Raylib.BeginMode3D(sun);
        var sunViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Raylib.DrawMesh(_mesh, _material, Matrix4x4.Identity);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(_picture);
        Raylib.ClearBackground(new Raylib_cs.Color(140, 200, 235, 255));
        Raylib.BeginMode3D(eye);
        Raylib.SetShaderValueMatrix(
            _lit,
            Raylib.GetShaderLocation(_lit, "sunViewProjection"),
            sunViewProjection
        );
        var toSun = ToSun;
        Raylib.SetShaderValue(
            _lit,
            Raylib.GetShaderLocation(_lit, "toSun"),
            &toSun,
            ShaderUniformDataType.Vec3
        );
        var slot = ShadowSlot;
        Raylib.SetShaderValue(
            _lit,
            Raylib.GetShaderLocation(_lit, "shadowMap"),
            &slot,
            ShaderUniformDataType.Int
        );
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(_shadow.Depth.Id);
        Raylib.DrawMesh(_mesh, _material with { Shader = _lit }, Matrix4x4.Identity);
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Raylib.EndMode3D();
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
        Rlgl.UnloadFramebuffer(_shadow.Id);
        Raylib.UnloadRenderTexture(_picture);
        Raylib.UnloadShader(_filter);
        Raylib.UnloadShader(_lit);
        Raylib.UnloadMesh(_mesh);
        Raylib.UnloadMaterial(_material);
    }

    private static string Source(string name) => "#version 330 core\n" + ShaderCompiler.Source(name);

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
