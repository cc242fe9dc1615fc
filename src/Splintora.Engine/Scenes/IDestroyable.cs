using System.Diagnostics.CodeAnalysis;

namespace Splintora.Engine.Scenes;

/// <summary>A thing of the scene, to which references can outlive the thing itself.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>True when the reference is set and what it points at has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) =>
        thing is { IsDestroyed: false };
}
