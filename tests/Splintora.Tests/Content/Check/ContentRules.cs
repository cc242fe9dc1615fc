namespace Splintora.Tests.Content.Check;

/// <summary>
/// What must hold of a scene as it was authored, before anything in it runs. Every public method is a rule that
/// names its faults, so a feature adds one in a further part of this class.
/// </summary>
internal sealed partial class ContentRules
{
    /// <summary>Members of these names make stored keys or match remote entries. Case and underscores do not count.</summary>
    private static readonly string[] IdNames =
    [
        "id",
        "timerid",
        "timername",
        "areaname",
        "spherename",
        "productid",
    ];

    private static readonly string[] StateNameEndings = ["animname", "animationname", "statename"];

    private readonly List<AuthoredValue> _values = AuthoredValue.All();

    public static List<string> Faults()
    {
        var rules = new ContentRules();
        return
        [
            .. from rule in typeof(ContentRules).GetMethods()
            where rule.ReturnType == typeof(IEnumerable<string>)
            from fault in (IEnumerable<string>)rule.Invoke(rules, null)!
            select fault,
        ];
    }

    public IEnumerable<string> UnsetReferences() =>
        from value in _values
        where value is { Value: null, IsOptional: false }
        select $"{value.Path} is not set";

    public IEnumerable<string> UnattachedComponents() =>
        from value in _values
        where value.Value is Component { Object: null }
        select $"{value.Path} refers to a {value.Value!.GetType().Name} that is on no object";

    // Stored keys join an id to a suffix that depends on the type, so ids need only differ within a type.
    public IEnumerable<string> DuplicateIds() =>
        from value in _values
        where
            value.Value is string
            && value.Holder is Component or DataAsset
            && IdNames.Contains(PlainName(value))
            // A bundle is sold on its own card as well as in the store.
            && value.Holder is not IAPStoreProductUI { IsStoreItem: false }
        group value.Path by (value.Member.Field, value.Value) into users
        where users.Count() > 1
        select $"The id \"{users.Key.Value}\" is shared by {string.Join(" and ", users)}";

    public IEnumerable<string> DuplicateAssetNames() =>
        from asset in Scene.FindAllLoaded<DataAsset>()
        group asset by (Type: asset.GetType(), asset.Name) into twins
        where twins.Count() > 1
        select $"{twins.Count()} {twins.Key.Type.Name} assets are named \"{twins.Key.Name}\"";

    public IEnumerable<string> MissingAnimationStates() =>
        from value in _values
        where value.Value is string { Length: > 0 } && StateNameEndings.Any(PlainName(value).EndsWith)
        let animators = (value.Holder as Component)?.Object.AllInChildren<Animator>(includeInactive: true)
            ?? []
        let named = _values.Where(other => other.Holder == value.Holder).Select(other => other.Value)
        where
            !animators
                .Union(named.OfType<Animator>())
                .Any(animator => animator.HasState((string)value.Value!))
        select $"{value.Path} names the state \"{value.Value}\", which its animator lacks";

    public IEnumerable<string> MissingInlineSprites() =>
        from label in Scene.FindAllLoaded<Label>()
        where label.Text.Contains("<sprite") && label.LayOutIn(UISystem.ScreenArea).HasMissingSprite
        select $"{label} names a sprite that does not exist";

    private static string PlainName(AuthoredValue value) =>
        value.Member.Name.Replace("_", "").ToLowerInvariant();
}
