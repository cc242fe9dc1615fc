/*
 * Each tween drives one property through a getter and a setter lambda, so a step goes through the
 * property itself and takes whatever effect its setter has. The targets are end values, not
 * offsets.
 */
namespace Splintora.Engine.UI;

/// <summary>Tweens of what a canvas shows. Each has its component as its target.</summary>
public static class UITweens
{
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(() => image.FillAmount, to, seconds, value => image.FillAmount = value).WithTarget(image);

    /// <summary>
    /// Fading to 0 also takes the group's rectangle and its children out of hit testing and
    /// drawing.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.Value(() => group.Alpha, to, seconds, value => group.Alpha = value).WithTarget(group);

    public static Tween TweenAnchoredPosition(this UIRect rect, Vector2 to, float seconds) =>
        Tween
            .Value(() => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value)
            .WithTarget(rect);

    public static Tween TweenSize(this UIRect rect, Vector2 to, float seconds) =>
        Tween.Value(() => rect.Size, to, seconds, value => rect.Size = value).WithTarget(rect);
}
