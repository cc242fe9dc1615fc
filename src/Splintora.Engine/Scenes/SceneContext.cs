/*
 * Builds a scene's service container from its installers and fills marked fields and methods of
 * components from it by reflection. SceneDirector calls Run once the scene's objects exist and
 * while the root is still inactive, so services arrive before new objects wake. Run publishes the
 * context as Current, through which SceneObject.Add and Scene.Instantiate inject what comes later.
 */
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Splintora.Engine.Scenes;

/// <summary>Marks a field, or a method whose parameters, the scene's container supplies before creation.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Registers some of a scene's services.</summary>
public interface IInstaller
{
    void InstallBindings(IServiceCollection services);
}

/// <summary>A scene's dependency container. It injects every component, inactive ones and later ones too.</summary>
public sealed class SceneContext : Component
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> InjectionPoints = [];

    private ServiceProvider? _services;

    static SceneContext() => StaticState.ClearOnGameEnd(typeof(SceneContext));

    /// <summary>The context of the running scene, once it has run.</summary>
    public static SceneContext? Current { get; private set; }

    [Authored]
    public List<IInstaller> Installers { get; init; } = [];

    /// <summary>Installs the bindings and injects the scene. Only the first call does anything.</summary>
    public void Run()
    {
        // The provider doubles as the mark that Run has happened.
        if (_services is not null)
            return;

        var bindings = new ServiceCollection();
        Installers.ForEach(installer => installer.InstallBindings(bindings));
        _services = bindings.BuildServiceProvider();
        // Set before injecting: the search lists the components up front, so one that an injected
        // method adds is missed by it and is reached only through Current.
        Current = this;
        Inject(Scene.Root);
    }

    public T Resolve<T>()
        where T : notnull => _services!.GetRequiredService<T>();

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    internal void Inject(SceneObject tree) =>
        tree.AllInChildren<Component>(includeInactive: true).ForEach(Inject);

    internal void Inject(Component component)
    {
        // One try covers all points of a component: a missing service leaves its later points
        // unfilled, but the rest of the tree is still injected.
        try
        {
            foreach (var point in PointsOf(component.GetType()))
            {
                if (point is FieldInfo field)
                    field.SetValue(component, Resolve(field.FieldType));
                else if (point is MethodInfo method)
                    method.Invoke(
                        component,
                        [.. method.GetParameters().Select(p => Resolve(p.ParameterType))]
                    );
            }
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidOperationException($"{component} could not be injected.", exception));
        }
    }

    private object Resolve(Type type) => _services!.GetRequiredService(type);

    private static MemberInfo[] PointsOf(Type type)
    {
        if (!InjectionPoints.TryGetValue(type, out var points))
        {
            // Base types come first, and fields before methods within a type, so an injected
            // method can use the fields already filled. Declared lists each member at its own type
            // only, which also reaches private members of base types. With inherit false, an
            // override without its own attribute is listed once, through its base.
            InjectionPoints[type] = points = [
                .. type == typeof(Component) ? [] : PointsOf(type.BaseType!),
                .. type.GetFields(Declared)
                    .Concat<MemberInfo>(type.GetMethods(Declared))
                    .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false)),
            ];
        }
        return points;
    }
}
