namespace Splintora.Sites;

/// <summary>
/// What has been thrown out of a floor but not picked up yet. A prize lives only in the scene, so this is kept
/// beside it and paid at the next start: quitting before walking over the prizes loses none of them.
/// </summary>
public static class UncollectedPrizes
{
    private static readonly CurrencyTypes[] Kinds = [CurrencyTypes.Diamond, CurrencyTypes.Gem];

    public static int Owed(CurrencyTypes currency) => Math.Max(0, Prefs.GetInt(KeyOf(currency)));

    public static void Add(CurrencyTypes currency, int amount) =>
        Prefs.SetInt(KeyOf(currency), Math.Max(0, Owed(currency) + amount));

    /// <summary>Pays what the last game left lying, before anything of this game is thrown.</summary>
    public static void PayLeftovers()
    {
        foreach (var currency in Kinds)
        {
            if (Owed(currency) is not (> 0 and var amount))
                continue;

            Prefs.SetInt(KeyOf(currency), 0);
            BusSystem.Currencies.EarnCurrencyEvent(currency, amount);
            Log.Info($"Paid {amount} {currency} left lying by the floor");
        }
    }

    private static string KeyOf(CurrencyTypes currency) => "UncollectedLayerPrizes" + currency;
}
