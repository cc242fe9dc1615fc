namespace Splintora.Shops;

/// <summary>The HUD's store button, hidden until the store is unlocked.</summary>
public sealed class ShopButton : Component
{
    public const string UnlockedKey = "ShopisUnlocked";

    public void Initialize()
    {
        var isUnlocked = Prefs.GetBool(UnlockedKey);
        SetActive(isUnlocked);
        if (isUnlocked)
            GameManager.Instance.UIManager.UnlockShopNavigating();
    }

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);
}
