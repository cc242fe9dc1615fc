namespace Splintora.Engine.Maths;

/// <summary>A half line. Its direction is one unit long.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
