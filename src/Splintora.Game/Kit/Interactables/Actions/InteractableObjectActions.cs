namespace Splintora.Kit;

public sealed class InteractableActivateAction : BaseInteractableAction
{
    /// <summary>Make sure all activatables are disabled in start!</summary>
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
    /// <summary>Make sure all deactivables are enabled in start!</summary>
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

/// <summary>What to copy, and where the copy stands.</summary>
[Authored]
public sealed class InteractableInstantiateData
{
    internal SceneObject _template = null!;
    internal Vector3 _position;

    /// <summary>Euler angles in degrees.</summary>
    internal Vector3 _rotation;

    /// <summary>None for the scene's root.</summary>
    internal Transform? _parent;

    internal bool _useLocalPosition;
    internal bool _useLocalRotation;
}

public sealed class InteractableInstantiateAction : InstantInteractableAction
{
    [Authored]
    internal InteractableInstantiateData _instantiateData = null!;

    protected override void Perform()
    {
        var data = _instantiateData;
        var copy = Scene.Instantiate(data._template, data._parent?.Object).Transform;
        copy.Place(data._position, data._useLocalPosition);
        copy.Orient(data._rotation, data._useLocalRotation);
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

    /// <summary>Without a target of its own, the action keeps the interactable as its target.</summary>
    public override Task OnActivate() =>
        _camera?.Visit(_target ??= Interactable.Transform, _delay, _duration, DestroyToken)
        ?? Task.CompletedTask;
}
