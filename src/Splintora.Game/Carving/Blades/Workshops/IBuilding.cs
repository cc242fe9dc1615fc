namespace Splintora.Carving;

/// <summary>What a lying blade reports its pick-up to.</summary>
public interface IBuilding
{
    void OnItemPickedUp(WeaponBase weapon);
}
