namespace Splintora.Core;

/// <summary>Decides which full-screen panels are on screen.</summary>
public interface IUIManager
{
    IReadOnlyList<UIPanel> Panels { get; }

    void RegisterPanel(UIPanel panel);

    Task TryShowPanel(UIPanel uiPanel);

    Task TryShowPanel(Type panelType);

    Task Hide(UIPanel uiPanel);

    Task Hide(Type panelType);
}
