/*
 * Builds the storage keys from the zone's number, so that each floor keeps its own progress. The
 * zone and its timer each make an instance and must agree on the number, because the timer resets
 * the layer and prizes that the zone reads.
 */
namespace Splintora.Sites;

/// <summary>The keys under which one diamond floor and its cooldown are stored.</summary>
public sealed class LayerZoneKeys(int zoneId)
{
    public string FinishedLayerCount { get; } = "FinishedLayerCount" + zoneId;
    public string CurrentLayer { get; } = "CurrentCarveLayer" + zoneId;
    public string PrizesLeft { get; } = "CarveLayerPrizesLeft" + zoneId;
    public string GemsLeft { get; } = "CarveLayerGemsLeft" + zoneId;
    public string Completions { get; } = "CurrentCarveLayer" + zoneId + "completionAmount";
    public string ExtraLayer { get; } = zoneId + "ExtraLayer";
    public string CooldownCount { get; } = "CarveLayersFinishCount" + zoneId;
    public string CooldownActive { get; } = "LayerTimerActive" + zoneId;
    public string CooldownStart { get; } = "LayerCarveFinishTime" + zoneId;
    public string ReopenedAt { get; } = "LastLaunchTime" + zoneId;
}
