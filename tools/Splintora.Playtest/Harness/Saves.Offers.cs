namespace Splintora.Playtest;

public sealed partial record Saves
{
    /// <summary>A bundle's card opens by itself, which would interrupt a scenario that is about something else.</summary>
    public Saves WithBundlesToCome(bool areToCome = true) =>
        Content.BundleTuning.All.Aggregate(this, (save, bundle) =>
            save.With($"Is{bundle.Name}Unlocked", areToCome ? 0 : 1)
        );

    /// <summary>Every HUD button and currency is unlocked.</summary>
    public static Saves CrowdedHud =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(
                AfterTutorial.ReadyToPrestige().WithShops().WithSpheres().WithOutfit(),
                (save, currency) => save.With(currency, 12_345)
            );
}
