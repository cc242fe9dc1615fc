namespace Splintora.Playtest;

/// <summary>Where random play begins: at the start, early, in the middle or late in the game.</summary>
internal static class MonkeySaves
{
    private static Saves Early => Saves.AfterTutorial.WithShops().WithCash(2_000);

    private static Saves Middle =>
        Saves.AllRobots.WithShops().WithLevel(8).WithCash(200_000).With(CurrencyTypes.Gem, 200);

    public static Saves Late =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(Middle, (save, currency) => save.With(currency, 5_000_000))
            .WithLevel(15)
            .ReadyToPrestige()
            .WithOutfit()
            .WithSoap()
            .WithDiamondFloor()
            .WithCylinders()
            .WithLogFactory()
            .WithSpheres();

    public static Saves For(int seed)
    {
        Saves[] stages = [Saves.Fresh, Early, Middle, Late];
        return stages[(uint)seed % stages.Length] with { Seed = (uint)seed };
    }
}
