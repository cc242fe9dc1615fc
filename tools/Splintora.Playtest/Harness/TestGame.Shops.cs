namespace Splintora.Playtest;

// Shopping, by pointer.
public sealed partial class TestGame
{
    /// <summary>Only the first call of a visit clicks the HUD button.</summary>
    public TestGame OpenStore(string page = "Deals") =>
        (Find<IAPStore>().Object.IsActive ? this : Click("Store")).Click(page);

    /// <summary>The tile of a product, in the store or in a pop-up.</summary>
    public IAPStoreProductUI Product(string id) => Find<IAPStoreProductUI>(id);

    /// <summary>Presses whichever button the product's tile shows. Inside the store, "Claim" comes next.</summary>
    public TestGame PressProduct(string id) =>
        Click(
            Product(id).Object.InChildren<Button>() ?? throw Failure($"The tile of {id} is not on screen.")
        );

    /// <summary>Burns all the energy that is left, which opens the energy offer.</summary>
    public TestGame RunOutOfEnergy()
    {
        var energy = Find<EnergyPanel>();
        while (energy.HasEnergy())
        {
            // The first recovery after a start may be due at once.
            energy.DecreaseEnergyCount(energy.CurrentEnergyCount);
            Frames(2);
        }
        energy.DecreaseEnergyCountFromCheat(1);
        return WaitUntil(() => Find<EnergyOfferPopUp>().EnergyOfferPanelVisual.Object.IsActive);
    }

    /// <summary>The tile of a currency in the rewards shop.</summary>
    public RewardUI Summons(CurrencyTypes currency) =>
        Find<RewardsShopUI>().Tiles.First(tile => tile.RewardCurrency == currency);

    /// <summary>Waits for the cards of a summon to be dealt, and claims them.</summary>
    public TestGame ClaimSummon()
    {
        var claim = Find<ClaimRewardsUI>()._claimButton;
        return WaitUntil(() => claim.IsActiveAndEnabled).Click(claim);
    }
}
