namespace Splintora.Helpers;

/// <summary>A helper that rises in rank with its group.</summary>
public interface IRankable
{
    /// <summary>The new figures hold at once; the new looks after the delay, when the camera has arrived.</summary>
    void RankUp(float visualChangeDelay);

    void SetRankData(WorkerRankingData rankingData);

    Transform GetCameraTarget();

    /// <summary>The object that is active while the helper is in play.</summary>
    SceneObject IsActiveCheckTarget();
}
