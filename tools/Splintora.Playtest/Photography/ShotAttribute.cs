namespace Splintora.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, stages a scene and takes pictures of it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;
