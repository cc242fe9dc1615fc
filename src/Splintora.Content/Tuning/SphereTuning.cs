/*
 * Lists the spheres from softest to hardest, with the sizes and reward thresholds they share, and
 * sets up the gear gate before their island. The rows are plain data, while Fill writes into a
 * settings asset that the caller supplies.
 */
namespace Splintora.Content;

/// <summary>The spheres, in the order in which they are carved, and the gate to their island.</summary>
internal static class SphereTuning
{
    public const float StartRadius = Map.Sphere.Radius;
    public const float EndRadius = 1.3f;
    public const float LeastShrinkSpeed = 0.05f;

    /// <summary>Far above the ids of the disk's rewards, with which these share their stored flags.</summary>
    public const int FirstRewardId = 900_000;

    /// <summary>
    /// Each sphere's parts are paid at every threshold, so the Copper Burl gives 3 × 3 = 9 in all
    /// and the Star Core 3 × 12 = 36. Adding a threshold raises the total for every sphere.
    /// </summary>
    public static readonly float[] RewardThresholds = [0.75f, 0.5f, 0.25f];

    /// <summary>
    /// Softness falls as hardness rises. With nine minutes at softness 1, a new blade needs 9 / 5 =
    /// 1.8 minutes for the first sphere.
    /// </summary>
    public static readonly SphereRow[] Spheres =
    [
        new(
            "Copper Burl",
            Color.Hex(0xF2995A),
            Color.Hex(0xFFD9A0),
            Softness: 5f,
            Hardness: 1f,
            Orbs: 3,
            Parts: 3
        ),
        new(
            "Jade Knot",
            Color.Hex(0x4FCB8B),
            Color.Hex(0xD6F7B0),
            Softness: 3.2f,
            Hardness: 1.15f,
            Orbs: 4,
            Parts: 4
        ),
        new(
            "Frost Globe",
            Color.Hex(0x62B6F7),
            Color.Hex(0xEAF8FF),
            Softness: 2.2f,
            Hardness: 1.3f,
            Orbs: 6,
            Parts: 6
        ),
        new(
            "Ruby Heart",
            Color.Hex(0xF2557A),
            Color.Hex(0xFFC2B0),
            Softness: 1.5f,
            Hardness: 1.5f,
            Orbs: 9,
            Parts: 8
        ),
        new(
            "Star Core",
            Color.Hex(0x8A62E8),
            Color.Hex(0xFFD44F),
            Softness: 1f,
            Hardness: 1.7f,
            Orbs: 13,
            Parts: 12
        ),
    ];

    public static void Fill(GearLockSettingsSO gate)
    {
        gate.Name = "GearLockSettings";
        gate.IsActive = gate.ChestsActive = gate.ShowIslandSignObject = gate.FinishDiskFirst = true;
        gate.InfoText =
            "Hard wood asks for Gear Power: with too little, it wears your blades out faster. Wear, merge and upgrade gear to raise it.";
        gate.FinishDiskDescription = "Carve the big disk to find gear. Strong gear opens this bridge!";
        gate.ReachGearDescription = "Wear and upgrade gear to reach the Gear Power on the sign!";
    }
}
