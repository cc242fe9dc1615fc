/*
 * Keeps a stored count of upgrades for each tracked currency. Count adds one when an upgrade is
 * reported, and the prestige reset sets the Cash count alone back to zero.
 */
namespace Splintora.Progression;

/// <summary>Counts the levels bought with each currency; offers grow with these counts.</summary>
public sealed class UpgradeCounter : MonoSingleton<UpgradeCounter>
{
    private const string KeyPrefix = "Upgraded_Times_";

    /// <summary>
    /// Both counting and reading check this list, so a currency missing from it reads as 0 whatever
    /// is stored.
    /// </summary>
    [Authored]
    internal List<CurrencyTypes> UpgradeTrackCurrencies =
    [
        CurrencyTypes.Cash,
        CurrencyTypes.Diamond,
        CurrencyTypes.PrestigeCoin,
        CurrencyTypes.Parts,
    ];

    public int GetUpgradedTimes(CurrencyTypes currency) =>
        UpgradeTrackCurrencies.Contains(currency) ? Prefs.GetInt(KeyPrefix + currency) : 0;

    public void DebugUpgradedTimesValues() =>
        UpgradeTrackCurrencies.ForEach(currency => Log.Info($"{currency} :{GetUpgradedTimes(currency)}"));

    protected override void OnCreate()
    {
        BusSystem.Analytics.onUpgrade += Count;
        BusSystem.Prestige.EverythingResetted += () => Prefs.SetInt(KeyPrefix + CurrencyTypes.Cash, 0);
    }

    private void Count(UpgradeableData data)
    {
        // Only the first price rule decides: rules for Cash and then Parts count under Cash. An
        // upgrade without rules is not counted.
        if (
            data._priceDatas is [{ CurrencyType: var currency }, ..]
            && UpgradeTrackCurrencies.Contains(currency)
        )
            Prefs.SetInt(KeyPrefix + currency, GetUpgradedTimes(currency) + 1);
    }
}
