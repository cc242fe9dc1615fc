/*
 * Forwards a type and an amount to the matching event method of BusSystem.Currencies, and leaves
 * the balances to whoever listens there. The variants with an origin pass this component's
 * Transform.Position as it stands, without converting it between world and canvas.
 */
namespace Splintora.Core;

/// <summary>Raises each earn and spend command from its own position, for a developer's test buttons.</summary>
public sealed class CurrencyTestScript : Component
{
    /// <summary>
    /// Sets only how many icons fly; the amount earned does not depend on it.
    /// </summary>
    private const int SpecialParticleCount = 3;

    public void Earn(CurrencyTypes type, int amount) => BusSystem.Currencies.EarnCurrencyEvent(type, amount);

    public void Spend(CurrencyTypes type, int amount) =>
        BusSystem.Currencies.SpendCurrencyEvent(type, amount);

    public void EarnFromWorldSpace(CurrencyTypes type, int amount) =>
        BusSystem.Currencies.EarnCurrencyFromEvent(type, amount, Transform.Position);

    /// <summary>
    /// The currency bar takes this position as a screen position, without the camera projection
    /// that the world variant goes through.
    /// </summary>
    public void EarnFromCanvasSpace(CurrencyTypes type, int amount) =>
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(type, amount, Transform.Position);

    public void EarnWithSpecialAnim(CurrencyTypes type, int amount) =>
        BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(
            type,
            amount,
            Transform.Position,
            SpecialParticleCount
        );

    public void Earn(ExperienceTypes type, int amount) =>
        BusSystem.Currencies.EarnExperienceEvent(type, amount);

    public void EarnFromWorldSpace(ExperienceTypes type, int amount) =>
        BusSystem.Currencies.EarnExperienceFromWorldSpaceEvent(type, amount, Transform.Position);

    public void EarnFromCanvasSpace(ExperienceTypes type, int amount) =>
        BusSystem.Currencies.EarnExperienceFromCanvasSpaceEvent(type, amount, Transform.Position);
}
