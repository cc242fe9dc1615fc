namespace Splintora.Progression;

/// <summary>The chest inside a sphere. It stores nothing: the sphere site decides whether it appears again.</summary>
public sealed class SphereEquipmentChest : GearChest;
