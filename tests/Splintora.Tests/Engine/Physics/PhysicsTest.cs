/*
 * Gives the physics tests a scene with a ground and short ways to build things in it. Begin makes
 * the scene and applies the layer rules before it places the ground; Restart disposes of the old
 * scene first, so one test can play several runs from the same beginning.
 */
using Splintora.Content;

namespace Splintora.Tests.Engine.Physics;

/// <summary>An empty ground under the game's own layer rules.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected PhysicsTest() => Begin();

    private protected TestScene Game { get; private set; } = null!;
    protected SceneObject Ground { get; private set; } = null!;

    public void Dispose() => Game.Dispose();

    protected void Restart()
    {
        Game.Dispose();
        Begin();
    }

    protected void Steps(int count = 1)
    {
        // Counts steps and not frames, since a frame may pass without a step.
        for (var end = Time.StepCount + count; Time.StepCount < end; )
            Game.Frames();
    }

    protected static SceneObject At(float x, float y, float z) => SceneObject.Create("Thing", new(x, y, z));

    protected static Body Shaving(float x, float y, float z) =>
        At(x, y, z).OnLayer(Layers.Ghost).WithBox(new(0.3f)).Add(new Body());

    protected static CharacterBody Walker(float x, float z) =>
        At(x, 0f, z).OnLayer(Layers.Player).WithCharacterBody(radius: 0.4f).Require<CharacterBody>();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected}, but got {actual}."
        );

    private void Begin()
    {
        Game = new TestScene();
        LayerRules.Apply();
        // Centred at -1 with a height of 2, so the top lies at y = 0.
        Ground = At(0f, -1f, 0f).WithBox(new(90f, 2f, 140f));
    }
}
