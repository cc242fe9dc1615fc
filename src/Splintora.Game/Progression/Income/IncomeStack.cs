/*
 * Keeps the uncollected amount of one currency in Prefs, under a key made from the currency's
 * name, so two stacks of one currency would share it. Add and Collect both write through Amount,
 * whose setter stores the value and raises Changed.
 */
namespace Splintora.Progression;

/// <summary>The stored contents of an island's safe, capped by an upgrade.</summary>
public sealed class IncomeStack(CurrencyTypes currency, UpgradeableData capUpgrade)
{
    private readonly string _key = $"IslandIncome{currency}Amount";

    public event Action<int>? Changed;

    public CurrencyTypes Currency => currency;
    public UpgradeableData CapUpgrade => capUpgrade;
    public int Cap => (int)capUpgrade.CurrentValue;
    public bool IsAtCap => Amount >= Cap;

    public int Amount
    {
        get => Prefs.GetInt(_key);
        set
        {
            Prefs.SetInt(_key, value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>What does not fit is lost.</summary>
    public void Add(int amount) => Amount = (int)Math.Min((long)Amount + amount, Cap);

    public void Collect(Vector3 screenPosition, int amount)
    {
        // Asking for 50 when 30 are stored pays 30 and leaves 0.
        amount = Math.Min(amount, Amount);
        var left = Amount - amount;
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(currency, amount, screenPosition);
        Amount = left;
    }
}
