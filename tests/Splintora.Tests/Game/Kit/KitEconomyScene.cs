/*
 * Builds the economy object that the economy and upgrade tests run against, wired by hand to a
 * small screen. Build creates the cloud configuration service and the views first, then hands them
 * to one Economy together with the data from Definition, which uses Item for its store entries.
 * The amounts are chosen so that tests can reach their limits in a few steps, so changing a price,
 * balance or threshold here changes the sums expected in those tests. Build has to run while a
 * test scene is being set up, which is why callers pass it to TestScene as a callback.
 */
using Splintora.Content.Screens;
using Splintora.Kit;

namespace Splintora.Tests.Kit;

/// <summary>Builds the kit economy with its views: 100 cash, levels at 100 and 300 XP, one exchange and two items.</summary>
internal static class KitEconomyScene
{
    public static Economy Build()
    {
        SceneObject.Create("Cloud").Add(new CloudConfigService());
        var screen = Canvases.Clear("Kit", ScreenLayer.Hud);
        var bar = screen.AddRow();
        var pill = bar.AddPill(Icons.Star, "");
        var flight = screen.AddChild("Flight").Inactive();

        // With hands back the object for further chaining, while Add hands back the new component,
        // so the Economy is what Build returns. EconomyTool sits on the same object because the
        // tests fetch it through the Economy with Require.
        return SceneObject
            .Create("Economy")
            .With(new EconomyTool())
            .Add(
                new Economy
                {
                    economy = Definition(),
                    _currencyIconCollection =
                    [
                        new()
                        {
                            _currencyCode = CurrencyCode.Cash,
                            _currencyIcon = Icons.Cash,
                            _currencyTextIcon = new(Icons.Cash),
                        },
                    ],
                    container = bar,
                    canvas = screen,
                    currencyHolder = pill
                        .Object.Inactive()
                        .Add(new CurrencyHolder { currencyText = pill.Label, currencyIcon = pill.Icon }),
                    currencyAnimation = flight.Add(
                        new CurrencyAnimation
                        {
                            _coinToSpawn = flight
                                .AddIcon(null)
                                .Object.Inactive()
                                .Add(new CoinFloatAnimationItem()),
                            _coinSpawnPosition = screen.Transform,
                        }
                    ),
                    levelHolder = bar.Add(
                        new LevelHolder
                        {
                            currencyText = bar.AddText("", TextStyles.Hud),
                            levelText = bar.AddText("", TextStyles.Hud),
                            currencySlider = bar.AddSlider(0, 1, 0),
                        }
                    ),
                }
            );
    }

    /// <summary>
    /// XP is given no starting amount and Cash starts at 100. The level thresholds are totals, not
    /// steps: level 2 begins at 100 XP and level 3 at 300.
    /// </summary>
    private static EconomyGM Definition() =>
        new()
        {
            UserXPLevel = [0, 100, 300],
            VirtualCurrency =
            [
                new() { CurrencyCode = CurrencyCode.XP },
                new() { CurrencyCode = CurrencyCode.Cash, Amount = 100 },
            ],
            ExchangeItems =
            [
                new()
                {
                    // Each unit of cash buys 2 XP before any bonus, so the full 100 cash is worth
                    // 200 XP, or 300 with a bonus of 0.5.
                    ExchangeId = "study",
                    FromCurrency = CurrencyCode.Cash,
                    Value = 2,
                },
            ],
            StoreItems =
            [
                new()
                {
                    StoreId = "hats",
                    Items =
                    [
                        Item("cap", Enums.ItemType.NonConsumable),
                        Item("bun", Enums.ItemType.Consumable),
                    ],
                },
            ],
        };

    /// <summary>
    /// At 30 cash apiece, the opening 100 pays for three purchases and leaves 10, which is too
    /// little for a fourth.
    /// </summary>
    private static EconomyGM.Items Item(string id, Enums.ItemType type) =>
        new()
        {
            ItemId = id,
            ItemType = type,
            CurrencyCode = CurrencyCode.Cash,
            CurrencyValue = 30,
        };
}
