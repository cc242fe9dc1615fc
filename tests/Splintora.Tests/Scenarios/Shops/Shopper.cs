namespace Splintora.Tests.Scenarios;

/// <summary>What the shops' scenarios start from and look at.</summary>
internal static class Shopper
{
    public const int StartGems = 100;

    public static Saves Save =>
        Saves.AfterTutorial.WithShops().WithLevel(3).WithCash(0).With(CurrencyTypes.Gem, StartGems);

    extension(TestGame game)
    {
        public int Gems => game.Balance(CurrencyTypes.Gem);

        /// <summary>The amount that a product's tile promises.</summary>
        public int Promised(string id) => int.Parse(game.Product(id)._payouts[0]._amount.Text);

        /// <summary>Ends a wait for a claim in one of the ways that a player can, or that a crash does.</summary>
        public TestGame Leave(string how) =>
            how switch
            {
                "Escape" => game.Escape().Run(1f).Restart(),
                "Crash" => game.Crash(),
                _ => game.Restart(),
            };
    }
}
