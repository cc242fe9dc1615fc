namespace Splintora.Content;

/// <summary>How each kind of shaving is thrown off its blade.</summary>
internal static class ShavingThrows
{
    /// <summary>Off the disk and the spheres: as far out as up, swerving by up to 45 degrees.</summary>
    public static readonly ShavingThrow Carved = new(
        Strength: 5.5f,
        Lift: 1f,
        LeastTurn: 1f,
        MostTurn: 45f,
        LingerSeconds: 0.75f
    );

    /// <summary>A curl of bark off a cylinder, which lies a moment and goes.</summary>
    public static readonly ShavingThrow BarkCurl = new(
        Strength: 5.5f,
        Lift: 1f,
        LeastTurn: 1f,
        MostTurn: 45f,
        LingerSeconds: 2.5f
    );

    /// <summary>A shaving off the log factory's cutter, thrown up and out on a slant that the factory picks.</summary>
    public static readonly ShavingThrow LogShaving = new(
        Strength: 5.5f,
        Lift: 5f / 5.5f,
        LeastTurn: 0f,
        MostTurn: 0f,
        LingerSeconds: 2.5f
    );
}
