namespace Splintora.Shops;

/// <summary>A notice that hides itself a moment after it was shown.</summary>
public sealed class BriefNotice : Component
{
    [Authored]
    internal float _seconds = 2f;

    protected override void OnEnable() =>
        Streams.AfterUnscaled(_seconds).Subscribe(_ => SetActive(false)).UntilDisabled(this);
}
