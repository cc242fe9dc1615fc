namespace Splintora.Carving;

// Carved wood grows back: after a prestige, or when the regrow timer ends.
public sealed partial class CarveNodeBase
{
    /// <summary>As a number of nodes to regrow: all of them.</summary>
    public const int EntireDisk = int.MaxValue;

    private const float KnockbackDistance = 1f;
    private const float KnockbackForce = 5f;

    /// <summary>Frames the disk while it grows back.</summary>
    [Authored]
    internal VirtualCamera _vCam = null!;

    private int _nodeCountToActivate;

    public bool IsResetting { get; private set; }

    private static bool RegrowsAcrossLevels =>
        FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
        || (FeatureService.Instance.IsFeatureActive<ResetTimer>(out var timer) && timer.ResetMultipleLevels);

    private static bool RegrowsEntireDisk =>
        FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
        || (FeatureService.Instance.IsFeatureActive<ResetTimer>(out var timer) && timer.ResetEntireDisk);

    /// <summary>The higher levels go, and the first grows back: for the whole disk, or a regrow past this level's top.</summary>
    private bool TakesLevelsAway =>
        RegrowsAcrossLevels && (RegrowsEntireDisk || (long)_activeNode + _nodeCountToActivate > TopNode);

    /// <summary>A request adds to a regrow that is running, and waits for a level that is being completed.</summary>
    public void RefreshNodes(int amount)
    {
        _nodeCountToActivate = (int)Math.Clamp((long)_nodeCountToActivate + amount, 0, EntireDisk);
        Save();
        RegrowIfAsked();
        TotalCarvedNodes = 0;
    }

    private void RegrowIfAsked()
    {
        if (_nodeCountToActivate > 0 && _activeNode >= LockNode && !IsBusy)
            AsyncRefreshNodes().Forget();
    }

    private async Task AsyncRefreshNodes()
    {
        IsResetting = true;
        await Guarded(Regrow());
        IsResetting = false;
        Game.CarveNodeInfoPanelManager.UpdateProgressUI();
    }

    private async Task Regrow()
    {
        CarvedElementPanel.SetActive(false);
        BusSystem.Analytics.CallResetNodes(CurrentLevel, _activeNode, ActiveNodePercentage);
        FreezePlayer();
        await FrameDisk();
        if (TakesLevelsAway)
            await RegrowAcrossLevels();
        else
            await RegrowThisLevel();
        FinishRegrow();
    }

    /// <summary>From the open node upward; the node above the last one grown opens next.</summary>
    private async Task RegrowThisLevel()
    {
        while (_nodeCountToActivate > 0 && _activeNode < NodeCount)
            await RegrowOpenNode();
    }

    /// <summary>Each node taken away, reset or grown counts once towards the request.</summary>
    private async Task RegrowAcrossLevels()
    {
        if (CurrentLevel > 0)
        {
            for (var i = TopNode; i > _activeNode; i--)
                _carveNodes[i].OnReset();
        }
        while (_nodeCountToActivate > 0 && (CurrentLevel != 0 || _activeNode < NodeCount))
        {
            if (CurrentLevel == 0)
                await RegrowOpenNode();
            else
                await TakeOpenNodeAway();
        }
    }

    private Task FrameDisk()
    {
        Game.CameraMaster.DisableAllCameras();
        _vCam.Follow = _vCam.LookAt = _carveNodes[BestCarveNodeIndex].Transform;
        _vCam.Priority = CameraMaster.Active;
        var rig = CameraRig.Main;

        // Another shot may take over on the way, and then this camera never arrives.
        return Wait.Until(
            () => _vCam.Priority != CameraMaster.Active || (!rig.IsBlending && rig.ActiveCamera == _vCam),
            DestroyToken
        );
    }

    private async Task RegrowOpenNode()
    {
        var node = _carveNodes[_activeNode];
        await Grow(node);
        node.OnReset();
        node.ActivateGFX();
        _activeNode++;
        _nodeCountToActivate--;
        Save();
    }

    /// <summary>Below this level's lock node, the level before opens at its top, or the first at its lock node.</summary>
    private async Task TakeOpenNodeAway()
    {
        var node = _carveNodes[_activeNode];
        if (node.FillAmount > 0f)
            await node.AnimateScaleDown().Finished(DestroyToken);
        node.OnReset();
        node.Deactivate();
        _activeNode--;
        _nodeCountToActivate--;
        if (_activeNode >= LockNode)
        {
            Save();
            return;
        }

        EnterLevel(CurrentLevel - 1, openNode: LockNode);
        if (CurrentLevel > 0)
            EnterLevel(CurrentLevel, openNode: TopNode);
        await ScaleChest(IsCollected ? Vector3.Zero : ChestScale);
    }

    private void FinishRegrow()
    {
        ShowChestOrFlag();
        _nodeCountToActivate = 0;
        _activeNode = Math.Clamp(_activeNode, LockNode, TopNode);
        Save();
        ActiveCarveNode.ActivateForCarving();
        HandleBestUI();
        BusSystem.Reset.CallResetCompleted();
        CarvedElementPanel.UpdatePanel(ActiveCarveNode, 1f);
        KnockPlayerBack();
        ShowLockHint(_activeNode == LockNode);
        StartRotation();
        ReleasePlayer();
    }

    private void KnockPlayerBack()
    {
        var player = Player.Instance;
        var toWood = ActiveCarveNode.Collider.ClosestPoint(player.Position) - player.Position;
        if (toWood.Length() < KnockbackDistance)
            player.Movement.Knockback(toWood.Normalized, KnockbackForce);
    }
}
