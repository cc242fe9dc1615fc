/*
 * Shows registered panels one at a time from a first-in, first-out queue. TryShowPanel enqueues a
 * request, and a single ProcessQueue loop takes each panel out and has Show wait for its turn.
 * Hide shortens the active list, which can let the waiting panel through; until then it holds back
 * those queued behind it, whatever their sort order.
 */
namespace Splintora.Core.Panels;

/// <summary>Shows panels strictly in the order they were asked for, each once it outranks all that are shown.</summary>
public sealed partial class UIManager : Singleton<UIManager>, IUIManager
{
    private readonly List<UIPanel> _panels = [];
    private readonly List<UIPanel> _activePanels = [];
    private readonly Queue<UIPanel> _queuedPanels = new();
    private bool _isProcessingQueue;

    public IReadOnlyList<UIPanel> Panels => _panels;

    /// <summary>The panels on screen, in the order they were shown.</summary>
    public IReadOnlyList<UIPanel> ActivePanels => _activePanels;

    public void RegisterPanel(UIPanel panel)
    {
        if (!_panels.Contains(panel))
            _panels.Add(panel);
    }

    public Task TryShowPanel(UIPanel uiPanel)
    {
        RegisterPanel(uiPanel);
        // A panel that the loop has dequeued but not yet shown is in neither collection, so a
        // repeated request for it is queued again and dropped later by the loop's own check.
        if (_activePanels.Contains(uiPanel) || _queuedPanels.Contains(uiPanel))
            return Task.CompletedTask;

        _queuedPanels.Enqueue(uiPanel);
        // When the loop is already running, the completed task means only that the request was
        // queued, not that the panel is on screen.
        return _isProcessingQueue ? Task.CompletedTask : ProcessQueue();
    }

    public Task TryShowPanel(Type panelType) =>
        OfType(_panels, panelType) is { } panel ? TryShowPanel(panel) : Task.CompletedTask;

    /// <summary>A request that is still waiting is not withdrawn.</summary>
    public async Task Hide(UIPanel uiPanel)
    {
        // The panel stays in the active list until PreHide ends, so it goes on blocking panels of
        // equal or lower order.
        await uiPanel.PreHide();
        uiPanel.SetActive(false);
        uiPanel.OnHide();
        _activePanels.Remove(uiPanel);
    }

    public Task Hide(Type panelType) =>
        OfType(_activePanels, panelType) is { } panel ? Hide(panel) : Task.CompletedTask;

    private static UIPanel? OfType(List<UIPanel> panels, Type type) =>
        panels.Find(panel => panel.GetType() == type);

    private async Task ProcessQueue()
    {
        _isProcessingQueue = true;
        while (_queuedPanels.TryDequeue(out var panel))
        {
            try
            {
                if (!_activePanels.Contains(panel))
                    await Show(panel);
            }
            catch (OperationCanceledException) { }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _isProcessingQueue = false;
    }

    private async Task Show(UIPanel panel)
    {
        await Wait.Until(() => OutranksShown(panel), DestroyToken);
        await panel.PreShow();
        _activePanels.Add(panel);
        panel.SetActive(true);
        panel.OnShow();
    }

    private bool OutranksShown(UIPanel panel)
    {
        foreach (var shown in _activePanels)
        {
            // Equal orders block too: with 5 on screen, another 5 waits and a 6 passes.
            if (shown.SortOrder >= panel.SortOrder)
                return false;
        }
        return true;
    }
}
