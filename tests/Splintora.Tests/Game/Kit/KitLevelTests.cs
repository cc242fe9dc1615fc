/*
 * Checks three separate pieces of level play: loading levels by address, the line that announces a
 * strike, and the map between stages. Each test builds its own TestScene and starts the
 * asynchronous work without awaiting it, because that work advances only as the test runs frames
 * or seconds. Assertions placed between those runs therefore look at states halfway through.
 */
using Splintora.Kit;

namespace Splintora.Tests.Kit;

public sealed class KitLevelTests
{
    [Fact]
    public void A_load_replaces_the_level_announces_it_and_fails_for_an_unknown_address()
    {
        var manager = new LevelManager();
        using var scene = new TestScene(() =>
        {
            var yard = SceneObject.CreateTemplate("Yard");
            // The level is registered under the lower-case key yard, although its template object
            // is named Yard. The failing load further down depends on that difference in case.
            manager._levelList["yard"] = yard.Add(
                new LevelItem
                {
                    _playerSpawnPoint = yard.AddChild("Spawn", new(1, 0, 0)).Transform,
                    _levelEndPoint = yard.AddChild("End", new(1, 0, 8)).Transform,
                }
            );
            SceneObject
                .Create("Levels")
                .With(manager)
                .Add(new SceneContext { Installers = [new LevelInstaller(manager)] });
        });
        // Both values are filled in by the bus handlers, which must be subscribed before the first
        // load or its start announcement would be missed.
        var (spawn, progress) = (Vector3.Zero, 0f);
        LevelBus.OnLevelStarted += started => spawn = started.PlayerSpawnPosition;
        LevelBus.OnLevelProgressChanged += update => progress = update.CompletionRatio;

        // Two loads are requested with no frame between them. Only one level may remain
        // afterwards, which Assert.Single checks.
        manager.LoadLevel("yard").Forget();
        manager.LoadLevel("yard").Forget();
        scene.Frames();
        // The level stands 100 units along X and Z from its template, so its spawn is at (101, 0,
        // 100) and its end at (101, 0, 108). A player at Z 102 has covered 2 of 8 units, hence
        // 0.25.
        Assert.Single(Scene.FindAll<LevelItem>()).OnPlayerMoving(new(101, 0, 102));
        Assert.Equal((new Vector3(101, 0, 100), 0.25f), (spawn, progress));

        // An address is matched by exact case. The failed load also leaves no level behind, so the
        // earlier one is removed even though nothing replaces it.
        manager.LoadLevel("Yard").Forget();
        scene.Frames();
        scene.ExpectError("Level address not found!");
        Assert.Empty(Scene.FindAll<LevelItem>());
    }

    [Fact]
    public void A_telegraph_grows_up_to_its_limit_and_hides_when_cancelled()
    {
        using var scene = new TestScene();
        var visual = SceneObject.Create("Visual");
        var line = visual.Add(new UIRect());
        var telegraph = SceneObject
            .Create("Telegraph")
            .Add(
                new TelegraphStraightLine
                {
                    _container = visual,
                    _spriteRenderer = line,
                    _lengthenInTime = true,
                    _visualDurationOffset = 1f,
                }
            );
        using var strike = new Cancellation();

        // The length of 10 is spread over the total duration of 2 seconds, which gives 5 after one
        // second. The duration offset of 1 does not slow this growth.
        telegraph.Activate(new(DelayActivate: 0f, TotalDuration: 2f, Length: 10f), strike.Token).Forget();
        scene.Run(1f);
        Assert.Equal(5f, line.Size.Y, 0.2f);
        scene.Run(0.9f);
        // After 1.9 seconds even growth would have reached 9.5, but the line is held at exactly 9.
        // The comparison has no tolerance, so it tests the limit and not the speed.
        Assert.Equal((9f, true), (line.Size.Y, visual.IsActive));

        // No frame runs between the cancellation and the check, so hiding must happen as part of
        // the cancellation itself.
        strike.Cancel();
        Assert.False(visual.IsActive);
    }

    [Fact]
    public void The_map_colours_what_is_done_and_marks_the_destination_when_the_path_arrives()
    {
        using var scene = new TestScene();
        var stages = SceneObject.Create("Stages");
        // The stages are placed at X 0, 2 and 7, so the path from Cove to Peak is 5 units long and
        // has its middle at 4.5.
        var (bay, cove, peak) = (Stage("Bay", 0), Stage("Cove", 2), Stage("Peak", 7));
        var map = stages.Add(
            new MapHandler
            {
                _statesContainer = stages,
                _pathLineRenderer = SceneObject.Create("Path").Add(new LineRenderer()),
                _completedObject = SceneObject.Create("Done").Transform,
                _destinationObject = SceneObject.Create("Next").Transform,
                _completedMaterial = new(Color.Black),
                _unlockedMaterial = new(Color.Clear),
            }
        );
        scene.Frames();

        // Atlantis has no stage object. It is listed as completed to show that an unknown name
        // does not stop the map from being drawn.
        map.ShowMap(["Bay", "Atlantis"], "Cove", "Peak").Forget();
        scene.Run(1.75f);
        Assert.Equal(4.5f, map._pathLineRenderer.Points[1].X, 0.1f);
        // Halfway along the path, Bay and the starting stage Cove already count as done, while
        // Peak keeps its default colour until the path arrives.
        Assert.Equal([Color.Black, Color.Black, Color.White], Statuses());

        scene.Run(1.5f);
        Assert.Equal([Color.Black, Color.Black, Color.Clear], Statuses());
        Assert.Same(peak.Transform, map._destinationObject.Parent);

        MeshRenderer Stage(string name, float x) =>
            stages
                .AddChild(name, new(x, 0, 0))
                .Add(
                    new MeshRenderer { Mesh = new([], []), Materials = [Material.Default, Material.Default] }
                );

        // The second material of a stage carries its status, which is why Stage gives each
        // renderer two.
        Color[] Statuses() => [.. new[] { bay, cove, peak }.Select(stage => stage.Materials[1].Color)];
    }
}
