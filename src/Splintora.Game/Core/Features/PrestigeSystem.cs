namespace Splintora.Core;

/// <summary>The player can start over for lasting skills.</summary>
public sealed class PrestigeSystem : Feature
{
    /// <summary>Selects the second version of the rules, with the second set of skills.</summary>
    public bool v2;

    /// <summary>Seconds of cooldown after a prestige.</summary>
    public int Duration;
    public bool ResetQuests;

    public override FeatureType Type => FeatureType.PrestigeSystem;
}
