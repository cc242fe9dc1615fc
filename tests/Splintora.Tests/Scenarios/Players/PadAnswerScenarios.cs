/*
 * Checks pads from the player's side: when their triggers listen, which reason they show, and
 * whether the drawn tile matches the ground that reacts. Most tests load a save in which chosen
 * pads are bought and something is still lacking, stand the player on a pad and read its
 * PadAnswer. The geometry tests measure the tile from the pad's ground canvas and compare it with
 * the collider or with where the player's body stands. Helpers at the end find that canvas, its
 * size and the fill image.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>What a pad does for the player who stands on it: where it listens, and what it says while it waits.</summary>
public sealed class PadAnswerScenarios
{
    /// <summary>The ground canvas of a pad is measured in hundredths of a metre.</summary>
    private const float UnitsPerMetre = 100f;

    private const string Helper = "CarvingHelper";

    [Fact]
    public void The_shredder_pad_is_off_while_the_tutorial_carves_and_takes_the_shredder_when_it_is_time()
    {
        using var game = TestGame.Start();
        game.PlayTutorial(until: TutorialStep.Carve);
        var pad = game.Find<WaitArea>();

        // The trigger is off, so a full second on the pad must leave the player's state as it was.
        game.StandOn(pad).Run(1f);
        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);
        Assert.False(pad.Require<Collider>().Enabled);

        // Stepping off first makes the next stand a fresh arrival on the pad.
        game.WalkTo(pad.Transform.Position + Vector3.Back * 3f);
        game.PlayTutorial(until: TutorialStep.Shred).StandOn(pad).Run(2f);
        Assert.Equal(PlayerStates.Collecting, game.Player.Movement.CurrentState);
        Assert.False(pad.Require<Collider>().Enabled);
    }

    [Fact]
    public void The_reason_stands_clear_of_the_pads_tile_and_the_load_bubble_over_the_player()
    {
        // The level and the five bought pads bring out the Passive Income pad, and zero keys make
        // it refuse.
        var save = Saves
            .AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level + 1)
            .With(CurrencyTypes.Key, 0)
            .WithPads(Helper, "Collector", "MegaBot", "Sharpener", "Stockpile");
        using var game = TestGame.Start(save).Run(2f).TakeShredder();
        var pad = game.Pad(PadTuning.PassiveIncome.Name);
        var answer = pad.Require<PadAnswer>();
        game.StandOn(pad).Run(1f);
        Assert.Equal("Not enough keys", answer.Shown);

        // A world canvas is laid out for the camera just before it is measured.
        UISystem.LayOut();
        var reason = Pixels(answer._bubble.Require<Canvas>());
        // The query is lazy and runs at ToList below, after the layout. It keeps the other world
        // canvases in view, the pad's own tile among them.
        var others = UISystem.Canvases.Where(canvas =>
            !canvas.IsOnScreen && canvas.IsInView && canvas.Object != answer._bubble
        );
        // Gathers paths rather than a flag, so that a failure names the signs that are covered.
        var covered = others
            .Where(other => !Pixels(other).Intersect(reason).IsEmpty)
            .Select(other => other.Object.Path)
            .ToList();
        // An empty rectangle overlaps nothing, so without this the next check would pass even if
        // no reason were drawn.
        Assert.False(reason.IsEmpty);
        Assert.Empty(covered);
    }

    /// <summary>What a sign or a bubble covers on screen, its backing and its words.</summary>
    private static Rect Pixels(Canvas sign)
    {
        sign.Rebuild();
        // Empty rectangles are dropped so that they can't stretch the union. DefaultIfEmpty
        // supplies a default rectangle when none is left, as Aggregate would throw on an empty
        // sequence.
        return sign
            .Object.AllInChildren<UIRect>()
            .Select(rect => rect.ScreenRect)
            .Where(rect => !rect.IsEmpty)
            .DefaultIfEmpty()
            .Aggregate((all, rect) => all.Union(rect));
    }

    [Fact]
    public void A_shredder_taken_before_the_carving_lessons_can_be_put_back_during_them_and_then_the_pad_is_off()
    {
        using var game = TestGame.Start();
        var pad = game.Find<WaitArea>();

        // At this step carving is not yet taught, so the pad still hands the shredder over.
        game.PlayTutorial(until: TutorialStep.BuyWorkshop).WaitForControls().StandOn(pad).Run(2f);
        Assert.Equal(PlayerStates.Collecting, game.Player.Movement.CurrentState);

        game.WalkTo(pad.Transform.Position + Vector3.Back * 3f).PlayTutorial(until: TutorialStep.PickUpBlade);
        // The pad was off at the carving step for a player without the shredder; for one who holds
        // it, it stays on until the shredder is put back.
        Assert.True(pad.Require<Collider>().Enabled);
        game.StandOn(pad).Run(2f);
        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);
        Assert.False(game.Frames().Find<WaitArea>().Require<Collider>().Enabled);
    }

    [Fact]
    public void Pads_and_trays_that_wait_for_money_gear_or_blades_say_so_and_a_merchant_says_nothing()
    {
        var save = Saves
            .AfterTutorial.WithLevel(PadTuning.CarvingHelper.Level + 1)
            .With(CurrencyTypes.Key, 0)
            .WithPads(Helper, "Collector", "MegaBot", "Sharpener", "Stockpile");
        using var game = TestGame.Start(save);
        game.Run(2f);

        Assert.Equal("Not enough keys", AnswerOn(game, game.Pad(PadTuning.PassiveIncome.Name)));
        // The figure goes through the game's own formatter, so a change of tuning does not break
        // the expected text.
        Assert.Equal(
            $"Needs {PadTuning.LaserBot.GearPower.ToCurrencyFormat()} gear power",
            AnswerOn(game, game.Pad("LaserBot"))
        );
        Assert.Equal("Bring blades to store", AnswerOn(game, game.Find<ItemStockpile>()));
        var trays = Scene.FindAll<TraySpot>();
        // Single requires one input tray and one output tray in the scene; a second sharpener
        // would make it throw.
        Assert.Equal("Bring blades to sharpen", AnswerOn(game, trays.Single(tray => tray._isInput)));
        Assert.Equal("No sharp blades yet", AnswerOn(game, trays.Single(tray => !tray._isInput)));

        game.Visit("Blade Upgrades");
        // The visit also takes the player off the last tray, so this covers answers that should
        // have gone as well as the merchant's silence.
        Assert.All(Scene.FindAll<PadAnswer>(), answer => Assert.Null(answer.Shown));
    }

    [Fact]
    public void Every_pads_trigger_is_the_tile_that_is_drawn()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        // Inactive pads are included, so that those not yet revealed are checked too. NotEmpty is
        // needed because Assert.All passes on an empty list.
        var pads = Scene.FindAll<PadAnswer>(includeInactive: true);
        Assert.NotEmpty(pads);

        Assert.All(pads, pad =>
        {
            var tile = DrawnTile(pad);
            // Half the tile's diagonal is the way from its centre to a corner: about 1.41 for a
            // tile of 2 by 2. A reach beyond that, centred on the pad, covers the tile.
            if (pad._drivenBy is CuttingZone zone)
            {
                // The soap's pad has no trigger: the zone's reach round the pad takes in the whole tile.
                Assert.True(tile.Length() / 2f < CuttingZone.BringAreaRadius);
                Assert.Equal(pad.Transform.Position, zone.cutterBlades.BringArea.Position);
            }
            else
            {
                var trigger = pad.Require<BoxCollider>();
                // The tile lies flat, so its canvas height is compared with the trigger's depth
                // along Z.
                Assert.Equal((tile.X, tile.Y), (trigger.Size.X, trigger.Size.Z));
                Assert.Equal(Vector3.Zero, trigger.Center with { Y = 0f });
            }

            // Each kind of pad keeps its fill image in a different place, so the sources are tried
            // in turn, with the trays last.
            var fill = pad.Get<StandStillArea>()?.FillImage
                ?? pad.Get<PayPad>()?.FillImage
                ?? (pad._drivenBy as CuttingZone)?.fillImage
                ?? FillOf(pad.Require<TraySpot>());
            Assert.True(fill.Object.IsWithin(TileCanvas(pad).Object), $"{pad.Object.Path} shows its fill.");
        });
    }

    [Fact]
    public void A_merchant_opens_for_a_player_on_the_corner_of_its_tile_and_not_for_one_beside_it()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var merchant = Scene
            .FindAll<UpgradeMerchant>(includeInactive: true)
            .Single(pad => pad.Panel.Title == "Blade Upgrades");
        game.Run(1f);
        // Half the width serves for both X and Z below, which holds for a square tile.
        var (center, half) = (merchant.Transform.Position, DrawnTile(merchant).X / 2f);
        var reach = game.Player.Require<CharacterBody>().Radius;

        // Feet a little off the lower-left corner: the body stands over the corner of the tile.
        var corner = center + new Vector3(-half - 0.1f, 0f, -half - 0.1f);
        // The player walks in from three metres off, so that the body enters the trigger as it
        // would in play.
        game.TeleportTo(corner + Vector3.Back * 3f).WalkTo(corner).Run(2f);
        Assert.True(merchant.Panel.Object.IsActive, "The corner of the tile opens the merchant.");

        game.Escape().Run(1f).WalkTo(corner + Vector3.Back * 3f);
        // The body's radius is added to half the tile, which leaves a gap of 0.1 between the
        // body's edge and the tile.
        var beside = center + new Vector3(0f, 0f, -half - reach - 0.1f);
        game.WalkTo(beside).Run(2f);
        Assert.False(merchant.Panel.Object.IsActive, "A step off the tile does not.");
    }

    /// <summary>
    /// Both trays share one sharpener, which holds a fill for each, so the tray's direction picks
    /// the image.
    /// </summary>
    private static Image FillOf(TraySpot tray) =>
        tray._isInput ? tray._sharpener._inputFill : tray._sharpener._outputFill;

    /// <summary>
    /// Stands on the pad for a second and returns the words shown, or null when the pad has nothing
    /// to say.
    /// </summary>
    private static string? AnswerOn(TestGame game, Component pad)
    {
        game.StandOn(pad).Run(1f);
        return pad.Require<PadAnswer>().Shown;
    }

    /// <summary>
    /// A canvas 250 units wide gives a tile of 2.5 metres.
    /// </summary>
    private static Vector2 DrawnTile(Component pad) => TileCanvas(pad).Require<UIRect>().Size / UnitsPerMetre;

    /// <summary>
    /// A pad may hold several canvases; the first one laid on the ground is its tile. A pad without
    /// one throws with its path, so a failure names the pad.
    /// </summary>
    private static Canvas TileCanvas(Component pad) =>
        pad.Object.AllInChildren<Canvas>(includeInactive: true)
            .Find(canvas => canvas.Space == CanvasSpace.Ground)
        ?? throw new InvalidOperationException($"{pad.Object.Path} draws no tile.");
}
