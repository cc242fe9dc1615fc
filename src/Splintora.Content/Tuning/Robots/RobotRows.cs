/*
 * Builds the upgrade rows that robots have in common, so that titles, icons and descriptions are
 * written once. RobotTuning passes a robot's id as the stem, and the row's own suffix completes
 * the upgrade's id, so stems must differ between robots. Callers give the bounds and the price,
 * and adjust the finished row using a with expression where a robot needs another curve or prefix.
 */
namespace Splintora.Content;

/// <summary>The upgrade rows that several robots have, each worded once.</summary>
internal static class RobotRows
{
    /// <summary>Slow at first and steep later, to keep up with ever harder wood.</summary>
    public static readonly Curve Steepening = Curve.Through(
        (0f, 0f),
        (0.25f, 0.06f),
        (0.5f, 0.2f),
        (0.75f, 0.5f),
        (1f, 1f)
    );

    public static Upgrade Speed(string stem, float from, float to, UpgradeableData.PriceData price) =>
        new(stem + "MoveSpeed", "Move Speed", Icons.Speed, Levels: 15, from, to, price)
        {
            Description = "Gets to work sooner",
        };

    /// <summary>
    /// Measured in seconds of work, unlike Tank, which has the same title but no unit because it
    /// limits how much is shredded.
    /// </summary>
    public static Upgrade Battery(string stem, float from, float to, UpgradeableData.PriceData price) =>
        new(stem + "Battery", "Battery", Icons.Battery, Levels: 20, from, to, price)
        {
            Description = "Works longer on one charge",
            Suffix = "s",
        };

    public static Upgrade Tank(string stem, float from, float to, UpgradeableData.PriceData price) =>
        new(stem + "Tank", "Battery", Icons.Battery, Levels: 25, from, to, price)
        {
            Description = "Shreds more on one charge",
        };

    /// <summary>
    /// Here less is better, so From is the larger bound: 15 to 6 seconds over 15 levels saves 0.6
    /// seconds a level on average. ChargeSpeed rises instead.
    /// </summary>
    public static Upgrade ChargeTime(string stem, float from, float to, UpgradeableData.PriceData price) =>
        new(stem + "ChargeTime", "Charge Time", Icons.Charge, Levels: 15, from, to, price)
        {
            Description = "Spends less time in its dock",
            Suffix = "s",
        };

    public static Upgrade ChargeSpeed(string stem, float from, float to, UpgradeableData.PriceData price) =>
        new(stem + "ChargeSpeed", "Charge Speed", Icons.Charge, Levels: 20, from, to, price)
        {
            Description = "Recharges faster",
        };

    /// <summary>
    /// The number of levels is left to the caller, since robots range from 20 to 40 here.
    /// </summary>
    public static Upgrade Sharpness(
        string stem,
        int levels,
        float from,
        float to,
        UpgradeableData.PriceData price
    ) =>
        new(stem + "Sharpness", "Sharpness", Icons.Sharpness, levels, from, to, price)
        {
            Description = "Cuts shavings faster",
        };

    public static Upgrade Precision(
        string stem,
        int levels,
        float from,
        float to,
        UpgradeableData.PriceData price
    ) =>
        new(stem + "Precision", "Precision", Icons.Precision, levels, from, to, price)
        {
            Description = "Cuts longer shavings",
        };

    /// <summary>
    /// Shown with an x because it acts as a multiplier, so a value below 1 weakens the carving.
    /// </summary>
    public static Upgrade Power(
        string stem,
        int levels,
        float from,
        float to,
        UpgradeableData.PriceData price
    ) =>
        new(stem + "Power", "Carving Power", Icons.Power, levels, from, to, price)
        {
            Description = "Carves harder wood faster",
            Prefix = "x",
        };

    /// <summary>Its level is the number of robots beyond the first.</summary>
    public static Upgrade Count(string stem, int most, UpgradeableData.PriceData price) =>
        new(stem + "Count", "Crew", Icons.Count, most - 1, 1f, most, price)
        {
            Description = "Hires one more robot",
        };
}
