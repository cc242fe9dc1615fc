namespace Splintora.Playtest;

public sealed partial record Saves
{
    /// <summary>The store is open, and so is the rewards shop with its cash entry.</summary>
    public Saves WithShops() => With(ShopButton.UnlockedKey, 1).With("CashRewardAwardUnlocked", 1);
}
