/*
 * Keeps the button's label in step with prestige: a plain word while it is locked, the pending
 * reward afterwards. UpdateRewards redraws it on start, on enabling, after a reset and when the
 * cooldown ends, while OnPassiveRewardIncreased writes the new figure itself and plays a pooled
 * particle. While prestige is locked, UpdateRewards also leaves a NodeCarved listener, which
 * removes itself at the first carve that finds prestige unlocked.
 */
namespace Splintora.Progression;

/// <summary>The HUD button of the prestige screen, labelled with the pending reward.</summary>
public sealed class PrestigeButtonUI : Component
{
    private const int ParticleCount = 10;
    private const string Locked = "Prestige";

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

    private static bool IsUnlocked => PrestigeManager.Instance.IsUnlocked;

    public int GetReward() => _settings.PendingReward;

    public void UpdateRewards()
    {
        if (IsUnlocked)
        {
            _prestigeRewardText.Text = $"+{GetReward().ToCurrencyFormat()} <sprite index=4>";
            return;
        }

        // Prestige unlocks as a wood is carved: the label turns to the reward at the next one.
        _prestigeRewardText.Text = Locked;
        // UpdateRewards can run several times while locked, and the listener must not be added
        // twice.
        if (!BusSystem.HasNodeCarved(OnNodeCarved))
            BusSystem.NodeCarved += OnNodeCarved;
    }

    protected override void OnCreate() =>
        _specialImagePool = new(_gainParticle, _gainParticle.Transform.Parent!, ParticleCount);

    protected override void OnEnable()
    {
        BusSystem.Prestige.PassiveRewardIncreased += OnPassiveRewardIncreased;
        BusSystem.Reset.ResetCompleted += UpdateRewards;
        // Before the carve nodes are set up, the first draw is left to OnStart.
        if (GameManager.Instance.CarveNodeBase.IsInitialized)
            UpdateRewards();
    }

    protected override void OnDisable()
    {
        BusSystem.Prestige.PassiveRewardIncreased -= OnPassiveRewardIncreased;
        BusSystem.Reset.ResetCompleted -= UpdateRewards;
    }

    protected override void OnStart()
    {
        UpdateRewards();
        PrestigeManager.Instance.OnTimerFinished += UpdateRewards;
    }

    protected override void OnDestroy()
    {
        BusSystem.NodeCarved -= OnNodeCarved;
        // The manager may be gone before this button is, so it is looked up through Existing and
        // may be null.
        PrestigeManager.Existing?.OnTimerFinished -= UpdateRewards;
    }

    private void OnNodeCarved(CarveNode node)
    {
        if (!IsUnlocked)
            return;

        BusSystem.NodeCarved -= OnNodeCarved;
        UpdateRewards();
    }

    private void OnPassiveRewardIncreased(float newReward)
    {
        if (!IsUnlocked)
        {
            _prestigeRewardText.Text = Locked;
            return;
        }

        // With no particle free the effect is skipped, but the label below still changes.
        if (_specialImagePool.HasAvailableItem())
        {
            var particle = _specialImagePool.GetItem();
            // Particles are reused, so the listener of an earlier flight has to go, or one stop
            // would return the particle more than once.
            particle.ClearListeners();
            particle.Stopped += () => _specialImagePool.ReturnItem(particle);
            particle.PlayAt(_button.Require<UIRect>().ScreenCenter);
        }
        _prestigeRewardText.Text = $"+{GetReward()} <sprite index=4>";
    }
}
