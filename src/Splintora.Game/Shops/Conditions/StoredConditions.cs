namespace Splintora.Shops;

public sealed class PlaytimeCondition(
    string id,
    float playtimeSeconds,
    PlaytimeCondition.ComparisonType comparison
) : BaseCondition(id)
{
    private const float CheckSeconds = 60f;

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

    protected override IDisposable SubscribeToEvents() =>
        Streams.Every(CheckSeconds).Subscribe(_ => Evaluate());
}

public sealed class SpendAreaPurchasedCondition(string id, string spendAreaID) : BaseCondition(id)
{
    private readonly string _key = spendAreaID + "IsPurchased";

    protected override bool EvaluateInternal() => Prefs.GetBool(_key);

    protected override IDisposable SubscribeToEvents() =>
        Streams.Watch(EvaluateInternal).Skip(1).Subscribe(_ => Evaluate());
}

/// <summary>A stored count is above 0; it is asked again after each purchase in the store.</summary>
public abstract class PurchaseCondition(string id, string key) : BaseCondition(id)
{
    protected override bool EvaluateInternal() => Prefs.GetInt(key) > 0;

    protected override IDisposable SubscribeToEvents()
    {
        BusSystem.Analytics.onIAPitemPurchased += OnPurchased;
        return Disposable.Create(() => BusSystem.Analytics.onIAPitemPurchased -= OnPurchased);
    }

    private void OnPurchased(string itemId, string price, string source) => Evaluate();
}

public sealed class SpendingUserCondition(string id) : PurchaseCondition(id, "spending_user");

public sealed class OfferPurchasedCondition(string id, string requiredOfferID)
    : PurchaseCondition(id, $"iap_product_{requiredOfferID}_purchase_count");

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
