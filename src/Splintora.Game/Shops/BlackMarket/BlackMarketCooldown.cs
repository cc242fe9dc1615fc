using static Splintora.Shops.BlackMarketPurchaseManager;

namespace Splintora.Shops;

/// <summary>The day's cooldown of an item that has reached its limit, as its skip buttons see it.</summary>
internal sealed class BlackMarketCooldown(BlackMarketItem item) : ISkippable
{
    private const int SecondsPerHour = 3600;

    public async Task<SkipReading> Read() =>
        new(
            !await CanPurchase(item),
            item.RVSkipHours * SecondsPerHour,
            await GetRemainingRVSkips(item),
            item.DailyRVSkipLimit,
            await CalculateGemSkipCost(item)
        );

    public async Task TakeOffVideo()
    {
        SkipCooldownHours(item.ID, item.RVSkipHours);
        await IncrementRVSkipCount(item.ID);
        BusSystem.UI.CallRefreshBlackMarketUI();
    }

    public Task End()
    {
        SkipEntireCooldown(item.ID);
        return Task.CompletedTask;
    }
}
