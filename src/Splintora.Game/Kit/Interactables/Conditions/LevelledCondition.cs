/*
 * Provides conditions whose demands come from a list of records indexed by level. When a condition
 * starts, it hands the amount from CurrentUpgrade to UpdateInitial as its goal; OnActivate then
 * runs as a task that ends when the goal is met or the token is cancelled. The balance condition
 * polls the player's currency, the currency condition takes payments per physics step, and the
 * time condition adds up frame time. The last two loop on Progress, so they carry on from whatever
 * it already holds.
 */
namespace Splintora.Kit;

/// <summary>A condition with one record for each level; levels past the end use the last.</summary>
public abstract class LevelledCondition<TData> : BaseInteractableCondition
{
    private const string UpgradesKey = "Upgrades";

    [Authored]
    internal List<TData> _upgrades = [];

    /// <summary>
    /// With three records, level 1 gives the second and level 5 is clamped to index 2, the third.
    /// The list must hold at least one record, because Math.Clamp throws when its upper bound is
    /// -1.
    /// </summary>
    protected TData CurrentUpgrade => _upgrades[Math.Clamp(Level, 0, _upgrades.Count - 1)];

    public override Dictionary<string, object> ExportData() =>
        new() { ["ID"] = Require<InteractableUniqueId>().GetFullHash(), [UpgradesKey] = _upgrades };

    public override void ImportData(IReadOnlyDictionary<string, object> data)
    {
        // A missing key, or JSON that reads as null, keeps the present records.
        if (data.TryGetValue(UpgradesKey, out var value))
            _upgrades = Json.Read<List<TData>>($"{value}") ?? _upgrades;
    }
}

/// <summary>Holds once the player has a balance. Nothing is spent.</summary>
public sealed class InteractableBalanceCondition
    : LevelledCondition<InteractableBalanceCondition.BalanceConditionData>
{
    private const float CheckSeconds = 0.5f;

    protected override void OnConditionStarted() => UpdateInitial(CurrentUpgrade.Balance);

    protected override async Task OnActivate(IInteractUnit interactUnit, CancellationToken token)
    {
        // The balance is tested before the first wait, so a player who already has enough finishes
        // at once.
        while (Economy.Instance.PlayerData.GetCurrency(CurrentUpgrade.CurrencyCode) < CurrentUpgrade.Balance)
            await Wait.Seconds(CheckSeconds, token);
    }

    public sealed record BalanceConditionData(CurrencyCode CurrencyCode, int Balance);
}

/// <summary>Takes a price a little at a time, every physics step.</summary>
public sealed class InteractableCurrencyCondition
    : LevelledCondition<InteractableCurrencyCondition.CurrencyConditionData>
{
    protected override void OnConditionStarted() => UpdateInitial(CurrentUpgrade.RequiredCount);

    protected override async Task OnActivate(IInteractUnit interactUnit, CancellationToken token)
    {
        var currency = CurrentUpgrade.CurrencyCode;
        // The added 1 keeps the step at 1 or more for small prices. A price of 120 over 1 second
        // with steps of 0.02 seconds gives 2.4 + 1, floored to 3 coins a step.
        var perStep = Scalar.FloorToInt(Initial / CurrentUpgrade.PaymentDuration * Time.StepDelta + 1f);
        var paidBefore = Progress;
        while (Progress < Initial)
        {
            var owed = Scalar.CeilToInt(Initial - Progress);
            // The payment is capped by what is still owed and by what the player has, so neither
            // the price nor the balance is overrun.
            var payment = Math.Min(
                Math.Min(perStep, owed),
                Economy.Instance.PlayerData.GetCurrency(currency)
            );
            // A player without money pays nothing in this step, but the loop keeps waiting and
            // resumes when the balance rises.
            if (payment > 0)
            {
                // Progress still equals its value at activation until the first payment, so the
                // sound plays once per activation rather than at every step.
                if (Progress == paidBefore)
                    AudioBus.CallSoundPlay(SoundEffect.Coins);
                BusSystem.Economy.CallCurrencyUpdate(currency, -payment);
                BusSystem.Economy.CallOnDropMoney(Interactable.Position, currency);
                UpdateProgress(Progress + payment);
            }
            await Wait.NextStep(token);
        }
    }

    public sealed record CurrencyConditionData(
        CurrencyCode CurrencyCode,
        int RequiredCount,
        float PaymentDuration = 1f
    );
}

/// <summary>Holds once the unit has stayed for a time, in as many visits as it likes.</summary>
public sealed class InteractableTimeCondition : LevelledCondition<InteractableTimeCondition.TimeConditionData>
{
    protected override void OnConditionStarted() => UpdateInitial(CurrentUpgrade.Duration);

    protected override async Task OnActivate(IInteractUnit interactUnit, CancellationToken token)
    {
        while (Progress < Initial)
        {
            await Wait.NextFrame(token);
            // The cap stops a long frame from carrying Progress past the goal: 2.9 plus 0.3 with a
            // goal of 3 gives 3.
            UpdateProgress(Math.Min(Progress + Time.Delta, Initial));
        }
    }

    public sealed record TimeConditionData(float Duration);
}
