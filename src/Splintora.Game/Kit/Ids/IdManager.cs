namespace Splintora.Kit;

/// <summary>Tells apart things that share one hash, by numbering them in the order they ask.</summary>
public abstract class IdManager<T> : Component
    where T : IdManager<T>, new()
{
    private static T? _instance;

    private readonly Dictionary<string, int> _fullHash = [];

    static IdManager() => StaticState.ClearOnGameEnd(typeof(IdManager<T>));

    /// <summary>Made on first use, and kept across scenes so that its counts never start again.</summary>
    public static T Instance => _instance.IsAlive() ? _instance : _instance = Create();

    public string GetUniqueId(string? fullHash)
    {
        if (string.IsNullOrEmpty(fullHash))
            throw new ArgumentException("Invalid group Id!");

        var count = _fullHash[fullHash] = _fullHash.GetValueOrDefault(fullHash) + 1;
        return $"{count}_{fullHash}";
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

public sealed class CompsoiteIdManager : IdManager<CompsoiteIdManager>, ICompsoiteIdManager;

public interface IInteractableManager
{
    string GetUniqueId(string? fullHash);
}

public sealed class InteractableManager : IdManager<InteractableManager>, IInteractableManager
{
    /// <summary>What an id reads as until its component is created.</summary>
    internal const string Unassigned = "AUTO GENERATED IN RUNTIME";

    internal static string IdFor(string prefix, Component owner) =>
        Instance.GetUniqueId(prefix + owner.Require<InteractableUniqueId>().GetFullHash());
}
