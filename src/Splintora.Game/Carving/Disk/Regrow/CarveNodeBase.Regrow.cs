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
        while (_nodeCountToActivate > 0 && _activeNode <= TopNode)
        {
            if (_nodeCountToActivate == EntireDisk && CurrentLevel > 0 && RegrowsAcrossLevels)
                await TakeLevelAway();
            else
                await RegrowOpenNode();
        }
        FinishRegrow();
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
        var node = ActiveCarveNode;
        await Grow(node);
        node.OnReset();
        node.ActivateGFX();
        _activeNode++;
        if (_nodeCountToActivate != EntireDisk)
            _nodeCountToActivate--;

        if (_activeNode > TopNode && CurrentLevel > 0 && RegrowsAcrossLevels)
            await TakeLevelAway();
        Save();
    }

    /// <summary>Removes what is left of this level and goes back to the lock node of the one before.</summary>
    private async Task TakeLevelAway()
    {
        for (var i = TopNode; i >= LockNode; i--)
        {
            var node = _carveNodes[i];
            if (i <= _activeNode && node.FillAmount > 0f)
                await node.AnimateScaleDown().Finished(DestroyToken);
            node.OnReset();
            node.Deactivate();
        }
        EnterLevel(CurrentLevel - 1, openNode: LockNode);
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
