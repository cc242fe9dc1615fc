namespace Splintora.Engine.UI;

/// <summary>Makes the control on its object sink under the pointer.</summary>
public sealed class PressEffect : Component, IPointerHandler
{
    /// <summary>What shrinks. If it also sinks it is a child, so that the control stays under the pointer.</summary>
    [Authored]
    public UIRect Face { get; set; } = null!;

    [Authored]
    public float Depth { get; set; } = 6f;

    [Authored]
    public float Scale { get; set; } = 0.96f;

    void IPointerHandler.OnPointerDown() => Show(Require<Control>().IsUsable);

    void IPointerHandler.OnPointerUp() => Show(isPressed: false);

    private void Show(bool isPressed)
    {
        if (Depth != 0f)
            Face.AnchoredPosition = new(0f, isPressed ? -Depth : 0f);
        Face.Transform.LocalScale = new(isPressed ? Scale : 1f);
    }
}
