namespace Splintora.Quests;

/// <summary>
/// Stands in for the tutorial's hand when the place it points at is out of view: an arrow at the window's edge,
/// turned toward that place, so that the player still knows which way to walk.
/// </summary>
public sealed class EdgePointer : Component
{
    /// <summary>Part of the view, at each side, in which the hand would be cut off by the edge.</summary>
    private const float ViewMargin = 0.06f;

    // In screen canvas units: how far in from the window's sides, and clear of the bars at the top and bottom.
    private const float SideInset = 90f;
    private const float TopInset = 330f;
    private const float BottomInset = 300f;

    /// <summary>Turned so that its up points along the way; hidden while the place is in view.</summary>
    [Authored]
    internal SceneObject _arrow = null!;

    /// <summary>The hand in the world.</summary>
    [Authored]
    internal SceneObject _hand = null!;

    public bool IsPointing => _arrow.IsActive;

    /// <summary>Where to lead while the hand is put away, such as the nearest piece still lying; null for nowhere.</summary>
    public Vector3? Elsewhere { get; set; }

    /// <summary>From the middle of the window toward the place, in canvas units; null while it is in view.</summary>
    private Vector2? Way
    {
        get
        {
            var place = _hand.IsActiveInTree ? _hand.Transform.Position : Elsewhere;
            if (place is not { } target)
                return null;

            var seen = Camera.Main.WorldToViewport(target);
            var away = new Vector2(seen.X, seen.Y) - Anchor.Center;
            var reach = 0.5f - ViewMargin;
            if (seen.Z > 0f && MathF.Abs(away.X) < reach && MathF.Abs(away.Y) < reach)
                return null;

            // Behind the camera the projection comes out mirrored.
            var way = away * Screen.WorldView.Size / Canvas.ScreenScale * (seen.Z > 0f ? 1f : -1f);
            return way == Vector2.Zero ? -Vector2.UnitY : way;
        }
    }

    protected override void OnFrame()
    {
        var way = Way;
        _arrow.SetActive(way is not null);
        if (way is not { } found)
            return;

        var half = Screen.Size / Canvas.ScreenScale / 2f;
        var across = (half.X - SideInset) / MathF.Max(MathF.Abs(found.X), float.Epsilon);
        var upDown =
            (found.Y > 0f ? half.Y - TopInset : half.Y - BottomInset)
            / MathF.Max(MathF.Abs(found.Y), float.Epsilon);
        _arrow.Require<UIRect>().AnchoredPosition = found * MathF.Min(across, upDown);
        _arrow.Transform.LocalEulerAngles = new(
            0f,
            0f,
            -MathF.Atan2(found.X, found.Y) * Scalar.RadiansToDegrees
        );
    }
}
