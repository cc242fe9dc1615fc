namespace Splintora.Carving;

// What the disk remembers between runs.
public sealed partial class CarveNodeBase
{
    private const string LevelKey = "CurrentNodeLevel";
    private const string CarvedNodesKey = "CurrentCarvedNode";
    private const string EndGameKey = "EndGame";

    private (CarveNode? Node, string Key) _carvedFill;

    public int CurrentLevel
    {
        get => Math.Clamp(Prefs.GetInt(LevelKey), 0, LastLevel);
        private set => Prefs.SetInt(LevelKey, Math.Clamp(value, 0, LastLevel));
    }

    /// <summary>Woods carved since the disk last grew back.</summary>
    public int TotalCarvedNodes
    {
        get => Prefs.GetInt(CarvedNodesKey);
        set => Prefs.SetInt(CarvedNodesKey, value);
    }

    /// <summary>This level's chest has given its blade.</summary>
    public bool IsCollected => Prefs.GetBool(ChestKey(CurrentLevel));

    /// <summary>The reward for finishing the last disk has been paid.</summary>
    public bool IsEndRewardClaimed => Prefs.GetBool(EndGameKey);

    private string ActiveNodeKey => Name + "_ActiveNode";
    private string PendingRegrowKey => Name + "_PendingRegrow";

    public void Save()
    {
        if (!IsInitialized)
            return;

        // Until its reward is claimed the last level stays finished, so that a restart shows the panel again.
        Prefs.SetInt(ActiveNodeKey, _isEndRewardOwed ? LockNode - 1 : _activeNode);
        Prefs.SetInt(PendingRegrowKey, _nodeCountToActivate);
        for (var level = 0; level <= CurrentLevel; level++)
        {
            var isGrowingIn = IsCompletionActive && _activeNode >= LockNode && level == CurrentLevel;
            for (var i = 0; i < Levels[level].Count; i++)
                Prefs.SetFloat(FillKey(level, i), isGrowingIn ? 1f : Levels[level][i].FillAmount);
        }
    }

    protected override void OnLeave() => Save();

    private static string ChestKey(int level) => $"{level}_ChestCollected";

    private string FillKey(int level, int index) => $"{Name}_CarveNodeFillAmount_Level{level}_Node{index}";

    /// <summary>A wood can take many minutes, which a crash must not undo. Its last cut is stored as the next opens.</summary>
    private void StoreFill(CarveNode node, float fill)
    {
        if (node != _carvedFill.Node)
            _carvedFill = (node, FillKey(GetLevel(node), GetIndex(node)));
        if (fill > 0f)
            Prefs.SetFloat(_carvedFill.Key, fill);
    }

    private void LoadOpenNode()
    {
        _carveNodes = Levels[CurrentLevel];
        _activeNode = Math.Clamp(Prefs.GetInt(ActiveNodeKey, TopNode), LockNode - 1, TopNode);
        _nodeCountToActivate = Math.Max(0, Prefs.GetInt(PendingRegrowKey));
    }

    private void LoadFills()
    {
        foreach (var (level, nodes) in Levels.Index())
        {
            foreach (var (index, node) in nodes.Index())
            {
                node.Initialize(this);
                node.Deactivate();
                node.SetScale(Prefs.GetFloat(FillKey(level, index), 1f));
            }
        }
    }

    /// <summary>Goes on with whatever the last run was closed in the middle of.</summary>
    private async Task ResumeInterruptedWork()
    {
        // Those who listen for a new level or a new blade may not have started yet.
        await Wait.NextFrame(DestroyToken);
        if (_activeNode < LockNode)
        {
            await AsyncCompletion();
            return;
        }
        if (IsChestOwed)
            TryGiveBlade();
        RegrowIfAsked();
    }
}
