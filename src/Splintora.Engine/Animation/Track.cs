namespace Splintora.Engine.Animation;

internal enum Channel
{
    MoveX,
    MoveY,
    MoveZ,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,
    Float,
}

/// <summary>One animated number of one joint.</summary>
internal readonly record struct Binding(string Joint, Channel Channel, FloatProperty? Property = null)
{
    public float Rest => Channel is Channel.ScaleX or Channel.ScaleY or Channel.ScaleZ ? 1f : 0f;
}

/// <summary>The course of one number through a clip, whose time runs from 0 to 1.</summary>
internal readonly record struct Track(Binding Binding, Curve Curve, float Gain);
