/*
 * Holds the count in memory, writes each change to Prefs and reloads it on enable, telling
 * listeners both times.
 */
namespace Splintora.Core;

/// <summary>Keeps the coin count in the store. The count has no floor.</summary>
public sealed class CoinManager : Component, ICoinManager
{
    private const string CoinKey = "CurrentCoins";

    public event Action<CoinChange>? OnCoinChange;

    public int CurrentCoins { get; private set; }

    public void AddCoins(int coins)
    {
        var old = CurrentCoins;
        CurrentCoins += coins;
        Prefs.SetInt(CoinKey, CurrentCoins);
        // Raised last, so listeners that read CurrentCoins see the new count.
        OnCoinChange?.Invoke(new(old, CurrentCoins));
    }

    /// <summary>
    /// Removing 5 from 3 stores -2 and reports the change from 3 to -2.
    /// </summary>
    public void RemoveCoins(int coins) => AddCoins(-coins);

    protected override void OnEnable()
    {
        CurrentCoins = Prefs.GetInt(CoinKey);
        OnCoinChange?.Invoke(new(0, CurrentCoins));
    }

    public readonly record struct CoinChange(int OldCoin, int NewCoin);
}
