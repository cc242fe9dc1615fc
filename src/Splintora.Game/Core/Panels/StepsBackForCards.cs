namespace Splintora.Core;

/// <summary>
/// A guide on the HUD, such as the tutorial's banner or an arrow, that fades out while a card or panel is open and
/// comes back once they are closed: a card would cut it in half, and what it points at cannot be reached meanwhile.
/// </summary>
public sealed class StepsBackForCards : Component
{
    private CanvasGroup Group => field ??= Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    protected override void OnLateFrame() => Group.Alpha = CardStack.Existing?.IsAnyOpen == true ? 0f : 1f;
}
