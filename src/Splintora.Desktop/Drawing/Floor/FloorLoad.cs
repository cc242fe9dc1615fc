namespace Splintora.Desktop.Drawing;

/// <summary>
/// What a quality draws for a scene, counted from the game's own draw list, so that the floor program draws the same
/// and no more.
/// </summary>
/// <param name="ShadowResolution">The side of the shadow map; 0 where nothing casts a shadow.</param>
/// <param name="ShadowLookups">How many times a lit pixel compares the shadow map.</param>
/// <param name="HasEdgePass">Whether a filter over the whole picture smooths its edges.</param>
public readonly record struct FloorLoad(
    int Triangles,
    int DrawCalls,
    int ShadowTriangles,
    int ShadowResolution,
    int ShadowLookups,
    bool HasEdgePass
)
{
    /// <summary>The load of the picture that <paramref name="list"/> holds, at the quality it was built for.</summary>
    public static FloorLoad Of(WorldDrawList list, int quality) =>
        new(
            list.Opaque.Triangles + list.Blended.Triangles,
            list.Opaque.Batches.Count + list.Blended.Batches.Count,
            list.Sun.CastsShadows ? list.Shadows.Triangles : 0,
            list.Sun.Resolution,
            !list.Sun.CastsShadows ? 0
                : quality == Quality.High ? 4
                : 1,
            quality != Quality.Low
        );

    public override string ToString() =>
        $"{Triangles / 1000.0:0.#}k triangles in {DrawCalls} calls"
        + (ShadowResolution > 0 ? $", {ShadowTriangles / 1000.0:0.#}k in {ShadowResolution}² shadows" : "")
        + (HasEdgePass ? ", edges" : "");
}
