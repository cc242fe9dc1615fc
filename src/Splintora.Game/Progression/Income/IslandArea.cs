namespace Splintora.Progression;

/// <summary>A trigger that tells which island the player has stepped on.</summary>
public sealed class IslandArea : Component
{
    [Authored]
    internal Island island = Island.Main;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            GameManager.Instance.IslandIncomeManager.PlayerIsland = island;
    }
}
