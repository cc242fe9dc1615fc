namespace Splintora.Progression;

// A wide window has room for the card beside the character rather than under him.
public sealed partial class EquipmentsPanel
{
    /// <summary>Holds the slots and the card; it stacks them in a tall window and lines them up in a wide one.</summary>
    [Authored]
    internal StackLayout? _stage;

    /// <summary>Where the character stands, between the slots.</summary>
    [Authored]
    internal UIRect? _standPlace;

    [Authored]
    internal VirtualCamera? _closeUp;

    private Vector3? _tallOffset;

    private static bool IsWide => Screen.Width > Screen.Height;

    protected override void OnLateFrame()
    {
        if (_stage is null || _standPlace is null || _closeUp is null)
            return;

        _tallOffset ??= _closeUp.Offset;
        _stage.IsVertical = !IsWide;
        _closeUp.Offset = IsWide ? OffsetTo(_standPlace.ScreenRect.Center, _closeUp) : _tallOffset.Value;
    }

    /// <summary>Slides the camera so that what it looks at is seen at that point of the window.</summary>
    private static Vector3 OffsetTo(Vector2 point, VirtualCamera camera)
    {
        var distance = (camera.FollowOffset - camera.LookOffset).Length();
        var view = Screen.WorldView;
        var metresPerPixel =
            2f * distance * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2f) / view.Height;
        var shift = (point - view.Center) * metresPerPixel;
        return new Vector3(-shift.X, -shift.Y, 0f);
    }
}
