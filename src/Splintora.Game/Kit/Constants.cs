namespace Splintora.Kit;

/// <summary>The kit's stored keys.</summary>
public static class Constants
{
    public const string PLAYER_DATA = "PLAYERDATA";
}
