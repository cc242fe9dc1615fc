namespace Splintora.Engine.Scenes;

/// <summary>A scene change that is under way.</summary>
public sealed class SceneLoad(int index)
{
    internal TaskCompletionSource Completion { get; } = new();
    internal float Seconds { get; set; }

    public int Index { get; } = index;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public Task Task => Completion.Task;
}

/// <summary>Builds scenes by index and replaces one with the next.</summary>
public static class SceneDirector
{
    // Building a scene is one step. It is put off, so that a bar which trails the progress is seen to fill.
    private const float ProgressSeconds = 0.04f;
    private const float LoadSeconds = 0.25f;

    private static readonly PerGame<State> Current = new(() => new());

    public static int ActiveIndex => Current.Value.ActiveIndex;

    /// <summary>Takes the game's scenes, each a function that builds its objects, and loads the first.</summary>
    public static void Start(params IReadOnlyList<Action> scenes)
    {
        Current.Value.Scenes = scenes;
        Load(0);
    }

    public static SceneLoad LoadAsync(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Current.Value.Scenes.Count);
        return Current.Value.Load = new SceneLoad(index);
    }

    /// <summary>Lets an object outlive scene changes. It moves to the top of the scene.</summary>
    public static void KeepAcrossScenes(SceneObject survivor)
    {
        survivor.SetParent(null);
        Current.Value.Survivors.Add(survivor);
    }

    internal static void AdvanceLoad()
    {
        if (Current.Value.Load is not { } load)
            return;

        load.Seconds += Time.UnscaledDelta;
        load.Progress = Scalar.Clamp01(load.Seconds / ProgressSeconds);
        if (load.Seconds < LoadSeconds)
            return;

        Current.Value.Load = null;
        Load(load.Index);
        load.Completion.SetResult();
    }

    internal static void DestroyEverything() => Lifecycle.Destroy([.. Scene.Objects]);

    private static void Load(int index)
    {
        var state = Current.Value;
        Lifecycle.Destroy([.. Scene.Objects.Except(state.Survivors)]);
        state.ActiveIndex = index;

        // New objects take their activity from the root, so nothing wakes before all of it exists.
        var knownAssets = Scene.Assets.Count;
        Scene.Root.IsActiveInTree = false;
        state.Scenes[index]();
        Scene.Find<SceneContext>()?.Run();
        foreach (var asset in Scene.Assets[knownAssets..])
            asset.Load();

        Scene.Root.IsActiveInTree = true;
        Lifecycle.Refresh([.. Scene.Objects]);
        Log.Info($"Scene {index} is loaded.");
    }

    private sealed class State
    {
        public IReadOnlyList<Action> Scenes { get; set; } = [];
        public int ActiveIndex { get; set; }
        public SceneLoad? Load { get; set; }
        public HashSet<SceneObject> Survivors { get; } = [];
    }
}
