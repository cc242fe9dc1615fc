using Splintora.Content;

namespace Splintora.Playtest;

/// <summary>The heaviest moment of the game: every helper at work, shavings all round the disk, and soap to burst.</summary>
internal static class BusyScene
{
    public const int Shavings = 300;
    public const float TenMinutes = 600f;

    private const int SoapBlades = 13;
    private const float SettlingSeconds = 10f;
    private const float LitterWidth = 5f;

    public static Saves Save => Saves.AllRobots.WithBigBackpack().WithSoap().WithInstantVideos();

    /// <summary>The player stands at the start; the helpers have had time to get going.</summary>
    public static TestGame Start(int shavings = Shavings) => Settle(TestGame.Start(Save), shavings);

    /// <summary>Litters a game started from <see cref="Save"/> and lets its helpers get going.</summary>
    public static TestGame Settle(TestGame game, int shavings = Shavings)
    {
        for (var i = 0; i < shavings; i++)
            Litter();
        return game.Run(SettlingSeconds);
    }

    public static TestGame ArmSoap(TestGame game) =>
        game.TeleportTo(game.Soap.CutterBlades.BringArea.Position).GiveBlades(SoapBlades).ArmSoapRig();

    /// <summary>The player carves beside the helpers, is handed blades and energy, and dismisses what pops up.</summary>
    public static void Work(TestGame game, float seconds)
    {
        var joystick = game.Find<Joystick>().Object;
        for (var end = Time.Real + seconds; Time.Real < end; )
        {
            if (!HitTest.Reaches(joystick))
                game.LetGo().Escape();
            if (game.BladesCarried == 0)
                game.GiveBlades();
            game.RefillEnergy().Steer(Map.Disk.Center).Run(1f);
        }
    }

    /// <summary>Lays a shaving down directly: one that is thrown would merge with another on so littered an island.</summary>
    private static void Litter()
    {
        var distance = Map.DiskRadius + Rng.Range(1f, LitterWidth);
        var spot = Map.Disk.Center + Quaternion.FromYaw(Rng.Range(0f, 360f)) * Vector3.Forward * distance;
        var shaving = GameManager
            .Instance.PoolingManager.GetObjectById(PoolID.Wood1, spot + Vector3.Up)!
            .Require<CarvedElement>();
        shaving.Animator.Play(shaving.CarveAnimName, 1f);
        shaving.Animator.Speed = 0f;
        shaving.Require<Body>().IsKinematic = false;
        shaving.Object.Layer = Layers.Collectible;
        GameManager.Instance.CollectibleManager.AddCollectible(shaving);
    }
}
