/*
 * Checks blades from the pool through wear and return, and the backpack, drop chances and workshop
 * that deal in them. Each test starts a game from a save made after the tutorial, changes the
 * first weapon's shared data where it needs exact numbers, and disposes of the game afterwards.
 * Data is set before a blade is initialised, because that is when its durability is filled.
 */
namespace Splintora.Tests.Carving;

public sealed class BladeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.AfterTutorial);

    private BladeManager Catalogue => _game.Find<BladeManager>();
    private PoolingManager Pools => _game.Find<PoolingManager>();
    private WeaponsBaseData Chisel => Catalogue.Weapons[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Bonuses_are_each_rounded_down_and_follow_upgrades()
    {
        Chisel.DurabilityData.MinValue = 10.5f;
        var blade = Pools.GetSharpWeaponById(Chisel.ID);

        blade.Initialize(sharpnessMultiplier: 2f, precisionMultiplier: 1f, durabilityMultiplier: 1.5f);
        // The base of 10.5 counts as 10 and the extra half as 5.
        Assert.Equal(10 + 5, blade.MaxDurability);

        Chisel.SharpnessData.Upgrade();
        Chisel.DurabilityData.MaxOut();
        Assert.Equal(Chisel.SharpnessData.CurrentValue * 2f, blade.Sharpness, 3);
        Assert.Equal(Chisel.PrecisionData.CurrentValue, blade.Precision, 3);
        // Upgrading the shared data raises the limit of a blade already in use but does not mend
        // it.
        Assert.Equal(15, blade.CurrentDurability);
        Assert.True(blade.MaxDurability > 15);
    }

    [Fact]
    public void Wear_shows_stage_by_stage_and_the_break_comes_before_the_last_threshold()
    {
        // Equal ends give 100 at whatever level the upgrade stands.
        Chisel.DurabilityData.MinValue = Chisel.DurabilityData.MaxValue = 100f;
        var blade = Pools.GetWeaponById(Chisel.ID);
        blade.Initialize(null);
        List<string> events = [];
        // Single also fails if two wear stages show at once, or none.
        blade.OnThresholdAction += () => events.Add(blade._visualsParts.Single(part => part.IsActive).Name);
        blade.OnBroke += () => events.Add("broke");

        // The first four hits leave 74, 60, 20 and 0. The fifth lands on a spent blade and must
        // not break it twice.
        foreach (var damage in new[] { 26, 14, 40, 20, 5 })
            blade.TakeDamage(damage);

        // A threshold is still announced after the break, so listeners cannot take the break as
        // the last event.
        Assert.Equal(["Wear 1", "Wear 2", "Wear 3", "broke", "Wear 3"], events);
    }

    [Fact]
    public void A_spent_sharpened_blade_never_comes_out_of_the_plain_pool()
    {
        // Covers both ways back, through the blade and through the manager. Nothing is returned
        // during the thirty takes, so a misplaced blade would surface.
        Pools.GetSharpWeaponById(Chisel.ID).ReturnToPool();
        Pools.ReturnWeapon(Pools.GetSharpWeaponById(Chisel.ID));

        Assert.All(Enumerable.Range(0, 30), _ =>
            Assert.IsNotType<SharpWeapon>(Pools.GetWeaponById(Chisel.ID))
        );
    }

    [Fact]
    public void The_backpack_gives_a_sharpened_blade_first_and_otherwise_the_top_one()
    {
        var backpack = _game.GiveBlades().Player.PlayerBackpack;
        var sharp = Pools.GetSharpWeaponById(Chisel.ID);
        // Plain blades go in before and after it, so the sharpened one is not on top.
        backpack.AddWeapon(sharp);
        _game.GiveBlades();

        Assert.Same(backpack.Stack.Elements[2], backpack.Stack.Peek());
        Assert.Same(sharp, backpack.GetLastWeapon(prioritizeSharp: true));
    }

    [Theory]
    [InlineData(new[] { 70 }, new[] { 70 })]
    [InlineData(new[] { 50, 30, 20 }, new[] { 20, 20, 20 })]
    [InlineData(new[] { 10, 10, 90 }, new[] { 0, 0, 90 })]
    public void Later_blades_take_their_drop_chance_from_earlier_ones(int[] chances, int[] adjusted)
    {
        // Zip stops at the shorter list, so just the first blades are unlocked. The last keeps its
        // chance and earlier ones give way, never below zero: a 90 leaves nothing of two 10s.
        foreach (var (blade, chance) in Catalogue.Weapons.Zip(chances))
            (blade.IsUnlocked, blade.BaseDropChance) = (true, chance);

        Assert.Equal(adjusted, Catalogue.GetAdjustedChances());
    }

    [Fact]
    public void The_workshop_refills_to_its_capacity_with_the_current_blade()
    {
        var model = _game.Run(1f).Workshop.ProductionModel!;
        Assert.Equal(3, _game.Workshop.ProducedItems.Count);

        Catalogue.CurrentWeaponIndex = 1;
        _game.Workshop._buildingData.ProductionCapacity.Upgrade();
        // The blades already made keep their kind; just the place added by the upgrade is filled
        // with the new one. The 10 spare seconds also show that production stops at capacity.
        _game.Run(model.ProductionTime + 10f);

        Assert.Equal(
            [Chisel, Chisel, Chisel, Catalogue.Weapons[1]],
            _game.Workshop.ProducedItems.Select(blade => blade.BaseData)
        );
        Assert.Equal("4 / 4", _game.Workshop.Require<ProductionView>()._productionCountText.Text);
    }

    [Fact]
    public void A_workshop_closed_while_its_unlock_plays_makes_nothing()
    {
        var workshop = _game.Run(1f).Workshop;
        // Long enough for the unlock to play out and a blade to be made, had closing not stopped
        // it.
        var seconds = workshop._unlockAnim.Duration + workshop.ProductionModel!.ProductionTime;

        workshop.Unlock();
        workshop.Disable();
        _game.Run(seconds + 10f);

        Assert.Empty(workshop.ProducedItems);
        Assert.Equal(0, workshop.ProductionModel!.CurrentProductCount);
    }
}
