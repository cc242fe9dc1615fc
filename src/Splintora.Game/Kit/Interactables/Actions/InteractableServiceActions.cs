namespace Splintora.Kit;

/// <summary>Loads a kit level behind whatever it shows meanwhile.</summary>
public sealed class InteractableLoadLevelAction : BaseInteractableAction
{
    [Authored]
    internal string _levelAddress = "";

    [Authored]
    internal float _waitBeforeLoad;

    [Authored]
    internal float _waitAfterLoad;

    /// <summary>Activate some objects before load.</summary>
    [Authored]
    internal SceneObject[] _enableBeforeLoad = [];

    /// <summary>Deactivate some objects after load.</summary>
    [Authored]
    internal SceneObject[] _disableAfterLoad = [];

    [Inject]
    private readonly ILevelManager _levelManager = null!;

    // It outlives its own object, which may belong to the level that is replaced.
    public override async Task OnActivate()
    {
        SetEvery(_enableBeforeLoad, true);
        await Wait.Seconds(_waitBeforeLoad);
        await _levelManager.LoadLevel(_levelAddress);
        await Wait.Seconds(_waitAfterLoad);
        SetEvery(_disableAfterLoad, false);
    }

    // A load goes wrong with a hole in these lists, so the scene's mistake ends the load there and is logged.
    private void SetEvery(SceneObject?[] objects, bool isActive)
    {
        foreach (var item in objects)
            (
                item ?? throw new InvalidOperationException($"An object of the level load {Name} is not set!")
            ).SetActive(isActive);
    }
}

/// <summary>An action on a panel that is named in the <see cref="InteractableScriptList"/>.</summary>
public abstract class InteractablePanelAction : BaseInteractableAction
{
    [Authored]
    internal string _panelName = "";

    protected static IUIManager Panels => Core.Panels.UIManager.Instance;

    protected Type Panel =>
        InteractableEditor.GetScriptType(InteractableScriptGroups.Panels, _panelName)
        ?? throw new InvalidOperationException("Panel not found!");
}

public sealed class InteractablePanelOpenAction : InteractablePanelAction
{
    public override Task OnActivate() => Panels.TryShowPanel(Panel);
}

public sealed class InteractablePanelCloseAction : InteractablePanelAction
{
    public override Task OnActivate() => Panels.Hide(Panel);
}

/// <summary>Sends an analytics event without parameters.</summary>
public sealed class InteractableSendEvent : BaseInteractableAction
{
    [Authored]
    internal string _eventString = "";

    [Authored]
    internal int _level;

    public override async Task OnActivate()
    {
        await Wait.NextFrame();
        Platform.Analytics.Send(_eventString, _level);
    }
}

public sealed class InteractableEventListAction : InstantInteractableAction
{
    [Authored]
    internal Action<BaseInteractable>? _onActivate;

    protected override void Perform() => _onActivate?.Invoke(Interactable);
}
