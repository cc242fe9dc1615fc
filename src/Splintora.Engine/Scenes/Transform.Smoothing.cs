namespace Splintora.Engine.Scenes;

// Physics steps are rarer than frames, so what a step moved is drawn part of the way along that move.
public sealed partial class Transform
{
    private const long Never = -1;

    /// <summary>A longer move within one step is a jump to another place, in metres.</summary>
    private const float LongestGlide = 2f;

    private Pose _beforeStep;
    private long _movedInStep = Never;
    private long _treeMovedInStep = Never;
    private long _skippedStep = Never;

    /// <summary>Where the object is shown in this frame. Only for drawing: rules read <see cref="Matrix"/>.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (Fresh._treeMovedInStep != Time.StepCount || Time.IsInStep)
                return _matrix;

            var pose =
                _movedInStep == Time.StepCount
                    ? _beforeStep.Towards(LocalPose, Time.StepFraction)
                    : LocalPose;
            return Parent is { } parent ? pose.Matrix * parent.DrawnMatrix : pose.Matrix;
        }
    }

    /// <summary>What cameras and markers follow, so that they keep still against the drawn object.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    private Pose LocalPose => new(_localPosition, _localRotation, _localScale);

    /// <summary>Shows the object exactly where it is until the next step, as when it has just appeared.</summary>
    internal void SkipSmoothing()
    {
        _movedInStep = Never;
        _skippedStep = Time.StepCount;
    }

    private void RememberMove(in Pose before)
    {
        var step = Time.StepCount;
        if (Time.IsInStep)
        {
            if (Vector3.DistanceSquared(before.Position, _localPosition) > LongestGlide * LongestGlide)
                SkipSmoothing();
            if (_movedInStep != step && _skippedStep != step)
                (_beforeStep, _movedInStep) = (before, step);
        }
        else if (_movedInStep == step)
        {
            // A change made between steps shows in full at once.
            _beforeStep = new Pose(
                _beforeStep.Position + _localPosition - before.Position,
                before.Rotation == _localRotation ? _beforeStep.Rotation : _localRotation,
                before.Scale == _localScale ? _beforeStep.Scale : _localScale
            );
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Matrix4x4 Matrix =>
            (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with
            {
                Translation = Position,
            };

        public Pose Towards(in Pose other, float t) =>
            new(
                Vector3.Lerp(Position, other.Position, t),
                Quaternion.Lerp(Rotation, other.Rotation, t),
                Vector3.Lerp(Scale, other.Scale, t)
            );
    }
}
