/*
 * Ties the shared shaving behaviour to the disk's island, with CollectibleManager as its list and
 * IslandIncomeManager as its bank.
 */
namespace Splintora.Carving;

/// <summary>A shaving of the disk.</summary>
public sealed class CarvedElement : Shaving
{
    protected override IReadOnlyList<Shaving> Lying => Game.CollectibleManager.Collectibles;

    /// <summary>
    /// The capacity matters only while the player is on the sphere island; otherwise MostLying
    /// alone limits the pile.
    /// </summary>
    protected override bool IsSurplus =>
        Player.Instance.IsOnSphereIsland
        && Game.CollectibleManager.Collectibles.Count
            > Game.CollectibleManager.MainIslandCarvedElementCapacity;

    protected override void JoinLying() => Game.CollectibleManager.AddCollectible(this);

    protected override void LeaveLying() => Game.CollectibleManager.RemoveCollectible(this);

    protected override void Bank(int value) => Game.IslandIncomeManager.AddCash(value);
}
