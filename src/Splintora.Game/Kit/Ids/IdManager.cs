namespace Splintora.Kit;

/// <summary>Tells apart things that share one hash, by numbering them in the order they ask.</summary>
public abstract class IdManager<T> : Component
    where T : IdManager<T>, new()
{
    private static T? _instance;

    /// <summary>How many ids each hash has been given, for as long as the process lives.</summary>
    private protected abstract Dictionary<string, int> Counts { get; }

    static IdManager() => StaticState.ClearOnGameEnd(typeof(IdManager<T>));

    /// <summary>Made on first use, and kept across scenes so that its counts never start again.</summary>
    public static T Instance => _instance.IsAlive() ? _instance : _instance = Create();

    public string GetUniqueId(string? group)
    {
        if (string.IsNullOrEmpty(group))
            throw new ArgumentException("Invalid group Id!");

        var count = Counts[group] = Counts.GetValueOrDefault(group) + 1;
        return $"{count}_{group}";
    }

    private static T Create()
    {
        var holder = SceneObject.Create(typeof(T).Name.SpaceBeforeUpper());
        SceneDirector.KeepAcrossScenes(holder);
        return holder.Add(new T());
    }
}

public interface ICompsoiteIdManager
{
    string GetUniqueId(string? fullHash);
}

public sealed class CompsoiteIdManager : IdManager<CompsoiteIdManager>, ICompsoiteIdManager
{
    private readonly Dictionary<string, int> _fullHash = [];

    private protected override Dictionary<string, int> Counts => _fullHash;
}

public interface IInteractableManager
{
    string GetUniqueId(string? group);
}

public sealed class InteractableManager : IdManager<InteractableManager>, IInteractableManager
{
    /// <summary>What an id reads as until its component is created.</summary>
    internal const string Unassigned = "AUTO GENERATED IN RUNTIME";

    private readonly Dictionary<string, int> _groups = [];

    private protected override Dictionary<string, int> Counts => _groups;

    internal static string IdFor(string prefix, Component owner) =>
        Instance.GetUniqueId(prefix + owner.Require<InteractableUniqueId>().GetFullHash());
}
