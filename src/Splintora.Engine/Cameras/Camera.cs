namespace Splintora.Engine.Cameras;

/// <summary>The eye that the world is drawn from. It looks along its object's forward.</summary>
public sealed class Camera : Component
{
    public const float NearPlane = 0.5f;
    public const float FarPlane = 400f;

    /// <summary>A window narrower than this keeps the view's width and shows more above and below.</summary>
    private const float NarrowestAspect = Screen.DefaultWidth / (float)Screen.DefaultHeight;

    public static readonly Color DefaultSky = Color.Hex(0xA9E4F5);

    static Camera() => StaticState.ClearOnGameEnd(typeof(Camera));

    /// <summary>The scene's camera, or null in a scene that is all screens.</summary>
    public static Camera? Current { get; private set; }

    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>From the bottom of the view to its top, in degrees, so a wider window shows more world.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 45f;

    /// <summary>The colour behind everything, which far things fade into.</summary>
    [Authored]
    public Color Sky { get; set; } = DefaultSky;

    /// <summary>From the world to the camera's space: x right, y up, z ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the world to clip space, where x, y and depth all run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        View
        * new Matrix4x4
        {
            M11 = 1f / HalfView.X,
            M22 = 1f / HalfView.Y,
            M33 = (FarPlane + NearPlane) / (FarPlane - NearPlane),
            M34 = 1f,
            M43 = -2f * FarPlane * NearPlane / (FarPlane - NearPlane),
        };

    protected override int CreationOrder => int.MinValue;

    /// <summary>How many pixels a metre spans one metre ahead; at twice the distance it spans half as many.</summary>
    internal float PixelsPerMetre => Screen.WorldView.Height / (2f * HalfView.Y);

    /// <summary>Half the view's width and height, one metre ahead.</summary>
    internal Vector2 HalfView
    {
        get
        {
            var view = Screen.WorldView;
            var aspect = view.Width / view.Height;
            return new Vector2(aspect, 1f)
                * MathF.Tan(FieldOfView * 0.5f * Scalar.DegreesToRadians)
                * Math.Max(1f, NarrowestAspect / aspect);
        }
    }

    /// <summary>Pixels from the bottom left corner; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (viewport, view) = (WorldToViewport(point), Screen.WorldView);
        return viewport * new Vector3(view.Size, 1f) + new Vector3(view.Min, 0f);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the world's view (<see cref="Screen.WorldView"/>) running from 0 to 1 each way.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var centred = new Vector2(local.X, local.Y) / (HalfView * (local.Z == 0f ? NearPlane : local.Z));
        return new Vector3((centred + Vector2.One) * 0.5f, local.Z);
    }

    /// <summary>The point that shows at a pixel and lies z metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var view = Screen.WorldView;
        var centred = (new Vector2(point.X, point.Y) - view.Min) / view.Size * 2f - Vector2.One;
        return Transform.Position + Transform.Rotation * (new Vector3(centred * HalfView, 1f) * point.Z);
    }

    public Ray ScreenToRay(Vector2 pixel) =>
        new(Transform.Position, (ScreenToWorld(new Vector3(pixel, 1f)) - Transform.Position).Normalized);

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
