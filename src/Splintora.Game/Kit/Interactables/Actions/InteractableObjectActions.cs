namespace Splintora.Kit;

public sealed class InteractableActivateAction : BaseInteractableAction
{
    [Authored]
    internal bool _disableInStart;

    [Authored]
    internal SceneObject?[] _activatables = [];

    public override void OnInitialize()
    {
        if (_disableInStart)
            SetAll(_activatables, false);
    }

    public override async Task OnActivate()
    {
        await Wait.NextFrame();
        SetAll(_activatables, true);
    }
}

public sealed class InteractableDeactivateAction : InstantInteractableAction
{
    [Authored]
    internal bool _enableInStart;

    [Authored]
    internal SceneObject?[] _deactivatables = [];

    public override void OnInitialize()
    {
        if (_enableInStart)
            SetAll(_deactivatables, true);
    }

    protected override void Perform() => SetAll(_deactivatables, false);
}

public sealed class InteractableDestroyAction : InstantInteractableAction
{
    [Authored]
    internal SceneObject?[] _itemsToDestroy = [];

    protected override void Perform()
    {
        Array.ForEach(_itemsToDestroy, item => item?.Destroy());
        _itemsToDestroy = [];
    }
}

[Authored]
public sealed record InteractableInstantiateData(
    SceneObject Template,
    Vector3 Position,
    Vector3 Rotation = default,
    SceneObject? Parent = null,
    bool UseLocalPosition = false,
    bool UseLocalRotation = false
);

public sealed class InteractableInstantiateAction : InstantInteractableAction
{
    [Authored]
    internal InteractableInstantiateData _instantiateData = null!;

    protected override void Perform()
    {
        var copy = Scene.Instantiate(_instantiateData.Template, _instantiateData.Parent).Transform;
        copy.Place(_instantiateData.Position, _instantiateData.UseLocalPosition);
        copy.Orient(_instantiateData.Rotation, _instantiateData.UseLocalRotation);
    }
}

/// <summary>Shows a target, by default the interactable, through a camera for a while.</summary>
public sealed class InteractableCameraAction : BaseInteractableAction
{
    [Authored]
    internal VirtualCamera? _camera;

    [Authored]
    internal Transform? _target;

    [Authored]
    internal float _delay;

    [Authored]
    internal float _duration;

    public override Task OnActivate() =>
        _camera?.Visit(_target ?? Interactable.Transform, _delay, _duration, DestroyToken)
        ?? Task.CompletedTask;
}
