namespace Splintora.Helpers;

/// <summary>A helper whose figures and looks follow its group's rank.</summary>
public abstract class RankedHelper : Component, IRankable
{
    protected WorkerRankingData RankingData { get; private set; } = null!;

    public virtual void RankUp(float visualChangeDelay)
    {
        Recalculate();
        if (visualChangeDelay > 0f && IsActiveAndEnabled)
            Streams.After(visualChangeDelay).Subscribe(_ => SetRankVisuals()).UntilDestroyed(this);
        else
            SetRankVisuals();
    }

    public virtual void SetRankData(WorkerRankingData rankingData)
    {
        RankingData = rankingData;
        SetRankVisuals();
    }

    public virtual Transform GetCameraTarget() => Transform;

    public SceneObject IsActiveCheckTarget() => Object;

    public abstract void SetRankVisuals();

    /// <summary>This rank's entry in a list of <see cref="WorkerRankingSettings"/>.</summary>
    internal T AtRank<T>(List<T> perRank) => RankingData.AtRank(perRank);

    /// <summary>Works out again the figures that are kept between notices.</summary>
    protected abstract void Recalculate();

    /// <summary>Calls the handler whenever the level of any of these changes, until the helper is disabled.</summary>
    protected void OnUpgradeOf(Action handler, params ReadOnlySpan<UpgradeableData> upgrades)
    {
        foreach (var upgrade in upgrades)
        {
            upgrade.OnLevelChange += handler;
            Disposable.Create(() => upgrade.OnLevelChange -= handler).UntilDisabled(this);
        }
    }
}
