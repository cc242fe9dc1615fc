namespace Splintora.Core;

/// <summary>A full-screen panel. It never shows itself: it asks, and waits until it outranks what is on screen.</summary>
public abstract class UIPanel : Component
{
    [Authored]
    internal int _sortOrder = 0;

    protected IUIManager _uiManager = null!;

    public int SortOrder => _sortOrder;

    /// <summary>False for a panel that the player must answer.</summary>
    public virtual bool ClosesOnBackKey => true;

    [Inject]
    public void Constructor(IUIManager uiManager)
    {
        _uiManager = uiManager;
        uiManager.RegisterPanel(this);
    }

    /// <summary>The panel appears in a later frame update at the earliest.</summary>
    public void Show() => _uiManager.TryShowPanel(this).Forget();

    public void Hide() => _uiManager.Hide(this).Forget();

    /// <summary>The back key was pressed while the panel was open.</summary>
    public virtual void OnBackKey() => Hide();

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual Task PreShow() => Task.CompletedTask;

    public virtual Task PreHide() => Task.CompletedTask;
}
