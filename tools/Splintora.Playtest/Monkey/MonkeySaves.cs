namespace Splintora.Playtest;

/// <summary>Where random play begins: at the start, early, in the middle or late in the game, idle or in mid-work.</summary>
internal static class MonkeySaves
{
    private static Saves Early => Saves.AfterTutorial.WithShops().WithCash(2_000);

    private static Saves Middle =>
        Saves.AllRobots.WithShops().WithLevel(8).WithCash(200_000).With(CurrencyTypes.Gem, 200);

    public static Saves Late => WithEverySite.ReadyToPrestige();

    private static Saves WithEverySite =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(Middle, (save, currency) => save.With(currency, 5_000_000))
            .WithLevel(15)
            .WithOutfit()
            .WithSoap()
            .WithDiamondFloor()
            .WithCylinders()
            .WithLogFactory()
            .WithSpheres();

    /// <summary>Quit with work left at the sites: blades on the soap rig, soap and prizes lying, a chest waiting.</summary>
    private static Saves LateAtWork =>
        WithEverySite
            .With("SoapRigBlades1", """[{"Kind":"BladeChisel","Durability":5}]""")
            .With("SoapLeftToVacuum1", 20)
            .With("UncollectedLayerPrizesDiamond", 40)
            .With("UncollectedLayerPrizesGem", 3)
            .With("Sphere Site_NodeBaseFinishedState", 1);

    public static Saves For(int seed)
    {
        Saves[] stages = [Saves.Fresh, Early, Middle, Late, LateAtWork];
        return stages[(uint)seed % stages.Length] with { Seed = (uint)seed };
    }
}
