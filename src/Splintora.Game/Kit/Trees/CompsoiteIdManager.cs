namespace Splintora.Kit;

public interface ICompsoiteIdManager
{
    /// <summary>The hash behind the number of times it has been asked for since the game started.</summary>
    string GetUniqueId(string? fullHash);
}

/// <summary>Tells apart the copies of a node that share one hash.</summary>
public sealed class CompsoiteIdManager : Component, ICompsoiteIdManager
{
    private static CompsoiteIdManager? _instance;

    private readonly Dictionary<string, int> _fullHash = [];

    static CompsoiteIdManager() => StaticState.ClearOnGameEnd(typeof(CompsoiteIdManager));

    public static ICompsoiteIdManager Instance => _instance.IsAlive() ? _instance : _instance = Create();

    public string GetUniqueId(string? fullHash)
    {
        if (string.IsNullOrEmpty(fullHash))
            throw new ArgumentException("Invalid group Id!");

        var count = _fullHash[fullHash] = _fullHash.GetValueOrDefault(fullHash) + 1;
        return $"{count}_{fullHash}";
    }

    private static CompsoiteIdManager Create()
    {
        var holder = SceneObject.Create(nameof(CompsoiteIdManager));
        SceneDirector.KeepAcrossScenes(holder);
        return holder.Add(new CompsoiteIdManager());
    }
}
