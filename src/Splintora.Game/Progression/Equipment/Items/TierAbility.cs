namespace Splintora.Progression;

/// <summary>A bonus that an item gains on reaching a tier.</summary>
[Authored]
public sealed record TierAbility
{
    /// <summary>Percentage points, except for the kinds that say otherwise.</summary>
    public float Value;
    public string AbilityValuePrefix = "";
    public string AbilityValueSuffix = "%";
    public string AbilityDescription = "";
    public TierAbilityType TierAbilityType;
}
