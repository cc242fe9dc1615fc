/*
 * Checks the interactable kit: a gate that a walker enters, with conditions to meet and actions
 * that follow. Yard builds the economy, walker and gate, Part hangs further conditions or actions
 * on the gate, and Stand plays one visit. Most tests pass the building code to Restartable, so a
 * restart sets up the scene again and only saved progress carries over. The expected sums start
 * from 100 cash. The last test activates a level load directly, without a visit.
 */
using Splintora.Content.Screens;
using Splintora.Kit;

namespace Splintora.Tests.Kit;

public sealed class InteractableTests
{
    /// <summary>
    /// Far enough out to be clear of the gate's trigger of radius 2 and the walker's own 0.5.
    /// </summary>
    private static readonly Vector3 Outside = new(9, 0, 0);

    /// <summary>
    /// Set again by each Yard call, so after a restart it is the new scene's walker.
    /// </summary>
    private SceneObject _walker = null!;
    /// <summary>
    /// Belongs to the test and not to the scene, so it keeps what happened before a restart and
    /// shows replayed events as repeats.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// Goes through the instance at each read, so it follows the economy of the current scene.
    /// </summary>
    private static int Cash => Economy.Instance.PlayerData.GetCurrency(CurrencyCode.Cash);

    [Fact]
    public void A_unit_pays_level_by_level_never_more_than_the_price_and_a_restart_replays_what_it_reached()
    {
        using var game = new Restartable(() =>
            Yard(new UpgradableInteractable { _maxLevel = 3 }, Price(5, 25, 200))
        );
        Stand(game, 3f);
        Assert.Equal(["done 0", "done 1"], _events);
        // Of the 100 cash, 5 and 25 complete two levels, and the remaining 70 goes towards the
        // third price.
        Assert.Equal((0, "70/200"), (Cash, Scene.Find<InteractableTextProgress>()!._progressText.Text));

        game.Restart();
        // The restart raises the events of both finished levels again without taking money; the
        // half-paid third level raises none.
        Assert.Equal(["done 0", "done 1", "done 0", "done 1"], _events);
        BusSystem.Economy.CallCurrencyUpdate(CurrencyCode.Cash, 500);
        Stand(game, 3f);
        // Only the 130 still owed is taken: 500 - 130 = 370.
        Assert.Equal((370, 3), (Cash, Scene.Find<UpgradableInteractable>()!.CurrentLevel));
        Assert.Equal("""{"_currentLevel":3}""", Prefs.GetString("Int_1_INT_gate"));
    }

