/*
 * Gives callers such as IslandArea access to the island income manager.
 */
namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal IslandIncomeManager _islandIncomeManager = null!;

    public IslandIncomeManager IslandIncomeManager => _islandIncomeManager;
}
