namespace Splintora.Carving;

/// <summary>Brings the shops' buttons onto the HUD when a ring unlocks an entry of the rewards shop.</summary>
internal static class ShopReveal
{
    private const float LayoutDelay = 0.05f;

    private static RewardsShopUI Shop => GameManager.Instance.RewardManager.RewardsShopPanel;
    private static UIManager Hud => GameManager.Instance.UIManager;

    public static void ShowAtOnce()
    {
        MakeRoom();
        Arrive();
    }

    /// <summary>The ring's end marker flies to where the button will be.</summary>
    public static void FlyIn(CarvedElementPanel panel)
    {
        var marker = panel.UnlockEndRewardImage;
        panel.PlayGainEffect(marker.Transform.Position);
        MakeRoom();
        Shop.RewardsShopButtonImage.Enabled = false;
        Delayer.Delay(LayoutDelay, () =>
            panel.FlyGainEffect(Shop.RewardsShopButton.Transform.Position, marker)
        );
        Delayer.Delay(CarvedElementPanel.FlySeconds, () =>
        {
            Shop.RewardAppearEffect.SetActive(true);
            Arrive();
        });
    }

    private static void MakeRoom()
    {
        Shop.RewardsShopButton.SetActive(true);
        if (Prefs.GetBool(ShopButton.UnlockedKey))
            return;

        Hud.UnlockShopNavigating();
        Prefs.SetBool(ShopButton.UnlockedKey, true);
    }

    private static void Arrive()
    {
        Shop.RewardsShopButtonImage.Enabled = true;
        Hud.ShopButton.Activate();
    }
}
