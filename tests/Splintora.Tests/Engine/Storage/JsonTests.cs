/*
 * Checks how Json overwrites, writes and reads objects, with Shop and Offer as samples. Their
 * members differ in being marked Authored, ignored, unmarked or references to other assets, and
 * the tests show which of them a document can reach. Overwriting has to be all or nothing: a bad
 * document must leave the object as it was.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Tests.Engine.Storage;

public sealed class JsonTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Overwriting_sets_what_is_named_and_leaves_the_rest_and_all_references()
    {
        var (shop, other) = (new Shop { Name = "Mill" }, new Shop());
        shop._neighbour = shop._offers[0].Seller = other;

        Json.Overwrite(
            shop,
            """
            { "name": "x", "_id": "x", "_neighbour": {}, "_visits": 9, "rent": "2.5", "unknown": 1,
              "_offers": [{ "Day": "Friday" }, { "Day": 2, "Price": 8, "Seller": {} }],
              "_growth": [{ "time": 0, "value": 4 }] }
            """
        );

        // Only Rent changes, matched despite its lower case and read from a string. The asset's
        // name, the ignored _id and the unmarked _visits keep their values.
        Assert.Equal(("Mill", "mill", 0, 2.5f), (shop.Name, shop._id, shop._visits, shop.Rent));
        Assert.Same(other, shop._neighbour);
        // List items are matched by position. The first keeps its price of 3 and its seller, as
        // the document names neither; the second is new, and its "Seller": {} gives no reference.
        Assert.Equal(
            [(DayOfWeek.Friday, 3, other), (DayOfWeek.Tuesday, 8, null)],
            shop._offers.Select(offer => (offer.Day, offer.Price, offer.Seller))
        );
        // The single key at time 0 also holds at time 1, where the linear curve it replaced would
        // give 1.
        Assert.Equal(4f, shop._growth.Evaluate(1f));
    }

    /// <summary>
    /// Most rows put a valid Rent of 5 before the fault, so applying values while reading would
    /// leave a trace. Days run from 0 to 6, which makes 7 and -1 invalid, and 1e99 does not fit a
    /// float.
    /// </summary>
    [Theory]
    [InlineData("""{ "Rent": 5, "_offers": [{ "Price": 1 }, { "Price": "dear" }] }""")]
    [InlineData("""{ "Rent": 5, "_offers": [{ "Price": 1 }, null] }""")]
    [InlineData("""{ "Rent": 5, "_offers": [{ "Day": "Someday" }] }""")]
    [InlineData("""{ "Rent": 5, "_offers": [{ "Day": 7 }] }""")]
    [InlineData("""{ "Rent": 5, "_offers": [{ "Day": -1 }] }""")]
    [InlineData("""{ "Rent": 5, "_offers": {} }""")]
    [InlineData("""{ "Rent": 5, "_growth": [] }""")]
    [InlineData("""{ "Rent": "NaN" }""")]
    [InlineData("""{ "Rent": 1e99 }""")]
    [InlineData("""{ "Rent": 5""")]
    [InlineData("[]")]
    public void An_unreadable_document_changes_nothing(string document)
    {
        var shop = new Shop();
        // The written form stands for the state of the shop, so a change to any member that Json
        // writes shows up in the comparison.
        var before = Json.Write(shop);

        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(shop, document));

        Assert.Equal(before, Json.Write(shop));
    }

    [Fact]
    public void Writing_shows_only_authored_data_and_reading_tells_a_missing_list_from_an_empty_one()
    {
        var written = Json.Parse(Json.Write(new Shop()))!.AsObject();

        // Fields come before properties. The ignored _id, the unmarked _visits and the reference
        // _neighbour are left out.
        Assert.Equal(["_offers", "_growth", "Rent"], written.Select(member => member.Key));
        // Days are written as numbers, although reading also accepts their names.
        Assert.Equal("""[{"Day":1,"Price":3}]""", written["_offers"]!.ToJsonString());
        // A missing list stays null, so callers can tell "not given" from "given but empty".
        Assert.Null(Json.Read<Basket>("{}")!.Items);
        Assert.Empty(Json.Read<Basket>("""{ "items": [] }""")!.Items!);
    }

    private sealed record Basket(List<int>? Items);

    [Authored]
    private sealed class Offer
    {
        public DayOfWeek Day = DayOfWeek.Monday;
        public int Price = 3;
        public Shop? Seller;
    }

    private sealed class Shop : DataAsset
    {
        [Authored, JsonIgnore]
        internal string _id = "mill";

        [Authored]
        internal List<Offer> _offers = [new()];

        [Authored]
        internal Curve _growth = Curve.Linear;

        [Authored]
        internal Shop? _neighbour;

        public int _visits = 0;

        [Authored]
        public float Rent { get; private set; } = 1f;
    }
}
