/*
 * Holds tag names as constants, without state or logic. Each value has to match the tag carried by
 * the touched object, so a change here must be made there too.
 */
namespace Splintora.Core;

/// <summary>The tags by which triggers tell what touched them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Collectible = "Collectible";
    public const string LayerCarveZone = "LayerCarveZone";
    public const string LookArea = "LookArea";
    public const string VacuumArea = "VacuumArea";
    public const string CutterBladeTrigger = "CutterBladeTrigger";
    public const string CylinderPiece = "CylinderPiece";
    public const string FactoryWood = "FactoryWood";
    public const string Ore = "Ore";
}
