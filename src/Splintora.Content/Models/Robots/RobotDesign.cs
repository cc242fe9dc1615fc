namespace Splintora.Content.Models;

/// <summary>One kind of robot: its rigid pieces, its paint at each rank and its clips.</summary>
/// <param name="Height">Where the top of its head is; its battery floats above that.</param>
/// <param name="Crest">Where on the head the rank's ornament sits.</param>
internal sealed record RobotDesign(
    string Name,
    float Height,
    Vector3 Crest,
    Color[] Shells,
    AnimationGraph Clips,
    params RobotPiece[] Pieces
)
{
    /// <summary>The robot's picture at each rank.</summary>
    public Sprite[] Photos =>
        field ??= [
            .. Shells.Select(
                (_, rank) => Sprite.FromModel($"{Name} {rank + 1}", () => Whole(rank), ModelView.Portrait)
            ),
        ];

    /// <summary>The whole robot in one piece, for its merchant's sign.</summary>
    public Mesh Emblem => field ??= Whole(rank: 0);

    private Mesh Whole(int rank)
    {
        var model = new Model();
        foreach (var piece in Pieces)
            model.Add(piece.Mesh).At(RestOf(piece.Joint));
        return model
            .Add(RobotParts.Ornament(rank))
            .At(RestOf(Joints.Head) + Crest)
            .All()
            .Paint((_, color) => RobotPaint.Fill(color, Shells[rank], RobotPaint.Trims[rank]));
    }

    private Vector3 RestOf(string joint) =>
        Array.Find(Pieces, piece => piece.Joint == joint) is { } found
            ? found.At + RestOf(found.Parent)
            : Vector3.Zero;
}

/// <summary>A rigid piece of a robot, hung from an earlier one or, with no parent's name, from the robot itself.</summary>
internal sealed record RobotPiece(string Joint, string Parent, Vector3 At, Mesh Mesh)
{
    /// <summary>The mesh in sections to be painted by rank; null when it has no such faces.</summary>
    public Mesh? Paintable { get; } = RobotPaint.Split(Mesh);
}
