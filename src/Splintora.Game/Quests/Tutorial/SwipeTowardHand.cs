namespace Splintora.Quests;

/// <summary>
/// Turns a drag gesture so that its swipe runs, on screen, from the player toward the tutorial's hand in the
/// world: the wood, or the first turn on the way there, and never into a wall that stands between.
/// </summary>
public sealed class SwipeTowardHand : Component
{
    /// <summary>In canvas units; nearer than this the way has no direction worth showing.</summary>
    private const float LeastWay = 4f;

    /// <summary>The track along which the gesture's hand slides up.</summary>
    [Authored]
    internal Transform _track = null!;

    /// <summary>The hand in the world.</summary>
    [Authored]
    internal SceneObject _hand = null!;

    // The hand may be hidden, as in the carving lessons, and is followed all the same; during the carve itself the
    // swipe keeps its last direction.
    protected override void OnFrame()
    {
        if (Player.Instance.Movement.IsCarving)
            return;

        var goal = _hand.Transform.Position;
        var from = Camera.Main.WorldToViewport(Player.Instance.Position with { Y = goal.Y });
        var to = Camera.Main.WorldToViewport(goal);
        var way = new Vector2(to.X - from.X, to.Y - from.Y) * Screen.WorldView.Size / Canvas.ScreenScale;
        if (from.Z <= 0f || to.Z <= 0f || way.Length() < LeastWay)
            return;

        _track.LocalEulerAngles = new(0f, 0f, -MathF.Atan2(way.X, way.Y) * Scalar.RadiansToDegrees);
    }
}
