namespace Splintora.Playtest;

public sealed partial record Saves
{
    /// <summary>Every HUD button and currency is unlocked.</summary>
    public static Saves CrowdedHud =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(
                AfterTutorial.ReadyToPrestige().WithShops().WithSpheres().WithOutfit(),
                (save, currency) => save.With(currency, 12_345)
            );
}
