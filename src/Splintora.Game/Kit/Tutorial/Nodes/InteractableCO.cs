/*
 * Holds the tree until an interactable reaches a completion count or a level, and can remember
 * that it did. Perform asks SkipExecute, waits through the base class, then sets SkipExecute. The
 * subclasses cast the shared interactable to the kind they need when enabled, and test it through
 * Holds.
 */
namespace Splintora.Kit;

/// <summary>Waits for something to happen at an interactable, optionally only once ever.</summary>
public abstract class InteractableCO : WaitUntilCondition
{
    [Authored]
    internal BaseInteractable? _interactable;

    [Authored]
    internal bool _neverRepeat;

    /// <summary>Content must fix it for <see cref="_neverRepeat"/> to outlast a restart.</summary>
    [Authored]
    internal string _uniqueId = GuidExtensions.GetId();

    /// <summary>
    /// With _neverRepeat off it reads as false and ignores writes, so Perform can set it without a
    /// check.
    /// </summary>
    public bool SkipExecute
    {
        get => _neverRepeat && Prefs.GetBool(Key);
        set
        {
            if (_neverRepeat)
                Prefs.SetBool(Key, value);
        }
    }

    /// <summary>
    /// Joins the interactable's ID with the node's own, so that two waits on one interactable are
    /// remembered apart.
    /// </summary>
    private string Key => $"{_interactable?.ID}_{_uniqueId}";

    protected override async Task Perform(CancellationToken token)
    {
        if (SkipExecute)
            return;

        // The flag is written only after the wait has ended. If the wait throws, it stays unset
        // and the next run waits again.
        await base.Perform(token);
        SkipExecute = true;
    }

    /// <summary>A wait without the right kind of interactable counts as done, so that the tutorial goes on.</summary>
    protected bool Holds<T>(T? interactable, Func<T, bool> condition)
        where T : BaseInteractable
    {
        if (interactable is not null)
            return condition(interactable);

        // Logged once per wait, not every frame, because the true below ends the wait.
        Engine.Log.Warning($"{Name} object has no interactable assigned to it!");
        return true;
    }
}

public sealed class WaitUntilInfiniteComplete : InteractableCO
{
    [Authored]
    internal int CompleteCount = 1;

    private InfiniteInteractable? _infiniteInteractable;

    protected override string GetCompositeName() =>
        _interactable is null
            ? base.GetCompositeName()
            : $"[Wait Until] {_interactable.Name} Interactable Complete {CompleteCount} Times";

    protected override void OnEnable()
    {
        base.OnEnable();
        // The cast gives null for another kind of interactable, which Holds treats like a missing
        // one.
        _infiniteInteractable = _interactable as InfiniteInteractable;
    }

    /// <summary>
    /// Reaching or passing the target counts, so 3 completions made before the wait began satisfy a
    /// target of 1.
    /// </summary>
    protected override bool Condition() =>
        Holds(_infiniteInteractable, infinite => infinite.CompleteCount >= CompleteCount);
}

public sealed class WaitUntilUpgradableLevel : InteractableCO
{
    [Authored]
    internal int TargetLevel = 1;

    private UpgradableInteractable? _upgradableInteractable;

    protected override string GetCompositeName() =>
        _interactable is null
            ? base.GetCompositeName()
            : $"[Wait Until] {_interactable.Name} Level {TargetLevel}";

    protected override void OnEnable()
    {
        base.OnEnable();
        _upgradableInteractable = _interactable as UpgradableInteractable;
    }

    protected override bool Condition() =>
        Holds(_upgradableInteractable, upgradable => upgradable.CurrentLevel >= TargetLevel);
}
