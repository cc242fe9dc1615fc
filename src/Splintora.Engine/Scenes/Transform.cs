namespace Splintora.Engine.Scenes;

/// <summary>An object's pose, relative to its parent and in the world.</summary>
public sealed partial class Transform : IDestroyable
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _version;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>
    /// The pose, the layer or a body above may have changed. Raised once, and not again until the world
    /// pose has been read; a handler should only take note.
    /// </summary>
    internal event Action? Changed;

    public SceneObject Object { get; }

    /// <summary>A canvas places this object, and lays out again when anything else moves it.</summary>
    internal bool MovesLayout { get; set; }
    public Transform? Parent => Object.Parent?.Transform;
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (Change(ref _localPosition, value) && MovesLayout)
                Object.NoteShapeChange();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh._matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is { } p ? Quaternion.Inverse(p.Rotation) * value : value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Fresh._scale;

    /// <summary>From this object's space to the world.</summary>
    public Matrix4x4 Matrix => Fresh._matrix;

    /// <summary>Changes whenever the world pose may have, so that followers can skip what stands still.</summary>
    public int Version => Fresh._version;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    private Transform Fresh => _isStale ? Recompute() : this;

    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Object.SetParent(parent?.Object, keepWorldPose);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Unscale(
            Quaternion.Inverse(_localRotation)
                * ((Parent?.ToLocalPoint(worldPoint) ?? worldPoint) - _localPosition),
            _localScale
        );

    public override string ToString() => Object.Path;

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One);
    }

    internal void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        Changed?.Invoke();
        foreach (var child in Object.Children)
            child.Transform.Invalidate();
    }

    // Things pop in from scale 0, so a flat axis is left as it is instead of becoming infinite.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    /// <summary>Moves the object for its canvas's layout, which need not hear of it.</summary>
    internal void PlaceForLayout(Vector3 at) => Change(ref _localPosition, at);

    private bool Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return false;

        var before = LocalPose;
        current = value;
        RememberMove(before);
        Invalidate();
        return true;
    }

    private Transform Recompute()
    {
        _matrix = LocalPose.Matrix;
        _treeMovedInStep = _movedInStep;
        _rotation = _localRotation;
        _scale = _localScale;
        if (Parent?.Fresh is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
            _treeMovedInStep = Math.Max(_movedInStep, parent._treeMovedInStep);
        }
        _version++;
        _isStale = false;
        return this;
    }
}
