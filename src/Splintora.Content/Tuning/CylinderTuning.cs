namespace Splintora.Content;

/// <summary>The cylinder station.</summary>
internal static class CylinderTuning
{
    /// <summary>Times the income factor of the disk's current wood.</summary>
    public const float CashPerPiece = 12f;
    public const int WearPerShaving = 1;
    public const float ShavingsPerSecond = 1.3f;
}
