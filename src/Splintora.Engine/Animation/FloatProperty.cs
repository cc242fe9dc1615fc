namespace Splintora.Engine.Animation;

/// <summary>A number of a component that clips can animate. Clips that blend it must share one instance.</summary>
public sealed class FloatProperty
{
    private readonly Func<SceneObject, Action<float>> _bind;

    private FloatProperty(Func<SceneObject, Action<float>> bind) => _bind = bind;

    public static FloatProperty Of<T>(Action<T, float> set)
        where T : class =>
        new(joint =>
        {
            var component = joint.Require<T>();
            return value => set(component, value);
        });

    internal Action<float> Bind(SceneObject joint) => _bind(joint);
}
