namespace Splintora.Engine.UI;

/// <summary>Makes a component's rectangle a target for the pointer, which is at <see cref="Mouse.Position"/>.</summary>
public interface IPointerHandler
{
    /// <summary>A handler that follows the pointer itself keeps it from a scroll view around it.</summary>
    bool KeepsDrag => false;

    void OnPointerDown() { }

    /// <summary>The press ended, wherever and however: every down is followed by one up.</summary>
    void OnPointerUp() { }

    /// <summary>The press ended on the object where it began, without scrolling.</summary>
    void OnPointerClick() { }
}
