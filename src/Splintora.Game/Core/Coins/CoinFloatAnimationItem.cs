/*
 * Builds the flight as one sequence of a random wait, a hop aside and the move to the target,
 * returned so that the caller can act on its end.
 */
namespace Splintora.Core;

/// <summary>A coin that hops aside and then flies to its target.</summary>
public sealed class CoinFloatAnimationItem : Component
{
    private const int Scatter = 200;
    private const float LongestWait = 0.5f;
    private const float MoveSeconds = 0.5f;

    public TweenSequence InitEndLevel(Vector2 position, Vector3 whereTo)
    {
        Transform.Position = new(position, 0f);
        var aside = position + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        // The steps run one after another, so a flight lasts between 1 and 1.5 seconds.
        return new TweenSequence()
            .AppendInterval(Rng.Range(0f, LongestWait))
            .Append(Transform.TweenMove(new(aside, 0f), MoveSeconds).WithEase(Ease.OutSine))
            .Append(Transform.TweenMove(whereTo, MoveSeconds).WithEase(Ease.InCubic));
    }
}
