namespace Splintora.Engine.Cameras;

/// <summary>Where a camera stands, which way it looks and how much it takes in.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Pitch and yaw turn separately, so that the horizon stays level on the way.</summary>
    public CameraPose Towards(CameraPose other, float t)
    {
        var (from, to) = (Rotation.EulerAngles, other.Rotation.EulerAngles);
        var turn = new Vector3(
            Scalar.DeltaAngle(from.X, to.X),
            Scalar.DeltaAngle(from.Y, to.Y),
            Scalar.DeltaAngle(from.Z, to.Z)
        );
        return new CameraPose(
            Vector3.Lerp(Position, other.Position, t),
            Quaternion.Euler(from + turn * t),
            Scalar.Lerp(FieldOfView, other.FieldOfView, t)
        );
    }
}
