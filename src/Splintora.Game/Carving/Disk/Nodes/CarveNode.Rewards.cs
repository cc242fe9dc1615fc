namespace Splintora.Carving;

// What the ring pays on the way down, and what it pays again once it has grown back.
public sealed partial class CarveNode
{
    /// <summary>These pay diamonds.</summary>
    [Authored]
    internal List<RewardType> XpRewards = [];

    /// <summary>These pay cash.</summary>
    [Authored]
    internal List<RewardType> GoldRewards = [];

    [Authored]
    internal List<RewardType> PartsRewards = [];

    [Authored]
    internal List<ObjectRewardType> ObjectRewards = [];

    [Authored]
    internal List<RewardType> KeyRewards = [];

    [Authored]
    internal List<RewardType> UnlockRewards = [];

    /// <summary>The cash that stands in for each key once the ring has grown back.</summary>
    [Authored]
    internal List<int> KeyRewardCash = [];

    [Authored]
    internal List<NodeClaimReward> FinishRewards = [];

    private static bool ResetRestoresRewards =>
        FeatureService.Instance.IsFeatureActive<ResetTimer>(out var timer)
            ? timer.ResetRewards
            : FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _);

    public static bool HasOpenEndReward(IEnumerable<RewardType> rewards) =>
        rewards.Any(reward => reward.IsEndReward && !reward.IsReached());

    public void OnReset()
    {
        Prefs.SetBool(DidResetKey, true);
        if (!ResetRestoresRewards)
            return;

        HandleResetKeyRewards();
        foreach (var reward in XpRewards.Concat(GoldRewards).Concat(PartsRewards))
            reward.SetReached(false);
    }

    /// <summary>A key is paid once for good; cash takes its place.</summary>
    public void HandleResetKeyRewards()
    {
        for (var i = 0; i < KeyRewards.Count; )
        {
            if (!KeyRewards[i].IsReached())
            {
                i++;
                continue;
            }
            if (KeyRewardCash.ElementAtOrDefault(i) > 0)
                GoldRewards.Add(CashInPlaceOfKey(i));
            KeyRewards.RemoveAt(i);
            if (i < KeyRewardCash.Count)
                KeyRewardCash.RemoveAt(i);
        }
    }

    // Authored ids are never negative, so the complement is stable and collides with none.
    private RewardType CashInPlaceOfKey(int index) =>
        new()
        {
            RewardThreshold = KeyRewards[index].RewardThreshold,
            RewardAmount = KeyRewardCash.ElementAtOrDefault(index),
            RewardID = ~KeyRewards[index].RewardID,
        };

    private void PayRewards(float fill)
    {
        Pay(XpRewards, fill, static (node, i) => node.PayDiamonds(i));
        Pay(GoldRewards, fill, static (node, i) => node.PayCash(i));
        Pay(PartsRewards, fill, static (node, i) => node.PayParts(i));
        Pay(ObjectRewards, fill, static (node, i) => node.RevealObject(i));
        Pay(KeyRewards, fill, static (node, i) => node.PayKeys(i));
        Pay(UnlockRewards, fill, static (node, i) => node.UnlockShopEntry(i), showsBarItself: true);
    }

    /// <summary>The bar is shown again after each payment, without the marker just reached.</summary>
    private void Pay(
        IReadOnlyList<RewardType> rewards,
        float fill,
        Action<CarveNode, int> pay,
        bool showsBarItself = false
    )
    {
        for (var i = 0; i < rewards.Count; i++)
        {
            if (!rewards[i].TryReach(fill))
                continue;

            pay(this, i);
            if (!showsBarItself)
                ShowOnHud(Scalar.Clamp01(fill));
        }
    }

    private void PayDiamonds(int i) =>
        Earn(CurrencyTypes.Diamond, XpRewards[i].RewardAmount, MarkerAt(Panel.XpRewardImages, i));

    private void PayCash(int i) =>
        Earn(CurrencyTypes.Cash, WithHourlyBonus(GoldRewards[i]), MarkerAt(Panel.GoldRewardImages, i));

    /// <summary>An end reward behind an unlock or an object at the end of the bar is passed over unpaid.</summary>
    private void PayParts(int i)
    {
        var amount = WithHourlyBonus(PartsRewards[i]);
        var marker = MarkerAt(Panel.PartRewardImages, i);
        if (!PartsRewards[i].IsEndReward)
            Pay(CurrencyTypes.Parts, amount, marker, alwaysFlies: true);
        else if (!HasOpenEndReward(UnlockRewards) && !HasOpenEndReward(ObjectRewards))
            Pay(CurrencyTypes.Parts, amount, Panel.PartsEndRewardImage);
        Panel.PlayGainEffect(marker.Transform.Position);
    }

    private void RevealObject(int i)
    {
        if (!ObjectRewards[i].IsEndReward)
            Celebrate(MarkerAt(Panel.ObjectRewardImages, i));
        else if (!HasOpenEndReward(UnlockRewards))
            Celebrate(Panel.ObjectEndRewardImage);
        ObjectRewards[i].RewardObject.Activate();
    }

    private void PayKeys(int i)
    {
        // Otherwise the next start would turn this key into cash that is still to be paid.
        CashInPlaceOfKey(i).SetReached(true);
        Earn(
            CurrencyTypes.Key,
            KeyRewards[i].RewardAmount,
            MarkerAt(Panel.KeyRewardImages, i),
            alwaysFlies: true
        );
    }

    private void UnlockShopEntry(int i)
    {
        var reward = UnlockRewards[i];
        Game.RewardManager.UnlockReward(reward.RewardAmount);
        if (reward.RewardAmount == RewardsManager.PartsEntry)
            Game.RewardedOfferPanel.UnlockRewardedOffer(CurrencyTypes.Parts);
        // Before the shop's buttons arrive, so that the marker that flies to them is gone from the bar.
        ShowOnHud(Scalar.Clamp01(FillAmount));

        if (reward.IsEndReward)
        {
            ShopReveal.FlyIn(Panel);
            return;
        }
        ShopReveal.ShowAtOnce();
        Celebrate(MarkerAt(Panel.UnlockRewardImages, i));
    }

    private void Earn(CurrencyTypes currency, int amount, Component marker, bool alwaysFlies = false)
    {
        Pay(currency, amount, marker, alwaysFlies);
        Panel.PlayGainEffect(marker.Transform.Position);
    }

    /// <summary>Pays from the marker on the bar, or plainly while a panel covers the bar.</summary>
    private void Pay(CurrencyTypes currency, int amount, Component marker, bool alwaysFlies = false)
    {
        if (alwaysFlies || Disk.ShowParticlesOnCollectibles)
            BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
                currency,
                amount,
                marker.Transform.Position
            );
        else
            BusSystem.Currencies.EarnCurrencyEvent(currency, amount);
        Game.SoundManager.ProgressRewardAndBuyOfferSound.PlaySound();
    }

    private static void Celebrate(Component marker)
    {
        Game.SoundManager.ProgressRewardAndBuyOfferSound.PlaySound();
        Panel.PlayGainEffect(marker.Transform.Position);
    }

    private static int WithHourlyBonus(RewardType reward) => WithHourlyBonus(reward.RewardAmount);

    /// <summary>A progress reward with the hourly upgrade's share added.</summary>
    internal static int WithHourlyBonus(int amount) =>
        (int)(amount * (1f + Game.HourlyUpgradesSo.CarvingProgressReward.CurrentValue / 100f));

    // A remote list may be longer than the bar has markers.
    private static T MarkerAt<T>(List<T> markers, int index) => markers[Math.Min(index, markers.Count - 1)];
}
