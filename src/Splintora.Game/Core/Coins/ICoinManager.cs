namespace Splintora.Core;

/// <summary>The kit's single coin counter, apart from the game's currencies.</summary>
public interface ICoinManager
{
    event Action<CoinManager.CoinChange>? OnCoinChange;

    int CurrentCoins { get; }

    void AddCoins(int coins);

    void RemoveCoins(int coins);
}
