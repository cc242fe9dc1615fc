namespace Splintora.Core;

/// <summary>Times the moment to ask for a rating. There is no store to rate the game in, so nothing is shown.</summary>
public sealed class RateUsPopup : Component
{
    [Authored]
    internal float TimeToRateUsPopup = 300f;

    public void ShowRatePopUp() { }

    protected override void OnStart()
    {
        if (!Prefs.GetBool("RateUsPopupShown"))
            Streams.After(TimeToRateUsPopup).Subscribe(_ => ShowRatePopUp()).UntilDestroyed(this);
    }
}
