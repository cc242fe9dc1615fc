namespace Splintora.Engine.UI;

/// <summary>Asks for as much height as a rectangle on another canvas takes, to keep a layout clear of it.</summary>
public sealed class RoomKeeper : LayoutGroup
{
    [Authored]
    public UIRect For { get; set; } = null!;

    internal override Extent Measure(int axis, List<UIRect> items) =>
        axis == Axis.Y ? new(For.Rect.Height, For.Rect.Height) : default;

    internal override void Arrange(int axis, float length, List<UIRect> items) { }
}
