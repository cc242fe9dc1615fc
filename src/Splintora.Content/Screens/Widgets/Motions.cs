/*
 * Adds a tween component to a widget's object and returns the widget, so that calls can be
 * chained. The movements differ only in their settings; Playing makes them start on enabling and
 * run on unscaled time, so they go on while game time is stopped.
 */
namespace Splintora.Content.Screens;

/// <summary>Small movements that play by themselves whenever a widget is shown.</summary>
internal static class Motions
{
    private const float PopFrom = 0.75f;
    private const float PopSeconds = 0.25f;
    private const float PulseScale = 1.12f;
    private const float PulseSeconds = 0.5f;

    extension<T>(T widget)
        where T : IOnObject
    {
        public T PoppingIn() =>
            widget.Playing(
                new()
                {
                    From = new(PopFrom),
                    Ease = Ease.OutBack,
                    Duration = PopSeconds,
                }
            );

        // Half a second out to 1.12 and half a second back make a beat of one second.
        public T Pulsing() =>
            widget.Playing(
                new()
                {
                    To = new(PulseScale),
                    Duration = PulseSeconds,
                    Loops = Tween.Forever,
                    IsYoyo = true,
                }
            );

        // A full turn ends looking as it began, and the even speed hides the join between loops.
        public T Spinning(float secondsPerTurn = 12f) =>
            widget.Playing(
                new()
                {
                    Property = TweenProperty.LocalAngles,
                    To = new(0f, 0f, -360f),
                    Ease = Ease.Linear,
                    Duration = secondsPerTurn,
                    Loops = Tween.Forever,
                }
            );

        private T Playing(TweenAnimation animation)
        {
            (animation.PlaysOnEnable, animation.Clock) = (true, TweenClock.Unscaled);
            widget.Object.Add(animation);
            return widget;
        }
    }
}
