namespace Splintora.Kit;

/// <summary>Runs its child again and again, a frame apart. The count is used up: a second run does nothing.</summary>
public sealed class Repeater : Decorator
{
    private const int Endless = -1;

    [Authored]
    internal bool StopInFailure;

    [Authored]
    internal int RepeatCount = Endless;

    protected override string GetCompositeName() =>
        RepeatCount == Endless ? "[REPEATER] INFINITE Times" : $"[REPEATER] {RepeatCount} Times";

    protected override async Task<CompositeResult> Decorate(CancellationToken token)
    {
        while (RepeatCount is > 0 or Endless)
        {
            if (RepeatCount > 0)
                RepeatCount--;

            var result = await Child.Run(token);
            if (token.IsCancellationRequested)
                return CompositeResult.Cancelled;
            if (result == CompositeResult.Failed && StopInFailure)
                return result;
            await Wait.NextFrame(token);
        }
        return CompositeResult.Succeed;
    }
}
