namespace Splintora.Engine.Scenes;

/// <summary>Everything that is loaded: the running scene's objects, templates and data assets.</summary>
public static class Scene
{
    private static readonly PerGame<SceneObject> HiddenRoot = new(() => new("Scene", parent: null));
    private static readonly PerGame<SceneObject> TemplateRoot = new(() => new("Templates", parent: null));
    private static readonly PerGame<List<DataAsset>> LoadedAssets = new(() => []);

    /// <summary>The objects at the top of the scene.</summary>
    public static ChildList Objects => Root.Children;

    internal static SceneObject Root => HiddenRoot.Value;
    internal static SceneObject Templates => TemplateRoot.Value;
    internal static List<DataAsset> Assets => LoadedAssets.Value;

    /// <summary>The first component of that type in the scene, in tree order. It walks the tree: keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.InChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.AllInChildren<T>(includeInactive);

    /// <summary>Every component and data asset of that type, inactive ones and templates too.</summary>
    public static List<T> FindAllLoaded<T>()
        where T : class =>
        [
            .. FindAll<T>(includeInactive: true),
            .. Templates.AllInChildren<T>(includeInactive: true),
            .. Assets.OfType<T>(),
        ];

    /// <summary>
    /// Copies an object with its children and their authored members, and puts the copy in the scene.
    /// References to things inside the original become references to their copies.
    /// </summary>
    /// <param name="at">Where the copy stands in the world; by default it keeps the original's local pose.</param>
    public static SceneObject Instantiate(
        SceneObject original,
        SceneObject? parent = null,
        Vector3? at = null,
        Quaternion? rotation = null
    )
    {
        var copy = new TreeCopier().Copy(original, parent ?? Root);
        if (at is { } position)
            copy.Transform.Position = position;
        if (rotation is { } turn)
            copy.Transform.Rotation = turn;
        SceneContext.Current?.Inject(copy);
        copy.SetActive(original.IsActive);
        return copy;
    }

    /// <summary>Copies the whole object that <paramref name="original"/> is on and returns its counterpart.</summary>
    public static T Instantiate<T>(
        T original,
        SceneObject? parent = null,
        Vector3? at = null,
        Quaternion? rotation = null
    )
        where T : Component
    {
        var index = original.Object.Components.TakeWhile(component => component != original).Count();
        return (T)Instantiate(original.Object, parent, at, rotation).Components[index];
    }

    /// <summary>A private copy of a data asset's authored members, which searches do not find.</summary>
    public static T Copy<T>(T original)
        where T : DataAsset
    {
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        Assets.Remove(copy);
        new TreeCopier().CopyMembers(original, copy);
        return copy;
    }
}
