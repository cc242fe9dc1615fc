/*
 * Guards the static event bus in two ways. One test raises the four black market skips, whose
 * names are easily mixed up, and checks that each reaches its own listener and that the Has
 * methods follow subscribing and leaving. The other walks the bus by reflection, so an event
 * added, removed or left without its Has method fails here.
 */
using System.Reflection;

namespace Splintora.Tests.Core;

public class BusTests
{
    [Fact]
    public void Each_black_market_skip_reaches_its_own_event_and_its_listener_is_found_again()
    {
        using var scene = new TestScene();
        var (chest, offer) = (new BlackMarketChestSO(), new BlackMarketCurrencyOfferSO());
        var merchant = new Listener();
        BusSystem.UI.SkipChestBlackMarketCooldown += merchant.OnChest;
        BusSystem.UI.SkipCurrencyBlackMarketCooldown += merchant.OnOffer;
        BusSystem.UI.RVSkipBlackMarketCooldown += merchant.OnVideoChest;
        BusSystem.UI.RVSkipBlackMarketCurrencyCooldown += merchant.OnVideoOffer;

        // The argument's type picks the overload and with it the event: a chest and an offer go to
        // different listeners through the same method name.
        BusSystem.UI.CallSkipBlackMarketCooldown(chest);
        BusSystem.UI.CallSkipBlackMarketCooldown(offer);
        BusSystem.UI.CallRVSkipBlackMarketCooldown(chest);
        BusSystem.UI.CallRVSkipBlackMarketCooldown(offer);
        Assert.Equal(["gems chest", "gems offer", "video chest", "video offer"], merchant.Heard);

        // Naming merchant.OnChest makes a new delegate, so the test for membership has to compare
        // target and method, not references. The same method on another Listener must not count.
        Assert.True(BusSystem.UI.HasSkipChestBlackMarketCooldown(merchant.OnChest));
        Assert.True(BusSystem.UI.HasSkipCurrencyBlackMarketCooldown(merchant.OnOffer));
        Assert.True(BusSystem.UI.HasRVSkipBlackMarketCooldown(merchant.OnVideoChest));
        Assert.True(BusSystem.UI.HasRVSkipBlackMarketCurrencyCooldown(merchant.OnVideoOffer));
        Assert.False(BusSystem.UI.HasSkipChestBlackMarketCooldown(new Listener().OnChest));

        // A second subscription stands beside the first, so it takes two removals until the
        // listener is gone.
        BusSystem.UI.SkipChestBlackMarketCooldown += merchant.OnChest;
        BusSystem.UI.SkipChestBlackMarketCooldown -= merchant.OnChest;
        Assert.True(
            BusSystem.UI.HasSkipChestBlackMarketCooldown(merchant.OnChest),
            "Subscribed twice, left once."
        );
        BusSystem.UI.SkipChestBlackMarketCooldown -= merchant.OnChest;
        Assert.False(BusSystem.UI.HasSkipChestBlackMarketCooldown(merchant.OnChest));
    }

    [Fact]
    public void The_bus_holds_its_whole_vocabulary_and_nothing_more()
    {
        // Covers the bus, its public nested groups and those one level further down in Analytics.
        // Group names serve as keys, so two groups with the same name would make ToDictionary
        // throw.
        var groups = new[] { typeof(BusSystem) }
            .Concat(typeof(BusSystem).GetNestedTypes())
            .Concat(typeof(BusSystem.Analytics).GetNestedTypes())
            .ToDictionary(
                group => group.Name,
                group => group.GetEvents(BindingFlags.Public | BindingFlags.Static)
            );

        // Adding or removing an event means changing the total of 125, and also the count of its
        // group if that is one of the two named here.
        Assert.Equal(16, groups[nameof(BusSystem)].Length);
        Assert.Equal(24, groups[nameof(BusSystem.UI)].Length);
        Assert.Equal(125, groups.Values.Sum(events => events.Length));
        // The expected name is "Has" plus the event's name with a capital first letter, as in
        // HasSkipChestBlackMarketCooldown, looked up on the type that declares the event.
        foreach (var (group, events) in groups)
        foreach (var bus in events)
            Assert.True(
                bus.DeclaringType!.GetMethod("Has" + char.ToUpperInvariant(bus.Name[0]) + bus.Name[1..])
                    is not null,
                $"{group}.{bus.Name} has no membership test."
            );
    }

    /// <summary>
    /// Writes a different word for each handler, so a call that reaches the wrong event shows up in
    /// Heard.
    /// </summary>
    private sealed class Listener
    {
        public List<string> Heard { get; } = [];

        public void OnChest(BlackMarketChestSO chest) => Heard.Add("gems chest");

        public void OnOffer(BlackMarketCurrencyOfferSO offer) => Heard.Add("gems offer");

        public void OnVideoChest(BlackMarketChestSO chest) => Heard.Add("video chest");

        public void OnVideoOffer(BlackMarketCurrencyOfferSO offer) => Heard.Add("video offer");
    }
}
