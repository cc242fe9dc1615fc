namespace Splintora.Content;

/// <summary>The price of one pay pad and what makes it appear: a player level, or another pad's purchase.</summary>
/// <param name="Name">Stem of its stored keys and its name in remote documents and analytics.</param>
/// <param name="Title">What it buys, as the player reads it.</param>
internal sealed record PadRow(
    string Name,
    string Title,
    int Price,
    CurrencyTypes Currency = CurrencyTypes.Cash
)
{
    private static readonly PerGame<Dictionary<string, PayPad>> Made = new(() => []);

    public int Level { get; init; }

    public PadRow? After { get; init; }

    /// <summary>Above 0, the pad takes nothing until the gear is this strong. Such a pad needs <see cref="After"/>.</summary>
    public int GearPower { get; init; }

    /// <summary>The running game's one pad for this row, which may be referred to before it is placed.</summary>
    public PayPad Pad => Made.Value.TryGetValue(Name, out var pad) ? pad : Made.Value[Name] = Create();

    public static implicit operator SpendArea(PadRow row) => (SpendArea)row.Pad;

    private PayPad Create()
    {
        PayPad pad =
            GearPower > 0
                ? new GearSpendArea { GearRequiredAmount = GearPower }
                : new SpendArea { LevelRequirement = Level, CheckForLiveVersion = Level > 0 };
        (pad.AreaName, pad.QuestName, pad.RequiredAmount, pad.SpendType) = (Name, Title, Price, Currency);
        return pad;
    }
}
