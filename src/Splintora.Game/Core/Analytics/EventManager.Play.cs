/*
 * Reports gameplay progress by giving each gameplay event a handler that packs its arguments into
 * a fresh parameter set and passes it to Send under a fixed name. OnCreate calls ListenToPlay
 * once, and from then on the handlers run inside whichever call raised the event. A handler that
 * names no context gets playtime and currencies appended by Send. The handlers do their work even
 * while the component is disabled, since only Send checks for that.
 */
namespace Splintora.Core;

// What the player achieves.
public sealed partial class EventManager
{
    private void ListenToPlay()
    {
        BusSystem.Analytics.onAreaUnlocked += HandleAreaUnlocked;
        BusSystem.Analytics.onCarveNodeCompleted += HandleCarveNodeCompleted;
        BusSystem.Analytics.onDiskCompleted += HandleDiskCompleted;
        BusSystem.SphereIslandUnlocked += HandleSphereIslandUnlocked;
        BusSystem.SphereNodeCarved += HandleSphereCarved;
        BusSystem.Analytics.onUpgrade += HandleUpgrade;
        BusSystem.Analytics.onFirstTimeLayerComplete += HandleFirstTimeLayerComplete;
        BusSystem.Analytics.onLayerCarveFinished += HandleLayerCarveFinished;
        BusSystem.Analytics.onResetNodes += HandleResetNodes;
        // Level-ups come from ExperienceData itself and not from the bus, unlike the other
        // subscriptions here.
        ExperienceData.OnLevelUp += HandleOnLevelUp;
        BusSystem.Analytics.onSharpenerBladeInput += HandleSharpenerInput;
        BusSystem.Analytics.onSharpenerBladeOutput += HandleSharpenerOutput;
        BusSystem.Analytics.onCylinderCarved += HandleCylinderCarved;
        BusSystem.Analytics.onCylinderPieceCarved += HandleCylinderPieceCarved;
        BusSystem.Analytics.onPrestigeLevelUp += HandlePrestigeLevelUp;
        BusSystem.Analytics.PassiveIncomeClaimed += HandlePassiveIncomeClaimed;
        BusSystem.Analytics.onPrestigeRequirementMet += HandlePrestigeRequirementMet;
    }

    private void HandleAreaUnlocked(string area) => Send("area_unlocked", Values.Add("area", area));

    private void HandleCarveNodeCompleted(int disk, int node) =>
        Send("carve_node_completed", Values.Add("disk", disk).Add("node", node));

    private void HandleDiskCompleted(int disk) => Send("disk_completed", Values.Add("disk", disk));

    /// <summary>
    /// The event brings no arguments, so the progress is read from the game's managers at the
    /// moment it is raised; raising it before or after a level changes alters what is reported.
    /// </summary>
    private void HandleSphereIslandUnlocked() =>
        Send(
            "sphere_island_unlocked",
            Values
                .Add("player_level", ExperienceData.CurrentLevel)
                .Add("prestige_level", UpgradeableData.PrestigeLevel)
                .Add("disk_level", GameManager.Instance.CarveNodeBase.CurrentLevel)
                .Add("disk_node", GameManager.Instance.CarveNodeBase.ActiveNode)
        );

    private void HandleSphereCarved(int index) => Send("sphere_carved", Values.Add("sphere_index", index));

    private void HandleFirstTimeLayerComplete(int level, int layer) =>
        Send("first_time_layer_completed", Values.Add("level", level).Add("layer", layer));

    private void HandleLayerCarveFinished(int layer, int completions) =>
        Send("layer_carve_finished", Values.Add("layer", layer).Add("completion_amount", completions));

    private void HandleOnLevelUp(int level) => Send("level_up", Values.Add("level", level));

    /// <summary>
    /// Sharpener events carry playtime but leave out the currency summary, which Send would
    /// otherwise build and append.
    /// </summary>
    private void HandleSharpenerInput() => Send("sharpener_blade_put", Values, Context.Playtime);

    private void HandleSharpenerOutput() => Send("sharpener_blade_took", Values, Context.Playtime);

    private void HandleCylinderCarved(int completions) =>
        Send("cylinder_carved", Values.Add("completion_amount", completions));

    private void HandleCylinderPieceCarved() => Send("cylinder_piece_carved", Values);

    private void HandlePassiveIncomeClaimed(int amount) =>
        Send("passive_income_claimed", Values.Add("amount", amount));

    private void HandlePrestigeRequirementMet(int disk, int node, int count) =>
        Send(
            "prestige_requirement_met",
            Values.Add("disk_level", disk).Add("disk_node", node).Add("requirement_met_count", count),
            Context.Playtime
        );

    private void HandleResetNodes(int disk, int node, float percentage)
    {
        // The local is needed because each read of Values makes a new set: CustomData assigned
        // through the property would land on an object that is thrown away. The JSON is a fixed
        // literal and does not depend on the arguments.
        var values = Values.Add("disk", disk).Add("node", node).Add("percentage", percentage);
        values.CustomData = """{"t": 1}""";
        Send("disk_reset", values);
    }

    // The one event whose playtime comes before its own parameters.
    private void HandlePrestigeLevelUp(int prestigeLevel, float points, int disk, int node)
    {
        // Playtime and currencies are added by hand to keep this order, so Send must get
        // Context.None or both would be added a second time. The cast drops the fraction of the
        // points, so 12.9 is reported as 12, and disk and node go out as text, unlike the numbers
        // in the other events.
        var values = WithPlaytime(Values)
            .Add("points_earned", (int)points)
            .Add("prestige_level", prestigeLevel)
            .Add("current_disk_level", disk.ToString())
            .Add("current_disk_node", node.ToString());
        Send("prestige_level_up", WithCurrencies(values), Context.None);
    }
}
