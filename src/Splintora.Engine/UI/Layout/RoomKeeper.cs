namespace Splintora.Engine.UI;

/// <summary>Keeps as much height free in a layout as a rectangle on another canvas takes.</summary>
public sealed class RoomKeeper : Component
{
    [Authored]
    public UIRect For { get; set; } = null!;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() => Require<UIRect>().Size = new(0f, For.Rect.Height);
}
