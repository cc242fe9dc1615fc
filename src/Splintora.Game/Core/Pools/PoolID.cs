namespace Splintora.Core;

/// <summary>The kinds of pooled object. The numbers are used in remote documents.</summary>
public enum PoolID
{
    Wood1 = 1, Wood2, Wood3, Wood4, Wood5, Wood6, Wood7, Wood8, Wood9, Wood10, Wood11,
    WeaponDestroyParticle, CritText, Wood12, Wood13, Wood14, Wood15, FactoryWoodCarvedElement, SuperCritText,
    Wood16, Wood17, Wood18, Wood19, Wood20, Wood21, Wood22, Wood23, Wood24, Wood25, Wood26, Wood27, Wood28, Wood29, Wood30, Wood31, Wood32, Wood33, Wood34, Wood35,
    DoubleCarveText, NoWood, SphereResource1, SphereResource2, SphereResource3, SphereResource4, SphereResource5,
    Stone1 = 100,
}
