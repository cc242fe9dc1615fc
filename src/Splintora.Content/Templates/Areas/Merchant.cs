namespace Splintora.Content.Templates;

/// <summary>A stall with its pad, which are shown and hidden as one object, and the panel that the pad opens.</summary>
internal sealed record Merchant(SceneObject Object, MerchantPad Pad, UpgradeScreen Screen) : IOnObject
{
    public GameUpgradeUI Panel => Screen.Panel;
}
