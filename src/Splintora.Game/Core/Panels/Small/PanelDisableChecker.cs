namespace Splintora.Core;

/// <summary>Reports that its object was deactivated.</summary>
public sealed class PanelDisableChecker : Component
{
    public event Action<SceneObject>? OnPanelDisable;

    protected override void OnDisable() => OnPanelDisable?.Invoke(Object);
}
