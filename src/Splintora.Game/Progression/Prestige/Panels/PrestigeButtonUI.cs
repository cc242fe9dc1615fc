namespace Splintora.Progression;

/// <summary>The HUD button of the prestige screen, labelled with the pending reward.</summary>
public sealed class PrestigeButtonUI : Component
{
    private const int ParticleCount = 10;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal UIParticles _gainParticle = null!;

    [Authored]
    internal Label _prestigeRewardText = null!;

    [Authored]
    internal PrestigeSettings _settings = null!;

    private ObjectPool<UIParticles> _specialImagePool = null!;

    public Button Button => _button;

    private static bool HasReward =>
        GameManager.Instance.CarveNodeBase.IsInitialized && PrestigeManager.Instance.IsUnlocked;

    public int GetReward() => _settings.PendingReward;

    public void UpdateRewards() =>
        _prestigeRewardText.Text = HasReward
            ? $"+{GetReward().ToCurrencyFormat()} <sprite index=4>"
            : "Prestige";

    protected override void OnCreate() =>
        _specialImagePool = new(_gainParticle, _gainParticle.Transform.Parent!, ParticleCount);

    protected override void OnEnable()
    {
        BusSystem.Prestige.PassiveRewardIncreased += OnPassiveRewardIncreased;
        BusSystem.Reset.ResetCompleted += UpdateRewards;
        PrestigeManager.Instance.OnTimerFinished += UpdateRewards;
        Streams
            .Watch(() => HasReward)
            .TakeUntil(hasReward => hasReward)
            .Subscribe(_ => UpdateRewards())
            .UntilDisabled(this);
    }

    protected override void OnDisable()
    {
        BusSystem.Prestige.PassiveRewardIncreased -= OnPassiveRewardIncreased;
        BusSystem.Reset.ResetCompleted -= UpdateRewards;
        PrestigeManager.Existing?.OnTimerFinished -= UpdateRewards;
    }

    private void OnPassiveRewardIncreased(float newReward)
    {
        UpdateRewards();
        if (!HasReward || !_specialImagePool.HasAvailableItem())
            return;

        var particle = _specialImagePool.GetItem();
        particle.ClearListeners();
        particle.Stopped += () => _specialImagePool.ReturnItem(particle);
        particle.PlayAt(_button.Require<UIRect>().ScreenCenter);
    }
}
