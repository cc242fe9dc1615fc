namespace Splintora.Carving;

/// <summary>A blade that came out of the sharpener, with a bonus on every stat.</summary>
public class SharpWeapon : WeaponBase
{
    public void Initialize(float sharpnessMultiplier, float precisionMultiplier, float durabilityMultiplier)
    {
        if (!IsInitialized)
            Initialize(myBuilding: null);

        _sharpenerSharpnessMultiplier = sharpnessMultiplier - 1f;
        _sharpenerPrecisionMultiplier = precisionMultiplier - 1f;
        _sharpenerDurabilityMultiplier = durabilityMultiplier - 1f;
        ResetData();
    }
}
