using System.Reflection;
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>
/// Every upgrade, skill, hourly upgrade and gear bonus moves the figure it names as soon as it is got, and
/// still after a restart. Where a helper or machine keeps its own copy of a figure, that copy is read.
/// </summary>
public sealed partial class BonusScenarios
{
    private const int Plenty = 1_000_000;

    /// <param name="Sign">+1 if the figure rises, -1 if it falls.</param>
    public sealed record Reader(Func<TestGame, float> Figure, int Sign = 1);

    /// <summary>Everything bought on both islands, and nothing worn.</summary>
    private static Saves Stocked =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(Saves.AfterTutorial, (save, currency) => save.With(currency, Plenty))
            .WithPads(AllPads)
            .WithLands(AllLands)
            .WithOpenBridge()
            .WithLevel(LevelTuning.MaxLevel)
            .WithUpgrade(PlayerTuning.DoubleCarve.Id, 5)
            .WithUpgrade(PlayerTuning.SuperCarve.Id, 5)
            .WithoutAdverts();

    /// <summary>The same with the first prestige ready.</summary>
    private static Saves Island => WithToughBlades(Stocked.ReadyToPrestige());

    /// <summary>Durable enough that a few percent shows in a whole number.</summary>
    private static Saves WithToughBlades(Saves save) =>
        BladeTuning.Main.Aggregate(save, (tough, blade) =>
            tough.WithUpgrade(BladeTuning.Durability(blade).Id, BladeTuning.StatLevels)
        );

    private static string[] AllPads => [.. RowsOf<PadRow>().Select(pad => pad.Name)];
    private static string[] AllLands => [.. RowsOf<LandRow>().Select(land => land.Name)];

    private static IEnumerable<T> RowsOf<T>() =>
        typeof(PadTuning)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(T))
            .Select(field => (T)field.GetValue(null)!);

    // The figures, read where the game reads them.
    private static T The<T>()
        where T : Component => Scene.FindAll<T>().First(found => found.Object.IsActiveInTree);

    private static float WalkSpeed(TestGame game) => game.Player.Movement.GetMovementSpeed();

    private static float Backpack(TestGame game) => game.Player.PlayerBackpack.GetStackSize();

    private static WeaponBase Blade(TestGame game)
    {
        if (game.Player.PlayerBackpack.GetFirstWeapon() is null)
            game.GiveBlades();
        return game.Player.PlayerBackpack.GetFirstWeapon()!;
    }

    private static WeaponBase SphereBlade(TestGame game)
    {
        var kind = game.Find<BladeManager>().GetCurrentSphereWeapon();
        if (game.Player.PlayerBackpack.GetWeapon(blade => ((WeaponBase)blade).BaseData == kind) is null)
            game.GiveBlades(kind: kind);
        return (WeaponBase)
            game.Player.PlayerBackpack.GetWeapon(blade => ((WeaponBase)blade).BaseData == kind)!;
    }

    private static ProductionModelBase Workshop(TestGame game) => game.Workshop.ProductionModel!;

    /// <summary>The seconds that the next blade will take.</summary>
    private static float BladeTime(TestGame game)
    {
        game.Workshop.StartProducing();
        return Workshop(game).ProductionTime;
    }

    private static float Helper<T>(Func<T, float> figure)
        where T : Component => figure(The<T>());

    private static float CuttingPower<T>()
        where T : CarvingRobot => The<T>().CuttingPowerOn(GameManager.Instance.CarveNodeBase.ActiveCarveNode);

    private static FuelledMachine Collector => The<CollectingHelper>().MachineCollectingWithDuration;

    private static float Reward(TestGame game) => game.PrestigePanel.GetReward();

    private static float CashPrice(TestGame game) =>
        PlayerTuning.MoveSpeed.Asset.CurrentPrices[CurrencyTypes.Cash];

    private static void AssertMoves(Saves save, Reader reader, Action<TestGame> grant, string what)
    {
        using var game = TestGame.Start(save).Run(2f);
        var before = reader.Figure(game);

        grant(game);
        var after = reader.Figure(game.Run(1f));
        Assert.True(
            Math.Sign(after - before) == reader.Sign,
            $"{what}: the figure went from {before} to {after}."
        );

        game.Restart().Run(2f);
        Assert.True(
            MathF.Abs(reader.Figure(game) - after) <= MathF.Abs(after) * 1e-4f,
            $"{what}: {after} before the restart, {reader.Figure(game)} after it."
        );
    }
}
