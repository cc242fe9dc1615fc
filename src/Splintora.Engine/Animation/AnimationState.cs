namespace Splintora.Engine.Animation;

/// <summary>A named clip of an <see cref="AnimationGraph"/>.</summary>
public sealed class AnimationState
{
    internal AnimationState(
        string name,
        AnimationClip clip,
        float speed,
        string? speedParameter,
        int[] slots
    ) => (Name, Clip, Speed, SpeedParameter, Slots) = (name, clip, speed, speedParameter, slots);

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>The seconds that one pass takes at the state's own speed.</summary>
    public float Length => Clip.Seconds / MathF.Abs(Speed);

    internal float Speed { get; }
    internal string? SpeedParameter { get; }

    /// <summary>For each track of the clip, its place in the graph's pose.</summary>
    internal int[] Slots { get; }

    internal void Sample(double normalizedTime, float[] pose)
    {
        var time = (float)(Clip.IsLooping ? normalizedTime - Math.Floor(normalizedTime) : normalizedTime);
        for (var i = 0; i < Slots.Length; i++)
        {
            var track = Clip.Tracks[i];
            pose[Slots[i]] = track.Curve.Evaluate(time) * track.Gain;
        }
    }
}
