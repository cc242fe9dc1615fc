/*
 * Checks which state requests an IPlayerAnimation accepts, on a bare TestScene with a three-state
 * graph instead of a whole game. The constructor builds the character once the scene field exists,
 * and Dispose ends that scene after each test. Requests go in through the interface, and
 * CurrentState or IsPlaying tells which one won.
 */
namespace Splintora.Tests.Players;

public sealed class PlayerAnimationTests : IDisposable
{
    private readonly TestScene _scene = new(() => { });
    private readonly IPlayerAnimation _animation;

    public PlayerAnimationTests()
    {
        var graph = new AnimationGraph()
            .State("Idle", AnimationClip.Loop(1f))
            .State("Run", AnimationClip.Loop(1f))
            .State("Pull", AnimationClip.Once(0.5f));
        _animation = PlayerAnimation.Create(
            SceneObject.Create("Character").Add(new Animator { Graph = graph })
        );
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_held_pose_ignores_requests_until_it_returns_to_the_last_state()
    {
        // Run is entered before the held Idle so that GoToLastState has a state to return to.
        _animation.PlaySmooth("Run", 0f);
        _animation.PlaySmooth("Idle", 0.1f, preventChanges: true);
        _animation.Play("Pull");
        _animation.PlaySmooth("Pull", 0f);
        Assert.Equal("Idle", _animation.CurrentState);

        _animation.GoToLastState();

        Assert.Equal("Run", _animation.CurrentState);
    }

    [Fact]
    public void An_awaited_state_holds_for_its_length()
    {
        // Pull lasts 0.5 s, so Run is refused at 0.3 s and accepted at 0.7 s, when the task has
        // completed too.
        var playing = _animation.PlayAsync("Pull", CancellationToken.None);
        _scene.Run(0.3f);
        _animation.Play("Run");
        Assert.True(_animation.IsPlaying("Pull"));

        _scene.Run(0.4f);
        _animation.Play("Run");

        Assert.True(playing.IsCompletedSuccessfully);
        Assert.Equal("Run", _animation.CurrentState);
    }
}
