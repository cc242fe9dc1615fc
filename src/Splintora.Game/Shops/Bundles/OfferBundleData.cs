namespace Splintora.Shops;

/// <summary>When a bundle is offered, and for how long.</summary>
public sealed class OfferBundleData : UniqueAsset
{
    /// <summary>Whether the bundle leaves the merchant and the store when its countdown ends.</summary>
    [Authored]
    internal bool IsTimeLimited = true;

    [Authored]
    internal float DurationSeconds = 1200f;

    [Authored]
    internal float ActivationDelaySeconds;

    [Authored]
    internal bool ActivateMerchant = true;

    [Authored]
    internal OfferConditions UnlockConditions = new();

    public string DelayActiveKey => $"{Name}_DelayActive";
    public string DelayTimerKey => $"{Name}_DelayTimer";

    public bool IsUnlocked
    {
        get => Prefs.GetBool($"Is{ID}Unlocked");
        set => Prefs.SetBool($"Is{ID}Unlocked", value);
    }

    public bool HasActivated
    {
        get => Prefs.GetBool($"{Name}_HasActivated");
        set => Prefs.SetBool($"{Name}_HasActivated", value);
    }
}
