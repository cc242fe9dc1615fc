namespace Splintora.Engine.Scenes;

/// <summary>An object, or something that belongs to one, so that content can describe either in the same words.</summary>
public interface IOnObject
{
    SceneObject Object { get; }
}