    [Fact]
    public void A_level_set_in_the_scene_is_not_gained_again_at_every_start()
    {
        // A price of 500 is out of reach with 100 cash, so any change of the level would come from
        // the start itself.
        using var game = new Restartable(() =>
            Yard(new UpgradableInteractable { _maxLevel = 9, _currentLevel = 2 }, Price(500))
        );
        game.Restart();

        Assert.Equal(2, Scene.Find<UpgradableInteractable>()!.CurrentLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_endless_interactable_asks_each_cycles_price_and_begins_again_after_a_restart(
        bool savesProgress
    )
    {
        using var game = new Restartable(() =>
        {
            var price = Price(10, 30);
            price._saveProgress = savesProgress;
            Yard(new InfiniteInteractable { _configuration = new() { _useRequireEnter = true } }, price);
        });
        Stand(game, 3f);
        game.Restart();
        Stand(game, 3f);
        Stand(game, 3f);

        // The first visit pays 10. After the restart the prices begin again at 10, then 30, so 50
        // is left, and the count holds only the two later cycles. Saving the payment's progress
        // must not change this.
        Assert.Equal((50, 2), (Cash, Scene.Find<InfiniteInteractable>()!.CompleteCount));
    }

    [Fact]
    public void Conditions_in_sequence_go_on_after_a_restart_from_the_first_that_is_unfinished()
    {
        using var game = new Restartable(() =>
        {
            var stay = new InteractableTimeCondition { _upgrades = [new(Duration: 4f)] };
            var rich = new InteractableBalanceCondition { _upgrades = [new(CurrencyCode.Cash, 90)] };
            // The conditions run in this order: pay, then stay, then have 90 cash.
            Yard(new UpgradableInteractable(), Price(10), stay, rich)
                .Require<InteractableConditionHandler>()
                ._runSimultansly = false;
        });
        Stand(game, 3f);
        game.Restart();
        Stand(game, 1f);
        // Payment takes 0.1 s of the first visit, so about 2.9 s of the stay are saved. One more
        // second makes 3.9, just short of 4.
        Assert.Empty(_events);

        Stand(game, 2f);
        // Two more seconds complete the stay. A timer begun afresh at the restart would have
        // reached only 3.
        Assert.Equal(["done 0"], _events);
        // The balance condition is met by exactly the 90 left after paying, and does not spend it.
        Assert.Equal(90, Cash);
    }

    [Fact]
    public void A_gift_marked_as_never_repeating_is_not_given_again_by_the_replay_but_what_was_revealed_returns()
    {
        using var game = new Restartable(() =>
        {
            // All three actions hang on the same event, which the restart raises again for a
            // finished gate.
            const InteractableEvent built = InteractableEvent.OnAllUpgradesCompleted;
            var gate = Yard(
                new UpgradableInteractable { _configuration = new() { _hideOnComplete = true } },
                Price(10)
            );
            Part(
                gate,
                new InteractablePanelOpenAction
                {
                    _event = built,
                    _panelName = "TestUIPanel",
                    _completeLevel = 7,
                }
            );
            Part(
                gate,
                new InteractableCurrencyAction
                {
                    _event = built,
                    _neverRepeat = true,
                    _currencyId = CurrencyCode.Cash,
                    _currencyCount = 50,
                }
            );
            Part(
                gate,
                new InteractableActivateAction
                {
                    _event = built,
                    _disableInStart = true,
                    _activatables = [SceneObject.Create("Mill"), null],
                }
            );
        });
        Assert.False(Mill().IsActive);
        Stand(game, 2f);
        game.Restart();

        // 100 - 10 + 50 = 140, so the gift came once. The mill is hidden at each start, so it
        // shows only because the replay activates it again.
        Assert.Equal((140, true), (Cash, Mill().IsActive));
        // The finished gate hides itself again after the restart, and Find passes over hidden
        // objects.
        Assert.Null(Scene.Find<UpgradableInteractable>());

        // Searches all objects by name, because the mill must be found while inactive and again in
        // the rebuilt scene.
        static SceneObject Mill() => Scene.Objects.Single(item => item.Name == "Mill");
    }

    [Fact]
    public void An_exchange_runs_only_while_the_unit_stays()
    {
        using var game = new Restartable(() =>
            Part(
                Yard(new InfiniteInteractable()),
                new InteractableExchangeAction
                {
                    _event = InteractableEvent.OnInteractStart,
                    _exchangeId = "study",
                }
            )
        );
        Stand(game, 0.6f);
        // The walker has left by now, so these seconds must not exchange anything further.
        game.Scene.Run(3f);

        Assert.Equal((67, 66), (Cash, Economy.Instance.PlayerData.GetCurrency(CurrencyCode.XP)));
    }

    [Fact]
    public void A_level_load_with_an_unset_object_stops_there_with_an_error()
    {
        var manager = new LevelManager();
        using var scene = new TestScene(() =>
        {
            var yard = SceneObject.CreateTemplate("Yard");
            // The yard is a template, so a LevelItem turns up in the scene only if the load really
            // creates one.
            manager._levelList["yard"] = yard.Add(
                new LevelItem
                {
                    _playerSpawnPoint = yard.AddChild("Spawn").Transform,
                    _levelEndPoint = yard.AddChild("End", new(0, 0, 8)).Transform,
                }
            );
            SceneObject
                .Create("Levels")
                .With(manager)
                .Add(new SceneContext { Installers = [new LevelInstaller(manager)] });
            Part(
                Yard(new UpgradableInteractable()),
                new InteractableLoadLevelAction
                {
                    _levelAddress = "yard",
                    _enableBeforeLoad =
                    [
                        SceneObject.Create("Lamp").Inactive(),
                        null!,
                        SceneObject.Create("Sign").Inactive(),
                    ],
                }
            );
        });
        Scene.Find<InteractableLoadLevelAction>()!.Activate();
        scene.Run(1f);

        scene.ExpectError("is not set!");
        // The list is worked through in order: the lamp before the unset entry is switched on, the
        // sign after it is not reached.
        Assert.Equal(
            [true, false],
            new[] { "Lamp", "Sign" }.Select(name => Scene.Objects.Single(item => item.Name == name).IsActive)
        );
        // The error also ends the load itself, so no level has been created.
        Assert.Empty(Scene.FindAll<LevelItem>());
    }

    /// <summary>
    /// One level for each price, in the order given. The short payment time lets a visit of a few
    /// seconds pay for several levels.
    /// </summary>
    private static InteractableCurrencyCondition Price(params int[] prices) =>
        new()
        {
            _upgrades =
            [
                .. prices.Select(price => new InteractableCurrencyCondition.CurrencyConditionData(
                    CurrencyCode.Cash,
                    price,
                    PaymentDuration: 0.1f
                )),
            ],
        };

    /// <summary>
    /// The id comes from the type's name, so parts of one gate need different types for their saved
    /// states to stay apart. It is attached before the part, which can then find it on being added.
    /// </summary>
    private static void Part(SceneObject gate, Component part) =>
        gate.AddChild("Part").With(new InteractableUniqueId { _shortHash = part.GetType().Name }).Add(part);

    private SceneObject Yard(BaseInteractable interactable, params BaseInteractableCondition[] conditions)
    {
        // Comes first, as the conditions and the Cash property depend on the economy.
        KitEconomyScene.Build();
        _walker = SceneObject
            .Create("Walker", Outside)
            .WithSphere(0.5f)
            .WithKinematicBody()
            .With(new Walker())
            .With(new PlayerInteract());
        var gate = SceneObject
            .Create("Gate")
            .WithTrigger(2f)
            .With(new InteractableUniqueId { _shortHash = "gate" })
            .With(interactable)
            .With(new InteractableConditionHandler());
        var label = gate.AddWorldText("", Vector3.Up);
        var display = gate.Add(
            new InteractableTextProgress
            {
                _progressText = label,
                _progressContainer = label.Object,
                _showInitialValue = true,
            }
        );
        foreach (var condition in conditions)
        {
            // Set before Part adds the condition to the scene. All conditions share the one text.
            condition._progressBar = display;
            Part(gate, condition);
        }
        Part(
            gate,
            new InteractableEventListAction
            {
                _event = InteractableEvent.OnUpgradeComplete,
                _onActivate = owner => _events.Add($"done {((UpgradableInteractable)owner).CurrentLevel}"),
            }
        );
        return gate;
    }

    /// <summary>Walks in, stays that long once the interaction has begun, and walks out.</summary>
    private void Stand(Restartable game, float seconds)
    {
        _walker.Transform.Position = Vector3.Zero;
        // Raised by hand, since a position set directly tells PlayerInteract nothing about coming
        // to rest.
        _walker.Require<Walker>().Stop();
        // InteractTime is the wait before an interaction begins; adding it makes the seconds count
        // from the beginning itself.
        game.Scene.Run(_walker.Require<PlayerInteract>().InteractTime + seconds);
        _walker.Require<Walker>().Go();
        _walker.Transform.Position = Outside;
        // Gives the trigger time to notice that the walker has left before the next visit or
        // restart.
        game.Scene.Run(0.2f);
    }

    /// <summary>
    /// Stands in for player movement: it moves nothing and only raises the start and stop events
    /// when Stand asks for them.
    /// </summary>
    private sealed class Walker : Component, IPlayerMovement
    {
        public event Action? OnStartMoving;
        public event Action? OnStopMoving;

        public bool CanMove { get; set; } = true;
        public bool IsMoving => false;

        public void Go() => OnStartMoving?.Invoke();

        public void Stop() => OnStopMoving?.Invoke();
    }
}
