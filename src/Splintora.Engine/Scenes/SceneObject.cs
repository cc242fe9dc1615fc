namespace Splintora.Engine.Scenes;

/// <summary>A named node of the scene tree, with a pose and components.</summary>
public sealed partial class SceneObject : IDestroyable, IOnObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDying;

    internal SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Transform = new Transform(this);
        Holder = parent;
        parent?._children.Add(this);
        NoteShapeChange();
        IsActiveInTree = parent?.IsActiveInTree ?? false;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.Invalidate();
        }
    }

    public Transform Transform { get; }

    /// <summary>The object above this one; null at the top of the scene.</summary>
    public SceneObject? Parent => Holder?.Holder is null ? null : Holder;

    public ChildList Children => new(_children);
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object and all above it are active, in a scene that is running.</summary>
    public bool IsActiveInTree { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Counts the changes here and anywhere below that may move a canvas's rectangles: an object added, removed,
    /// switched, moved or reordered, a component attached or removed, or a layout setting. A canvas lays out again
    /// only after one.
    /// </summary>
    internal int ShapeChanges { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings, which is the order of callbacks and of drawing on screen.</summary>
    public int SiblingIndex
    {
        get => Holder!._children.IndexOf(this);
        set
        {
            var siblings = Holder!._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Holder.NoteShapeChange();
        }
    }

    SceneObject IOnObject.Object => this;

    /// <summary>The parent, or the hidden root that holds the top objects of a scene or the templates.</summary>
    internal SceneObject? Holder { get; private set; }

    /// <summary>A new object at the top of the scene.</summary>
    public static SceneObject Create(string name, Vector3 at = default) => Scene.Root.AddChild(name, at);

    /// <summary>A new object outside the scene, which never runs and is only there to be copied.</summary>
    public static SceneObject CreateTemplate(string name) => Scene.Templates.AddChild(name);

    public SceneObject AddChild(string name, Vector3 at = default)
    {
        var child = new SceneObject(name, this) { Layer = Layer };
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>Attaches a component. On an object that is running, it is injected and created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        // Colliders here and below look again for who listens to them.
        if (IsActiveInTree)
            Transform.Invalidate();
        SceneContext.Current?.Inject(component);
        Lifecycle.Refresh(component);
        return component;
    }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Switches the object, enabling or disabling its components and its children's before it returns.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        NoteShapeChange();
        Lifecycle.Refresh(this);
    }

    /// <summary>Moves the object under another, or to the top of the scene, as its last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var holder = parent ?? Scene.Root;
        if (holder == Holder || _isDying)
            return;
        if (holder.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Holder!._children.Remove(this);
        holder._children.Add(this);
        Holder.NoteShapeChange();
        Holder = holder;
        NoteShapeChange();
        Transform.Invalidate();
        Transform.SkipSmoothing();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
        Lifecycle.Refresh(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Holder?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is attached already.");

        component.Object = this;
        _components.Add(component);
        NoteShapeChange();
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        NoteShapeChange();
    }

    internal void NoteShapeChange()
    {
        for (var counted = this; counted is not null; counted = counted.Holder)
            counted.ShapeChanges++;
    }

    /// <summary>Recomputes <see cref="IsActiveInTree"/> downwards, listing the components that it changed for.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        var isActive = IsActive && !_isDying && Holder!.IsActiveInTree;
        if (isActive == IsActiveInTree)
            return;

        IsActiveInTree = isActive;
        Transform.SkipSmoothing();
        changed.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivity(changed);
    }

    internal void BeginDestruction()
    {
        _isDying = true;
        IsActiveInTree = false;
        _children.ForEach(child => child.BeginDestruction());
    }

    internal void EndDestruction()
    {
        MarkDestroyed();
        Holder?._children.Remove(this);
        Holder?.NoteShapeChange();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }
}
