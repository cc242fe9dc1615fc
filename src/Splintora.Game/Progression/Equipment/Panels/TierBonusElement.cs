/*
 * Writes one tier ability as a line of text, dimmed and marked with the locked object while it is
 * inactive.
 */
namespace Splintora.Progression;

/// <summary>One tier bonus in an item's details.</summary>
public sealed class TierBonusElement : Component
{
    private const float LockedAlpha = 0.5f;

    [Authored]
    internal Label _tierDescriptionText = null!;

    [Authored]
    internal SceneObject _lockedObject = null!;

    public void Initialize(bool active, TierAbility ability)
    {
        // The value is rounded to one decimal, so 5 reads 5.0.
        _tierDescriptionText.Text =
            $"{ability.AbilityDescription} {ability.AbilityValuePrefix}{ability.Value:.0}{ability.AbilityValueSuffix}";
        _tierDescriptionText.Alpha = active ? 1f : LockedAlpha;
        _lockedObject.SetActive(!active);
    }
}
