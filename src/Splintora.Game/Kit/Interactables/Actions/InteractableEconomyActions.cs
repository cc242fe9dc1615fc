/*
 * Connects interactable events to the currency bus. One action raises a single update a frame
 * after activation, and the other repeats an exchange request at a fixed interval. That loop has
 * no end condition of its own: it runs until its token is cancelled, when the interactable returns
 * to the Interactable state or the action is destroyed.
 */
namespace Splintora.Kit;

/// <summary>Gives a kit currency, or takes it when the count is negative.</summary>
public sealed class InteractableCurrencyAction : BaseInteractableAction
{
    [Authored]
    internal CurrencyCode _currencyId;

    [Authored]
    internal int _currencyCount;

    public override async Task OnActivate()
    {
        await Wait.NextFrame();
        BusSystem.Economy.CallCurrencyUpdate(_currencyId, _currencyCount);
    }
}

/// <summary>Keeps exchanging one kit currency for another until the interaction ends.</summary>
public sealed class InteractableExchangeAction : BaseInteractableAction
{
    /// <summary>The whole balance goes in about this many payments.</summary>
    private const int Payments = 10;

    [Authored]
    internal string _exchangeId = "";

    [Authored]
    internal float _paymentSpeed = 0.25f;

    private readonly Cancellation _cancelationToken = new();

    public override void OnInitialize() =>
        Interactable.OnInteractStateChanged += state =>
        {
            if (state == InteractingStates.Interactable)
                _cancelationToken.Cancel();
        };

    public override async Task OnActivate()
    {
        var token = _cancelationToken.Restart();
        var rule = Economy.Instance.Definition.FindExchange(_exchangeId)
            ?? throw new InvalidOperationException($"There is no exchange {_exchangeId}.");
        var balance = Economy.Instance.PlayerData.GetCurrency(rule.FromCurrency);
        if (balance > 0)
            AudioBus.CallSoundPlay(SoundEffect.Coins);

        // The size is fixed from the balance at the start: 95 gives payments of 10, so nine full
        // ones and a last 5. Adding 1 keeps a balance below 10 from giving payments of 0.
        var perPayment = balance / Payments + 1;
        while (true)
        {
            BusSystem.Economy.CallCurrencyExchange(_exchangeId, perPayment);
            // Cancelling the token ends the loop at this wait, even when the balance has long run
            // out.
            await Wait.Seconds(_paymentSpeed, token);
        }
    }

    protected override void OnDestroy() => _cancelationToken.Cancel();
}
