namespace Splintora.Engine.UI;

/// <summary>Reports presses on its object as events, for instance to repeat something while a button is held.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    public event Action? Down;
    public event Action? Up;

    void IPointerHandler.OnPointerDown() => Down?.Invoke();

    void IPointerHandler.OnPointerUp() => Up?.Invoke();
}
