namespace Splintora.Content;

/// <summary>How hard each wood is and what it pays, as curves over its number from 1 to 35.</summary>
internal static class DiskTuning
{
    public const float TurnSpeed = 20f;
    public const float BaseShrinkSpeed = 0.002f;
    public const float LockSeconds = 8f;
    public const float LockRadius = 1.4f;

    /// <summary>Precision counts a little less than sharpness, and a robot cuts at half the player's pace.</summary>
    public static readonly CarvingSpeed Carving = new(
        PrecisionPerSpeed: 25f,
        SharpnessPerSpeed: 20f,
        HelperShare: 0.5f
    );
    public const float AxleRadius = 0.8f;

    /// <summary>Shavings kept on an island while the player is on the other.</summary>
    public const int ShavingCapacity = 120;

    /// <summary>The fills at which the rewards are paid, evenly spaced along the bar.</summary>
    public static readonly float[] CashAt = [0.875f, 0.5f, 0.125f];
    public static readonly float[] DiamondsAt = [0.75f, 0.375f];
    public const float PartsAt = 0.625f;
    public const float KeysAt = 0.25f;

    public static readonly float[] DifficultySeconds = [75f, 200f, 500f, 1200f, 3000f];

    /// <summary>The entry of the rewards shop that finishing a wood unlocks.</summary>
    public static readonly Dictionary<int, int> ShopUnlocks = new()
    {
        [2] = 0,
        [4] = 1,
        [6] = 3,
    };

    /// <summary>The woods from which one more level of the wood-resistance skill is needed.</summary>
    private static readonly int[] PrestigeGates = [7, 12, 17, 22, 27, 32];

    /// <summary>
    /// The first disk is the tutorial's, and a player who walks and slides well would otherwise open prestige before
    /// the twentieth minute, when the rest of the island has hardly been seen.
    /// </summary>
    private const float FirstDiskPace = 1.1f;

    /// <summary>Seconds for the player alone, with the blade that the wood is meant for.</summary>
    public static float Seconds(int wood) =>
        45f * MathF.Pow(wood, 1.35f) * HelpExpected(wood) * (Woods.LevelOf(wood) == 0 ? FirstDiskPace : 1f);

    /// <summary>How many times better than a new first blade one must be to cut this wood as easily.</summary>
    public static float Hardness(int wood) =>
        BladeTuning.Power(Woods.LevelOf(wood)) * (1f + 0.15f * Woods.PlaceOf(wood));

    public static float Damage(int wood) =>
        (1f + 0.25f * Woods.LevelOf(wood)) * (1f + 0.1f * Woods.PlaceOf(wood));

    public static int ShavingValue(int wood) => Scalar.RoundToInt(12f * MathF.Pow(1.16f, wood - 1));

    /// <summary>The income skill doubles a shaving's worth from the start.</summary>
    public static int PlainShavingValue(int wood) => (ShavingValue(wood) + 1) / 2;

    public static int SkillLevel(int wood) => PrestigeGates.Count(gate => wood >= gate);

    public static int GearPower(int wood) => wood < 4 ? 0 : wood * wood / 10 * 10;

    public static int Cash(int wood) => ShavingValue(wood) * (2 + wood);

    public static int Diamonds(int wood) => 2 * wood;

    public static int Keys(int wood) => wood < 2 ? 0 : 1 + Woods.LevelOf(wood) / 2;

    public static int Parts(int wood) => wood < 3 ? 0 : 2 * wood;

    /// <summary>Claimed once in the progress panel.</summary>
    public static (int Diamonds, int Gems) Finish(int wood) =>
        (3 * wood, Woods.PlaceOf(wood) == Woods.PerLevel - 1 ? 10 : 2);

    /// <summary>The yield with which a ring of this width takes this long.</summary>
    public static float Resistance(float width, float seconds, float hardness)
    {
        // Seconds per metre for a new first blade, at a yield of 1.
        const float BeginnersPace = 333f;
        return width * BeginnersPace / (seconds * hardness);
    }

    /// <summary>Each wood after the fifteenth is this much harder than the one before, for what prestige adds.</summary>
    private const float LateWoodGrowth = 1.1f;

    /// <summary>Helpers speed up the middle game, and prestige skills compound that from the fourth disk on.</summary>
    private static float HelpExpected(int wood) =>
        (1f + MathF.Pow(wood / 16f, 3f)) * MathF.Pow(LateWoodGrowth, Math.Max(0, wood - 15));
}
