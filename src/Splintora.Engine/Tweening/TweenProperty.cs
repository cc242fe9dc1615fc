namespace Splintora.Engine.Tweening;

/// <summary>What a <see cref="TweenAnimation"/> changes on its object, as up to three numbers.</summary>
public sealed record TweenProperty(Func<SceneObject, Vector3> Get, Action<SceneObject, Vector3> Set)
{
    public static readonly TweenProperty Scale = new(
        o => o.Transform.LocalScale,
        (o, scale) => o.Transform.LocalScale = scale
    );

    public static readonly TweenProperty LocalPosition = new(
        o => o.Transform.LocalPosition,
        (o, position) => o.Transform.LocalPosition = position
    );

    public static readonly TweenProperty LocalAngles = new(
        o => o.Transform.LocalEulerAngles,
        (o, angles) => o.Transform.LocalEulerAngles = angles
    );
}
