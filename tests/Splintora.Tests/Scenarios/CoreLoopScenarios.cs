/*
 * Plays the basic loop from blades to shavings to cash, and the limits of walking and carving
 * around it. xUnit builds a new instance of the class for each test and each theory row, so the
 * field starts a fresh game every time and Dispose ends it. The private properties look their
 * object up again on each read and so follow the game when the active ring changes.
 */
namespace Splintora.Tests.Scenarios;

public sealed class CoreLoopScenarios : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.AfterTutorial);

    private PlayerMovement Movement => _game.Player.Movement;
    private CarveNode Node => _game.Find<CarveNodeBase>().ActiveCarveNode;
    private List<CarvedElement> Shavings => _game.Find<CollectibleManager>().Collectibles;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Blades_become_shavings_and_shavings_become_cash()
    {
        _game.FetchBlades().Carve().Run(1f);
        Assert.Equal(0, _game.BladesCarried);
        Assert.InRange(Shavings.Count, 15, 60);
        // The left side is evaluated first, so the two seconds run before the shavings are added
        // up. With 10 cash and shavings worth 25, shredding must end at exactly 35.
        var expected = _game.Run(2f).Cash + Shavings.Sum(shaving => shaving.CurrentGainedCurrency);

        _game.Shred().Run(2f);

        Assert.Empty(Shavings);
        Assert.Equal(expected, _game.Cash);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -0.5f)]
    public void The_player_walks_where_and_as_fast_as_the_joystick_says(float x, float z)
    {
        var start = _game.TeleportTo(new(0f, 0f, -18f)).Player.Position;

        _game.Stick(new(x, z), seconds: 1f);

        // The stick is held for one second, so the distance equals the speed times the tilt. The
        // second row tilts it halfway and must cover half the distance.
        var expected = start + new Vector3(x, 0f, z) * Movement.GetMovementSpeed();
        Assert.InRange(_game.DistanceTo(expected), 0f, 0.25f);
    }

    [Fact]
    public void No_way_leads_into_the_disk_the_workshop_or_the_water()
    {
        _game.Stick(Vector2.UnitY, seconds: 3f);
        // Half the width of the active ring is its radius, so the player has to be stopped outside
        // it.
        Assert.True(_game.DistanceTo(Map.Disk.Center) > Node.Collider.Bounds.Size.X / 2f);

        // Points from the spot in front of the workshop to its centre. Only x and z are passed on,
        // as the stick has no height.
        var intoWorkshop = (Map.Workshop.Center - Map.Workshop.Point(0f, 0f, 2f)).Normalized;
        _game
            .TeleportTo(Map.Workshop.Point(0f, 0f, 2f))
            .Stick(new(intoWorkshop.X, intoWorkshop.Z), seconds: 2f);
        Assert.True(Map.Workshop.DistanceTo(_game.Player.Position) > 0f);

        _game.TeleportTo(new(-10f, 0f, -17.5f)).Stick(-Vector2.UnitX, seconds: 8f);
        Assert.InRange(_game.Player.Position.X, -23f, -20f);
    }

    [Fact]
    public void Walking_past_the_disk_draws_the_blade_and_puts_it_away_at_once()
    {
        // Starts 0.8 outside the wood and walks along x, so the path brushes past the disk instead
        // of running into it.
        _game.GiveBlades().TeleportTo(new(-3f, 0f, -Map.DiskRadius - 0.8f));
        var states = new HashSet<PlayerStates>();

        _game.Stick(Vector2.UnitX);
        // The carving state may last only a moment, so it is collected frame by frame while the
        // stick stays tilted.
        for (var end = Time.Real + 1f; Time.Real < end; _game.Frames())
            states.Add(Movement.CurrentState);
        _game.Stick(Vector2.Zero).Run(0.5f);

        Assert.Contains(PlayerStates.Carving, states);
        Assert.Equal(PlayerStates.Movement, Movement.CurrentState);
        Assert.Equal(1, _game.BladesCarried);
        Assert.True(_game.Player.Position.X > -2f);
    }

    [Fact]
    public void Letting_go_steps_back_and_keeps_the_worn_blade()
    {
        var distance = _game.GiveBlades().StartCarving().Run(3f).DistanceTo(Map.Disk.Center);

        _game.LetGo().Run(0.5f);

        var blade = _game.Player.PlayerBackpack.GetFirstWeapon()!;
        // Worn but not broken: at least 1 is left and at least 1 is gone.
        Assert.InRange(blade.CurrentDurability, 1, blade.MaxDurability - 1);
        Assert.True(_game.DistanceTo(Map.Disk.Center) > distance + 0.2f);
        Assert.Equal(PlayerStates.Movement, Movement.CurrentState);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    [InlineData(2f)]
    public void Freezing_the_player_ends_a_carve_at_any_stage(float secondsAfterPull)
    {
        _game
            .GiveBlades()
            .Stick(Vector2.UnitY)
            .WaitUntil(() => Movement.CurrentActiveWeapon is not null)
            .Run(secondsAfterPull);

        Movement.CanMove.Value = false;
        // Read after the freeze, so the following second must not remove any more wood.
        var fill = Node.FillAmount;
        _game.Run(1f);

        Assert.Equal(fill, Node.FillAmount);
        Assert.True(_game.Player.PlayerBackpack.HasWeapon());
        Assert.False(Movement._carveParticle.IsEmitting);
        Assert.False(_game.Find<SoundManager>().ShavingSound.Require<AudioSource>().IsLooping);
        Assert.Null(_game.Player.Object.InChildren<CarvedElement>());

        Movement.CanMove.Value = true;
        // The stick was never let go, so carving has to resume by itself, and the fill sinks as
        // wood is removed.
        _game.WaitUntil(() => Node.FillAmount < fill, seconds: 2f);
    }

    [Fact]
    public void A_freeze_leaves_the_shredder_in_hand_and_its_pad_takes_it_back()
    {
        _game.GiveBlades().TakeShredder();

        // Off and on again without a frame between them, which must not cost the player the
        // shredder.
        Movement.CanMove.Value = false;
        Movement.CanMove.Value = true;
        _game.WalkTo(Map.Start).Stick(Vector2.UnitY, seconds: 2f);
        Assert.Equal(PlayerStates.Collecting, Movement.CurrentState);

        _game.PutShredderBack();
        Assert.False(Movement._machineCollecting.Object.IsActive);
    }

    [Fact]
    public void The_blade_in_hand_keeps_its_place_in_the_backpack()
    {
        var capacity = _game.Player.PlayerBackpack.GetStackSize();
        _game.GiveBlades(capacity).StartCarving();

        // Puts a finished blade at the player's feet while the backpack is full. If the blade in
        // hand gave up its slot, this one could be taken as well.
        _game.Workshop.ProducedItems[0].Transform.Position = _game.Player.Position;
        _game.Run(1f);

        Assert.Equal(capacity, _game.BladesCarried);
    }

    [Fact]
    public void Double_carves_double_the_shavings_until_the_blade_is_half_worn()
    {
        _game.GiveBlades().Carve().Run(1f);
        var plain = Shavings.Count;

        // With both ends at 100 the value is 100 at any upgrade level.
        Movement._doubleShaveData.MinValue = Movement._doubleShaveData.MaxValue = 100f;
        _game.GiveBlades().Carve().Run(1f);

        // Only the first half of the blade's wear gives double: where a plain blade makes 20, this
        // one makes about 20 + 10 = 30, and the range accepts 26 to 38.
        Assert.InRange(Shavings.Count - plain, plain * 1.3, plain * 1.9);
    }

    [Fact]
    public void A_prestige_in_the_middle_of_a_carve_puts_the_player_back_with_empty_hands()
    {
        _game.GiveBlades(2).StartCarving().Run(1f);

        _game.Player.OnPrestigeLevelUp();
        // Read after the prestige call, so it shows that the interrupted carve takes nothing more.
        var fill = Node.FillAmount;
        _game.LetGo().Run(0.2f);

        Assert.Equal(0f, _game.DistanceTo(Map.Start.Center), 1);
        Assert.Equal(0, _game.BladesCarried);
        Assert.Equal(fill, Node.FillAmount);
    }
}
