/*
 * Turns sampled animation values into changes to transforms and bound float properties. A slot is
 * an index into the bindings, and the rest, current and fading poses share that numbering. The
 * constructor resolves slots to joints and setters once; each later call to Show rebuilds the pose
 * from rest, mixes in the fading pose if asked, and writes it out. BeginFade has to come before
 * the Show that overwrites the pose to be faded from.
 */
namespace Splintora.Engine.Animation;

/// <summary>The joints that one animator moves, with the poses they had when it found them.</summary>
internal sealed class Rig
{
    private readonly List<Binding> _bindings;
    private readonly List<Joint> _joints = [];
    private readonly List<(int Slot, Action<float> Set)> _floats = [];
    private readonly float[] _rest;
    private readonly float[] _pose;
    private readonly float[] _fadingPose;

    public Rig(SceneObject root, List<Binding> bindings)
    {
        _bindings = bindings;
        _rest = [.. bindings.Select(binding => binding.Rest)];
        _pose = new float[bindings.Count];
        _fadingPose = new float[bindings.Count];
        // Scales must start at 1, not 0, in case a fade begins before anything was shown.
        Rest();

        foreach (var slots in Enumerable.Range(0, bindings.Count).GroupBy(slot => bindings[slot].Joint))
        {
            // An empty name means the root itself. Slots of a missing joint stay in the pose but
            // are written nowhere.
            if ((slots.Key == "" ? root : root.Find(slots.Key)) is { } joint)
                Bind(joint, slots);
            else
                Log.Error($"{root.Path} has no joint \"{slots.Key}\".");
        }
    }

    /// <summary>Keeps the pose now shown, to fade out of it.</summary>
    public void BeginFade() => _pose.CopyTo(_fadingPose, 0);

    public void Show(AnimationState state, double normalizedTime, float weight)
    {
        Rest();
        state.Sample(normalizedTime, _pose);
        if (weight < 1f)
            Fade(weight);

        foreach (var joint in _joints)
            joint.Show(_pose);
        foreach (var (slot, set) in _floats)
            set(_pose[slot]);
    }

    private void Bind(SceneObject target, IEnumerable<int> slots)
    {
        var joint = new Joint(target.Transform);
        _joints.Add(joint);
        foreach (var slot in slots)
        {
            if (_bindings[slot].Property is { } property)
                _floats.Add((slot, property.Bind(target)));
            else
                joint.Slots[(int)_bindings[slot].Channel] = slot;
        }
    }

    private void Rest() => _rest.CopyTo(_pose, 0);

    private void Fade(float weight)
    {
        for (var i = 0; i < _pose.Length; i++)
        {
            var isAngle = _bindings[i].Channel is Channel.Pitch or Channel.Yaw or Channel.Roll;
            // Angles take the short way round: from 350 to a fading 10 the gap is 20, so a weight
            // of 0.25 gives 365, which is 5 degrees.
            var gap = isAngle ? Scalar.DeltaAngle(_pose[i], _fadingPose[i]) : _fadingPose[i] - _pose[i];
            _pose[i] += gap * (1f - weight);
        }
    }

    /// <summary>Writes only the parts of a pose that are animated, and leaves the others to code.</summary>
    private sealed class Joint(Transform transform)
    {
        /// <summary>
        /// Poses are applied relative to these captured values, so repeated frames do not add up.
        /// </summary>
        private readonly Vector3 _position = transform.LocalPosition;
        private readonly Quaternion _rotation = transform.LocalRotation;
        private readonly Vector3 _scale = transform.LocalScale;

        public int?[] Slots { get; } = new int?[(int)Channel.Float];

        public void Show(float[] pose)
        {
            if (Read(pose, Channel.MoveX, 0f) is { } offset)
                transform.LocalPosition = _position + offset;
            if (Read(pose, Channel.Pitch, 0f) is { } angles)
                transform.LocalRotation = _rotation * Quaternion.Euler(angles);
            if (Read(pose, Channel.ScaleX, 1f) is { } factors)
                transform.LocalScale = _scale * factors;
        }

        private Vector3? Read(float[] pose, Channel first, float rest)
        {
            // Relies on each X, Y, Z or pitch, yaw, roll trio being consecutive in Channel.
            var (x, y, z) = (Slots[(int)first], Slots[(int)first + 1], Slots[(int)first + 2]);
            // One animated axis is enough to write all three: MoveY alone at 2 gives (0, 2, 0).
            return (x ?? y ?? z) is null ? null : new Vector3(At(x), At(y), At(z));

            float At(int? slot) => slot is { } index ? pose[index] : rest;
        }
    }
}
