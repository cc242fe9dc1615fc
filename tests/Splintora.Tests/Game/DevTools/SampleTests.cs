/*
 * Plays sample behaviours in small hand-built scenes and in one started game, then checks where
 * objects end up and how often money moves. Scene time passes only through the Run calls, so each
 * test arranges its objects, runs for a set number of seconds and looks at the result. The cube
 * test needs no running, since it checks the grid straight after SpawnPlane.
 */
using Splintora.DevTools.Samples;

namespace Splintora.Tests.DevTools;

public sealed class SampleTests
{
    [Fact]
    public void Customers_queue_pay_onto_the_pile_and_the_player_pockets_each_note_once()
    {
        MoneyPile pile = null!;
        using var scene = new TestScene(() =>
        {
            var queue = SceneObject.Create("Queue");
            var note = SceneObject.CreateTemplate("Note").WithTrigger(1f);
            var money = note.Add(new Money { Collider = note.Require<Collider>() });
            for (var i = 0; i < 3; i++)
            {
                queue.AddChild("Place");
                SceneObject.Create("Customer", new(i, 0, 9)).Add(new CustomerExample { money = money });
            }
            queue.Add(new BuildingExample { stackBehavior = queue.Add(new StackBehavior()) });
            pile = SceneObject
                .Create("Pile", new(30, 0, 0))
                .Add(
                    new MoneyPile
                    {
                        xAxe = 2,
                        yAxe = 1,
                        poses = Vector3.One,
                    }
                );
        });
        scene.Run(20f);
        // With two notes along x, the third starts a new layer: (0,0,0), (1,0,0), then (0,1,0).
        Assert.Equal(
            [Vector3.Zero, Vector3.Right, Vector3.Up],
            pile.Object.Children.Select(note => note.Transform.LocalPosition)
        );

        var paid = 0;
        BusSystem.Economy.OnCurrencyUpdate += (_, amount) => paid += amount;
        SceneObject
            .Create("Player", pile.Transform.Position)
            .Tagged(Tags.Player)
            .WithSphere(2f)
            .WithKinematicBody();
        scene.Run(4f);
        // The amounts of all updates are summed, so a note pocketed twice would push the total
        // over 30.
        Assert.Equal(30, paid);
        Assert.Equal(Vector3.Zero, pile.ReturnPosition().Position);
    }

    [Fact]
    public void The_spawner_lays_a_grid_of_plain_cubes_when_it_has_no_template()
    {
        using var scene = new TestScene();
        var spawner = SceneObject
            .Create("Plane", new(5, 5, 5))
            .Add(
                new CubePlaneSpawner
                {
                    width = 3,
                    height = 2,
                    cubeSize = new(2f),
                }
            );
        spawner.SpawnPlane();

        Assert.Equal(6, spawner.Object.Children.Count);
        // The last of the 3 by 2 cubes is centred on (4, 0, 2), from (3 - 1) * 2 and (2 - 1) * 2,
        // and reaches 1 each way. The spawner's own (5, 5, 5) is not added.
        Assert.Equal(
            new Bounds(new(3, -1, 1), new(5, 1, 3)),
            spawner.Object.Children[^1].Require<MeshRenderer>().Bounds
        );
    }

    [Fact]
    public void Money_drops_from_the_player_no_faster_than_its_frequency()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var drop = SceneObject
            .Create("Drop")
            .Add(
                new MoneyDrop
                {
                    frequency = 2f,
                    duration = 9f,
                    moneyObject = SceneObject.CreateTemplate("Note").AddModel(new Mesh([], [])),
                }
            );
        game.Run(2f);

        // Calls come at about 0, 1.1, 2.2 and 3.3 s. With 2 s between drops the first and third
        // get through, and a duration of 9 keeps both notes active.
        for (var i = 0; i < 4; i++)
        {
            BusSystem.Economy.CallOnDropMoney(Vector3.Zero, CurrencyCode.Cash);
            game.Run(1.1f);
        }
        Assert.Equal(2, drop.Object.Children.Count(note => note.IsActive));
    }
}
