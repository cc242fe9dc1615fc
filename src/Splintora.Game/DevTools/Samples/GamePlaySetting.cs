/*
 * Makes the authored tuning assets reachable through a static Instance. OnCreate sets it, so it is
 * null until the component has been created, and a component created later takes the place of an
 * earlier one.
 */
namespace Splintora.DevTools.Samples;

/// <summary>Holds the sample game's tuning for the scene.</summary>
public sealed class GamePlaySetting : Component
{
    /// <summary>
    /// A static reference can outlive the scene, so it is registered for clearing at the game's
    /// end.
    /// </summary>
    static GamePlaySetting() => StaticState.ClearOnGameEnd(typeof(GamePlaySetting));

    public static GamePlaySetting? Instance { get; private set; }

    [Authored]
    public GamePlaySO GamePlaySO { get; init; } = null!;

    protected override void OnCreate() => Instance = this;
}

public sealed class BuildingSO : DataAsset
{
    [Authored]
    public Kit.Building Building { get; init; } = null!;
}

public sealed class GamePlaySO : DataAsset
{
    [Authored]
    public List<Kit.Building> Building { get; init; } = [];

    [Authored]
    public List<Kit.Customer> Customers { get; init; } = [];

    [Authored]
    public List<Kit.Vehicle> Vehicles { get; init; } = [];

    [Authored]
    public List<BuildingSO> buildingList { get; init; } = [];
}
