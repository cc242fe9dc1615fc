namespace Splintora.Core;

/// <summary>The components that others rely on while they are created, earliest first. All others are 0.</summary>
public static class CreationOrders
{
    public const int RemoteConfig = -300;
    public const int Features = -200;
    public const int GameManager = -100;
}
