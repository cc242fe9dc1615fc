namespace Splintora.Engine.UI;

/// <summary>Fades an object and everything under it, or takes them out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 nothing is drawn, and the pointer passes through.</summary>
    [Authored]
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the controls underneath still stop the pointer but do nothing.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public bool BlocksPointer { get; set; } = true;
}
