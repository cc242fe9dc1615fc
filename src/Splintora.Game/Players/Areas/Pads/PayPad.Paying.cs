/*
 * Charges the player through three stages. Entering the pad sets Standing, standing still long
 * enough sets Paying, and leaving, being switched off or running out of money sets Idle. In each
 * frame of Paying, Pay spends a slice of the price and adds it to the stored CurrentAmount, so a
 * part payment is kept for the next visit. When the price is covered, OnPurchased takes over.
 */
namespace Splintora.Players;

public abstract partial class PayPad
{
    /// <summary>Long enough that running across a pad costs nothing.</summary>
    private const float StandStillSeconds = 0.2f;

    /// <summary>The seconds over which a full price is paid.</summary>
    [Authored]
    internal float _duration = 1f;

    private Stage _stage;
    private float _stoodFor;

    private enum Stage
    {
        Idle,
        Standing,
        Paying,
    }

    public bool CanSpend => Balance > 0;

    protected virtual bool TakesPayment => true;

    /// <summary>Why the pad takes nothing yet, while <see cref="TakesPayment"/> is false.</summary>
    protected virtual string? WhyNoPayment => null;

    /// <summary>
    /// The order matters: a closed gate is reported before an empty purse, and a bought pad gives
    /// no reason at all.
    /// </summary>
    public string? WhyNotYet =>
        IsPurchased ? null
        : !TakesPayment ? WhyNoPayment
        : Balance > 0 ? null
        : $"Not enough {WordFor(SpendType)}";

    private int Balance => GameManager.Instance.CurrencyData.GetCurrencyAmount(SpendType);

    public void StartPreInteract()
    {
        _stoodFor = 0f;
        _stage = Stage.Standing;
    }

    public void StartInteract() => _stage = Stage.Paying;

    public void StopInteract() => _stage = Stage.Idle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            StartPreInteract();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            StopInteract();
    }

    /// <summary>
    /// A pad that is switched on again waits for the player to enter anew instead of carrying on
    /// paying.
    /// </summary>
    protected override void OnDisable() => StopInteract();

    protected override void OnFrame()
    {
        if (_stage == Stage.Paying)
            Pay();
        else if (_stage == Stage.Standing && TakesPayment && !Player.Instance.Movement.IsMoving)
        {
            // Moving pauses this count without clearing it, so short stops during one visit add
            // up.
            _stoodFor += Time.Delta;
            if (_stoodFor >= StandStillSeconds)
                StartInteract();
        }
    }

    private void Pay()
    {
        // Nothing may be owed to begin with: the price can be lowered after part of it was paid.
        if (RequiredAmount - CurrentAmount is > 0 and var owed)
        {
            // At a price of 610 over 1 second, a frame of 0.02 seconds gives 12.2, floored to 12.
            // A price of 10 would give 0, so at least 1 is taken, and never more than is owed.
            var chunk = Math.Clamp(Scalar.FloorToInt(Time.Delta * (RequiredAmount / _duration)), 1, owed);
            // With only 3 left in the purse, a slice of 12 shrinks to 3.
            chunk = Math.Min(chunk, Math.Max(0, Balance));
            BusSystem.Currencies.SpendCurrencyEvent(SpendType, chunk);
            CurrentAmount += chunk;
            UpdateUI();
        }

        // Tested before the purse, so a player whose last coin completes the price gets the pad.
        if (CurrentAmount >= RequiredAmount)
        {
            GameManager.Instance.SoundManager.SpendAreaPurchasedSound.PlaySound();
            OnPurchased();
        }
        else if (!CanSpend)
            StopInteract();
    }

    /// <summary>
    /// A currency without its own line here is called orbs, so a new one needs its own entry.
    /// </summary>
    private static string WordFor(CurrencyTypes currency) =>
        currency switch
        {
            CurrencyTypes.Cash => "cash",
            CurrencyTypes.Key => "keys",
            CurrencyTypes.Diamond => "diamonds",
            CurrencyTypes.FactoryCoin => "factory coins",
            CurrencyTypes.PrestigeCoin => "prestige coins",
            CurrencyTypes.Gem => "gems",
            CurrencyTypes.Parts => "parts",
            CurrencyTypes.PurpleCash => "purple cash",
            _ => "orbs",
        };
}
