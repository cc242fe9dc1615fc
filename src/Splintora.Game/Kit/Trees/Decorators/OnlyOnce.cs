/*
 * Looks for a stored result under a key of its own before it runs the child, and returns that
 * result in place of a run.
 */
namespace Splintora.Kit;

/// <summary>Runs its child once ever and replays the stored result. It needs a <see cref="CompositeUniqueId"/>.</summary>
public sealed class OnlyOnce : Decorator
{
    [Authored]
    internal bool SaveOnSuccess = true;

    [Authored]
    internal bool SaveOnFailure;

    private CompositeUniqueId? _unique;
    private string? _uniqueId;

    protected override string GetCompositeName() => "[ONLY ONCE]";

    protected override async Task<CompositeResult> Decorate(CancellationToken token)
    {
        // The id is asked for once and kept, because GetUniqueId counts its calls: a second
        // request would give 2_ where the first gave 1_, and miss the stored result.
        if (_unique is null)
        {
            _unique = Require<CompositeUniqueId>();
            _uniqueId = CompsoiteIdManager.Instance.GetUniqueId($"OO_{_unique.GetFullHash()}");
        }
        if (Prefs.GetInt(_uniqueId!) is not 0 and var stored)
            return (CompositeResult)stored;

        var result = await Child.Run(token);
        if (
            (result == CompositeResult.Succeed && SaveOnSuccess)
            || (result == CompositeResult.Failed && SaveOnFailure)
        )
            Prefs.SetInt(_uniqueId!, (int)result);
        return result;
    }
}
