namespace Splintora.Shops;

public sealed class PlaytimeCondition(
    string id,
    float playtimeSeconds,
    PlaytimeCondition.ComparisonType comparison
) : BaseCondition(id)
{
    private const float CheckSeconds = 60f;

    private IDisposable? _checks;

    /// <summary>Both include equality.</summary>
    public enum ComparisonType
    {
        GreaterThan,
        LessThan,
    }

    protected override bool EvaluateInternal()
    {
        var played = Prefs.GetInt(EventManager.PlaytimeKey);
        return comparison == ComparisonType.GreaterThan
            ? played >= playtimeSeconds
            : played <= playtimeSeconds;
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        _checks = Streams.Every(CheckSeconds).Subscribe(_ => Evaluate());
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        _checks?.Dispose();
    }
}

/// <summary>A walk-in area has been bought; its stored flag is watched each frame for as long as the manager lasts.</summary>
public sealed class SpendAreaPurchasedCondition(string id, string spendAreaID) : BaseCondition(id)
{
    private readonly string _key = spendAreaID + "IsPurchased";
    private IDisposable? _watch;

    protected override bool EvaluateInternal() => Prefs.GetInt(_key) == 1;

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        _watch = Streams
            .Watch(EvaluateInternal)
            .Skip(1)
            .Where(isPurchased => isPurchased)
            .Subscribe(_ => Evaluate());
        if (ConditionManager.Existing is { } manager)
            _watch.UntilDestroyed(manager);
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        _watch?.Dispose();
    }
}

/// <summary>A stored count of purchases is above 0, asked again after the purchases that may raise it.</summary>
public abstract class PurchaseCondition(string id, string key) : BaseCondition(id)
{
    protected override bool EvaluateInternal() => Prefs.GetInt(key) > 0;

    protected abstract bool IsRaisedBy(string itemId);

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        BusSystem.Analytics.onIAPitemPurchased += OnPurchased;
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        BusSystem.Analytics.onIAPitemPurchased -= OnPurchased;
    }

    private void OnPurchased(string itemId, string price, string source)
    {
        if (IsRaisedBy(itemId))
            Evaluate();
    }
}

/// <summary>The player spends real money. Nothing in this game does, so it stays false.</summary>
public sealed class SpendingUserCondition(string id) : PurchaseCondition(id, Key)
{
    private const string Key = "spending_user";

    protected override bool EvaluateInternal() => Prefs.GetInt(Key) == 1;

    protected override bool IsRaisedBy(string itemId) => true;
}

/// <summary>A product has been bought at least once; asked again only when that product is bought.</summary>
public sealed class OfferPurchasedCondition(string id, string requiredOfferID)
    : PurchaseCondition(id, $"iap_product_{requiredOfferID}_purchase_count")
{
    protected override bool IsRaisedBy(string itemId) => itemId == requiredOfferID;
}

/// <summary>A stored switch stands as required.</summary>
public sealed class ToggleCondition(string id, string key, bool requiredState) : BaseCondition(id)
{
    public void SetToggleState(bool isOn)
    {
        Prefs.SetBool(key, isOn);
        Evaluate();
    }

    protected override bool EvaluateInternal() => Prefs.GetBool(key) == requiredState;
}
