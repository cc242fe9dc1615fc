/*
 * Draws a mesh either by itself or as part of a merged scenery chunk. A static renderer that has
 * kept still and has a plain enough look attends its chunk each picture, and the chunk draws it;
 * otherwise it goes to the draw list alone.
 */
namespace Splintora.Engine.Rendering;

public sealed partial class MeshRenderer
{
    /// <summary>Scenery that changed is drawn by itself until it has kept still for this many pictures.</summary>
    private const int SettlingDraws = 45;

    private (Mesh? Mesh, Material[]? Materials, Color Tint, bool CastsShadow, int Version) _lastDrawn;
    private int _drawsUntilSettled;
    private SceneryChunk? _chunk;

    private bool CanMerge =>
        Mesh
            is {
                SectionStarts.Count: 1,
                BlendShapes.Count: 0,
                Vertices.Length: <= SceneryChunk.LargestMember
            }
        && Material is { Surface: Surface.Plain, IsTransparent: false }
        && (Tint.A, Dissolve, Reveal, Scroll) == (1f, 0f, 1f, Vector2.Zero);

    internal override void Draw(WorldDrawList list)
    {
        if (Mesh is null || (IsStatic && JoinScenery()))
            return;

        var look = new InstanceLook(Tint, Scroll, _blendWeights / FullWeight, Dissolve);
        list.Add(Mesh, Materials, Transform.DrawnMatrix, look, CastsShadow, Reveal);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Forgetting the chunk makes the next attendance count as new, which has the chunk merge
        // again.
        _chunk = null;
    }

    private bool JoinScenery()
    {
        var now = (Mesh, Materials, Tint, CastsShadow, Transform.Version);
        // The first draw has nothing to compare with, so unchanged scenery joins at once.
        // Materials are compared by array reference, so an element replaced in place goes
        // unnoticed.
        if (_lastDrawn.Mesh is not null && now != _lastDrawn)
            _drawsUntilSettled = SettlingDraws;
        _lastDrawn = now;

        if (_drawsUntilSettled > 0 || !CanMerge)
        {
            _drawsUntilSettled = Math.Max(0, _drawsUntilSettled - 1);
            _chunk = null;
            return false;
        }

        // The chunk itself only compares member counts, so a newcomer must announce itself in case
        // another member left in the same picture.
        var isNew = _chunk is null;
        _chunk ??= SceneryChunk.For(this);
        _chunk.Attend(this, isNew);
        return true;
    }
}
