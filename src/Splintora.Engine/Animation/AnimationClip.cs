namespace Splintora.Engine.Animation;

/// <summary>
/// Keyframes for the joints below an animator. Joints are bound by name ("" is the animator's own object) and
/// keys are relative to their resting pose, so one clip serves every copy of a character. Keys given without
/// times are spread evenly: in a loop the last leads back to the first, otherwise they run from start to end.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<Track> _tracks = [];

    private AnimationClip(float seconds, bool isLooping) => (Seconds, IsLooping) = (seconds, isLooping);

    public float Seconds { get; }
    public bool IsLooping { get; }

    internal IReadOnlyList<Track> Tracks => _tracks;

    public static AnimationClip Loop(float seconds) => new(seconds, isLooping: true);

    /// <summary>A clip that holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, isLooping: false);

    /// <summary>Degrees about x: a hanging limb swings back, an upright body leans forward.</summary>
    public AnimationClip Pitch(string joint, params Keys keys) => Add(new(joint, Channel.Pitch), keys);

    public AnimationClip Yaw(string joint, params Keys keys) => Add(new(joint, Channel.Yaw), keys);

    /// <summary>Degrees about z: a hanging limb swings to the right.</summary>
    public AnimationClip Roll(string joint, params Keys keys) => Add(new(joint, Channel.Roll), keys);

    public AnimationClip MoveX(string joint, params Keys keys) => Add(new(joint, Channel.MoveX), keys);

    public AnimationClip MoveY(string joint, params Keys keys) => Add(new(joint, Channel.MoveY), keys);

    public AnimationClip MoveZ(string joint, params Keys keys) => Add(new(joint, Channel.MoveZ), keys);

    /// <summary>Factors of the resting scale.</summary>
    public AnimationClip Scale(string joint, params Keys keys) =>
        ScaleX(joint, keys).ScaleY(joint, keys).ScaleZ(joint, keys);

    public AnimationClip ScaleX(string joint, params Keys keys) => Add(new(joint, Channel.ScaleX), keys);

    public AnimationClip ScaleY(string joint, params Keys keys) => Add(new(joint, Channel.ScaleY), keys);

    public AnimationClip ScaleZ(string joint, params Keys keys) => Add(new(joint, Channel.ScaleZ), keys);

    /// <summary>Any number of a component on the joint. It rests at 0 in the states that have no keys for it.</summary>
    public AnimationClip Float(string joint, FloatProperty property, params Keys keys) =>
        Add(new(joint, Channel.Float, property), keys);

    /// <summary>A copy to build a variant on; keys for a channel replace those it had.</summary>
    public AnimationClip Copy(float? seconds = null)
    {
        var copy = new AnimationClip(seconds ?? Seconds, IsLooping);
        copy._tracks.AddRange(_tracks);
        return copy;
    }

    /// <summary>The clip seen in a mirror. <paramref name="opposite"/> names a joint's twin on the other side.</summary>
    public AnimationClip Mirrored(Func<string, string> opposite)
    {
        var mirrored = new AnimationClip(Seconds, IsLooping);
        foreach (var (binding, curve, gain) in _tracks)
        {
            var flips = binding.Channel is Channel.Yaw or Channel.Roll or Channel.MoveX;
            mirrored._tracks.Add(
                new(binding with { Joint = opposite(binding.Joint) }, curve, flips ? -gain : gain)
            );
        }
        return mirrored;
    }

    private AnimationClip Add(Binding binding, Keys keys)
    {
        _tracks.RemoveAll(track => track.Binding == binding);
        _tracks.Add(new(binding, keys.ToCurve(IsLooping), Gain: 1f));
        return this;
    }
}
