namespace Splintora.Content.Scenes;

/// <summary>A level piece of land with rounded corners, and the crossing that joins it to the main island.</summary>
internal sealed record Landmass(string Name, float X, float Z, float Width, float Depth, float CornerRadius)
{
    public Vector3 Center => new(X, 0f, Z);

    /// <summary>The stretch of water that the crossing spans, facing away from the main island.</summary>
    public Plot Crossing { get; init; }

    /// <summary>The radius and the middle of the paved round on which nothing stands, if there is one.</summary>
    public (Vector3 Center, float Radius)? Plaza { get; init; }

    /// <summary>A hole through the ground, if there is one.</summary>
    public Plot? Hole { get; init; }

    /// <summary>The spot on the main island just before the crossing, for a pad that opens it.</summary>
    public Plot GatePad => Plot.Pad(Approach.X, Approach.Z);

    private Vector3 Approach => Crossing.Point(0f, 0f, -Crossing.Depth / 2f - Plot.PadSize);

    /// <summary>How far inland a point lies; negative out at sea.</summary>
    public float Inland(Vector3 point) =>
        CornerRadius - new Plot(X, Z, Width - CornerRadius * 2f, Depth - CornerRadius * 2f).DistanceTo(point);
}
