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

    /// <summary>For sliding a piece of a screen, whose local position belongs to the layout.</summary>
    public static readonly TweenProperty AnchoredPosition = new(
        o => new Vector3(o.Require<UIRect>().AnchoredPosition, 0f),
        (o, position) => o.Require<UIRect>().AnchoredPosition = position.AsVector2()
    );

    /// <summary>The alpha of the object's <see cref="CanvasGroup"/>, as x.</summary>
    public static readonly TweenProperty Alpha = new(
        o => new(o.Require<CanvasGroup>().Alpha),
        (o, alpha) => o.Require<CanvasGroup>().Alpha = alpha.X
    );
}
