namespace Splintora.Shops;

/// <summary>A stall at whose pad the player opens a bundle's card again.</summary>
public sealed class OfferMerchant : Component
{
    [Authored]
    internal string _productID = "";

    [Authored]
    internal InteractableArea InteractableArea = null!;

    /// <summary>Stands outside the merchant's object, since it plays as that goes.</summary>
    [Authored]
    internal ParticleEmitter DisappearEffect = null!;

    public void OpenOfferBundlePopup() =>
        GameUI.Instance.OfferBundles.FirstOrDefault(bundle => bundle.ProductID == _productID)?.PopUp.Show();

    protected override void OnEnable() => InteractableArea.OnInteractionComplete += OpenOfferBundlePopup;

    protected override void OnDisable() => InteractableArea.OnInteractionComplete -= OpenOfferBundlePopup;
}
