/*
 * Draws a frame's world from caches of shaders, meshes, textures, shadow maps and instance
 * buffers. Draw renders the shadow map first, which also settles the lighting features, then the
 * opaque and blended passes into the target. Each goes through DrawPass, which uploads the pass's
 * instances once and draws batch by batch. At the end the graphics state is put back for flat
 * drawing, with the depth buffer kept.
 */
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>Draws the world's list: shadows first, then solid things, then what shows through.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// These two are the values that Rlgl.SetCullFace takes.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly GpuCache<ShaderFeatures, WorldShader> _shaders = new(features => new(features));
    private readonly GpuCache<(Mesh Mesh, int Section), GpuMesh> _meshes = new(key =>
        new(key.Mesh, key.Section)
    );
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new(texture));
    private readonly GpuCache<int, ShadowMap> _shadowMaps = new(resolution => new(resolution));
    private readonly GpuCache<DrawPass, StreamBuffer<Instance>> _instances = new(_ => new());

    /// <summary>Clears the target and draws. The depth buffer is left as the world made it.</summary>
    /// <param name="framebuffer">Where the picture goes; 0 is the window.</param>
    /// <param name="size">The target's, in pixels.</param>
    /// <param name="keptBelow">Rows of pixels along the bottom that the world leaves to the HUD; they keep the sky.</param>
    public void Draw(WorldDrawList list, uint framebuffer, WindowSize size, int keptBelow)
    {
        // Sends what Raylib has batched so far, before the state it relies on changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // Shadows win over quality: Plain is chosen only at low quality with a sun that casts
        // none.
        var lighting =
            list.Sun.CastsShadows ? DrawShadows(list)
            : Quality.Level == Quality.Low ? ShaderFeatures.Plain
            : ShaderFeatures.None;

        // Comes after the shadows, because ending their texture mode switches back to the window's
        // framebuffer.
        Rlgl.EnableFramebuffer(framebuffer);
        Raylib.ClearBackground(Pictures.ToRaylib(list.Sky));
        // Set after the clear, which ignores the viewport. So the rows below keptBelow get the
        // sky's color but no world.
        Rlgl.Viewport(0, keptBelow, size.Width, size.Height - keptBelow);
        DrawPass(list, list.Opaque, list.ViewProjection, lighting);
        Rlgl.EnableColorBlend();
        // Blended things are still tested against the solid ones, but leave no depth, so they do
        // not hide what is drawn after them.
        Rlgl.DisableDepthMask();
        DrawPass(list, list.Blended, list.ViewProjection, lighting);
        Rlgl.Viewport(0, 0, size.Width, size.Height);

        RestoreFlatDrawing();
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _shaders.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _shadowMaps.Dispose();
        _instances.Dispose();
    }

    private static ShaderFeatures FeaturesOf(in BatchKey key) =>
        If(key.Mesh.BlendShapes.Count > 0, ShaderFeatures.BlendShapes)
        | If(key.IsDissolving, ShaderFeatures.Dissolving)
        | If(key.Material.Texture is not null, ShaderFeatures.Textured)
        | If(key.Material.Gloss > 0f, ShaderFeatures.Glossy)
        | If(key.Material.Surface == Surface.Wood, ShaderFeatures.Wood)
        | If(key.Material.Surface == Surface.Water, ShaderFeatures.Water);

    private static ShaderFeatures If(bool isWanted, ShaderFeatures feature) =>
        isWanted ? feature : ShaderFeatures.None;

    /// <summary>
    /// Slot 0 is made active again because other code enables textures without choosing a slot.
    /// </summary>
    private static void BindTexture(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private static void Cull(bool isTwoSided, bool isMirrored)
    {
        // Mirroring reverses the winding, so the faces to drop are then the ones that count as
        // front.
        Rlgl.SetCullFace(isMirrored ? CullFront : CullBack);
        if (isTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    private static void RestoreFlatDrawing()
    {
        // Unbinds the shadow map, so that it is not still bound for reading when a later frame
        // draws into it.
        BindTexture(WorldShader.ShadowSlot, 0);
        Cull(isTwoSided: false, isMirrored: false);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    /// <summary>
    /// Leaves the map bound in its slot and returns the features with which the later passes read
    /// it. Soft shadows are added only at high quality.
    /// </summary>
    private ShaderFeatures DrawShadows(WorldDrawList list)
    {
        var map = _shadowMaps[list.Sun.Resolution];
        map.Begin();
        DrawPass(list, list.Shadows, list.Sun.ViewProjection, ShaderFeatures.DepthOnly);
        Raylib.EndTextureMode();
        BindTexture(WorldShader.ShadowSlot, map.TextureId);
        return ShaderFeatures.Shadows | If(Quality.Level == Quality.High, ShaderFeatures.SoftShadows);
    }

    private void DrawPass(
        WorldDrawList list,
        DrawPass pass,
        in Matrix4x4 viewProjection,
        ShaderFeatures common
    )
    {
        if (pass.Batches.Count == 0)
            return;

        var instances = _instances[pass];
        instances.Items.Clear();
        foreach (var batch in pass.Batches)
            instances.Items.AddRange(batch.Instances);
        instances.Upload();

        // Where the batch starts in the shared buffer. Batches of 3 and 5 instances start at 0 and
        // 3, so this must advance in the order in which they were added above.
        var first = 0;
        WorldShader? current = null;
        foreach (var batch in pass.Batches)
        {
            var key = batch.Key;
            var shader = _shaders[common | FeaturesOf(key)];
            // The frame's values are set only when the shader changes, so neighbouring batches
            // with equal features share them.
            if (shader != current)
                (current = shader).Use(list, viewProjection);
            // A depth-only pass skips the material's values, though its texture is still bound
            // below.
            if (common != ShaderFeatures.DepthOnly)
                shader.Apply(key.Material, key.Mesh);
            if (key.Material.Texture is { } texture)
                BindTexture(WorldShader.PatternSlot, _textures[texture].Id);

            Cull(key.Material.IsTwoSided, key.IsMirrored);
            _meshes[(key.Mesh, key.Section)].Draw(key.Triangles, instances.Id, first, batch.Instances.Count);
            first += batch.Instances.Count;
        }
    }
}
