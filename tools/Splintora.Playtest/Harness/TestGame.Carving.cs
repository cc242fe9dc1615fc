namespace Splintora.Playtest;

// The core loop by joystick: fetch blades, carve, shred. On the sphere island each verb uses that island's things.
public sealed partial class TestGame
{
    private const float ApproachDistance = 2.5f;
    private const float LandingSeconds = 1f;
    private const float PadClearance = 2f;

    public int BladesCarried =>
        Player.PlayerBackpack.Stack.GetElementsCount()
        + (Player.Movement.CurrentActiveWeapon is null ? 0 : 1);

    public BladeWorkshop Workshop =>
        Player.IsOnSphereIsland ? Find<SphereWeaponsBuilding>() : Find<ToolsAndWeaponsBuilding>();

    private Vector3 WoodCentre => Player.IsOnSphereIsland ? Map.Sphere.Site.Center : Map.Disk.Center;

    private IEnumerable<Component> LyingShavings =>
        Player.IsOnSphereIsland
            ? Find<CollectibleManager>().SphereCollectibles
            : Find<CollectibleManager>().Collectibles;

    /// <summary>Waits at the workshop until that many blades are carried; by default, a full backpack.</summary>
    public TestGame FetchBlades(int? count = null)
    {
        var wanted = count ?? Player.PlayerBackpack.GetStackSize();
        return WalkTo(Workshop.GetCollectPosition()).WaitUntil(() => BladesCarried >= wanted, seconds: 90f);
    }

    /// <summary>Puts new blades in the backpack without the walk.</summary>
    public TestGame GiveBlades(int count = 1, WeaponsBaseData? kind = null)
    {
        var blades = Find<BladeManager>();
        kind ??= Player.IsOnSphereIsland ? blades.GetCurrentSphereWeapon() : blades.GetCurrentWeapon();
        for (var i = 0; i < count; i++)
        {
            var blade = Find<PoolingManager>().GetWeaponById(kind.ID);
            blade.Initialize(null);
            blade.Transform.Position = Player.Position;
            Player.PlayerBackpack.AddWeapon(blade);
        }
        return Frames();
    }

    /// <summary>Walks up to the wood and pushes until the blade bites. The joystick stays held.</summary>
    public TestGame StartCarving()
    {
        var radius = Player.IsOnSphereIsland ? Map.Sphere.Radius : Map.DiskRadius;
        if (DistanceTo(WoodCentre) > radius + ApproachDistance)
            WalkTo(WoodCentre + (Player.Position - WoodCentre).Flat.Normalized * (radius + ApproachDistance));
        return WaitUntil(
            () => Steer(WoodCentre).Player.Movement.CurrentState == PlayerStates.Carving,
            seconds: 10f
        );
    }

    /// <summary>Carves for that long, or until the blades run out or the condition holds, then lets go.</summary>
    public TestGame Carve(float seconds = 600f, Func<bool>? until = null)
    {
        StartCarving();
        var end = Time.Real + seconds;
        while (Time.Real < end && BladesCarried > 0 && until?.Invoke() is not true)
            Steer(WoodCentre).Frames();
        return LetGo();
    }

    public TestGame TakeShredder() => UseShredderPad(PlayerStates.Collecting);

    public TestGame PutShredderBack() => UseShredderPad(PlayerStates.Movement);

    /// <summary>Takes the shredder, runs it over every lying shaving (for that long at most) and puts it back.</summary>
    public TestGame Shred(float seconds = 60f)
    {
        Run(LandingSeconds).TakeShredder();
        var end = Time.Real + seconds;
        while (
            Time.Real < end
            && LyingShavings.MinBy(shaving => DistanceTo(shaving.Transform.Position)) is { } next
        )
        {
            var giveUp = Time.Real + LandingSeconds;
            WalkTo(next.Transform.Position, until: () => !LyingShavings.Contains(next) || Time.Real > giveUp)
                .Frames();
        }
        return Run(LandingSeconds).PutShredderBack();
    }

    private TestGame UseShredderPad(PlayerStates outcome)
    {
        if (Player.Movement.CurrentState == outcome)
            return this;

        // A pad acts once for each visit.
        var pad = (Player.IsOnSphereIsland ? Map.Sphere.ShredderPad : Map.ShredderPad).Center;
        if (DistanceTo(pad) < PadClearance)
            WalkTo(pad with { X = 0f });
        return WalkTo(pad).WaitUntil(() => Player.Movement.CurrentState == outcome, seconds: 5f);
    }
}
