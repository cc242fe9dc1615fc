/*
 * Names the remote values that are fetched one at a time instead of as documents, so that the code
 * that reads them and the manager's check for unused files share one spelling.
 */
namespace Splintora.Core;

/// <summary>The single values of the remote configuration. Each is read where it is needed, some only late in play.</summary>
public static class RemoteScalars
{
    public const string InterstitialFirstTimer = "interstitial_first_timer";
    public const string InterstitialSecondTimer = "interstitial_second_timer";
    public const string InterstitialDelay = "interstitial_delay";
    public const string InterstitialCarveDelay = "interstitial_carve_delay";
    public const string CheatsEnabled = "cheats_enabled";
    public const string ShopBadgeInterval = "shop_badge_interval";
    public const string SphereIslandUnlockScore = "sphere_island_unlock_score";
    public const string SpecialCarveFloorTimer = "special_carve_floor_timer";
    public const string DiamondRespawnTimerMultiplier = "diamond_respawn_timer_multiplier";
    public const string CarveMachineCooldownTimer = "carve_machine_cooldown_timer";

    /// <summary>
    /// A constant added above belongs here too. The manager's first-frame check takes these names
    /// as known; a value left out and not yet asked for would be reported as read by nothing.
    /// </summary>
    public static readonly string[] All =
    [
        InterstitialFirstTimer,
        InterstitialSecondTimer,
        InterstitialDelay,
        InterstitialCarveDelay,
        CheatsEnabled,
        ShopBadgeInterval,
        SphereIslandUnlockScore,
        SpecialCarveFloorTimer,
        DiamondRespawnTimerMultiplier,
        CarveMachineCooldownTimer,
    ];
}
