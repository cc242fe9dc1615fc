/*
 * Shows the player at work, warned or hidden behind things, and ends with a chart of the blades in
 * every state of wear. Most shots start after the tutorial and chain the game's helpers to fetch
 * blades, carve, walk or stand on a pad until the scene is ready. Steering feeds raw pointer input
 * instead, and Blades lays its objects out by hand.
 */
namespace Splintora.Playtest;

/// <summary>The player at the workshop, at the disk and behind the shredder.</summary>
internal static class PlayerShots
{
    [Shot]
    public static void Workshop(Studio studio)
    {
        studio.Start(Saves.AfterTutorial).Run(2f);
        studio.Take();
        studio.LookAt(Map.Workshop.Point(0f, 1f, 1.2f), distance: 16, pitch: 40, yaw: -20).Take("close");
    }

    /// <summary>A drag that begins on the player: the stick must not hide them.</summary>
    [Shot]
    public static void Steering(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial).FetchBlades().StartCarving().Run(1f);
        // The press has to land on the player, so the point is worked out from where the camera
        // shows them at this moment.
        var onPlayer = Camera.Main.WorldToScreen(game.Player.Position + Vector3.Up).AsVector2();
        InputFeed.MovePointer(onPlayer);
        InputFeed.SetButton(true);
        // Frames run between the press and the move, so that the game sees a press first and then
        // a drag of 60.
        game.Frames(2);
        InputFeed.MovePointer(onPlayer + new Vector2(0f, 60f));
        game.Frames(3);
        studio.Take();
        // The input feed does not belong to the studio's game, so the button is released here for
        // the shots that follow.
        InputFeed.SetButton(false);
    }

    [Shot]
    public static void Carving(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial).FetchBlades().StartCarving().Run(4.1f);
        studio.Take();
        studio.LookAt(game.Player.Position + Vector3.Up, distance: 12, pitch: 50, yaw: 0).Take("close");
        studio.LookAt(game.Player.Position + Vector3.Up, distance: 14, pitch: 25, yaw: -75).Take("side");
    }

    [Shot]
    public static void Hints(Studio studio)
    {
        // Each of the first three spots puts something tall between the camera and the player, to
        // show how they are pointed out.
        var game = studio.Start(Saves.AfterTutorial).TeleportTo(new(Map.Workshop.X, 0f, -8.2f)).Run(4f);
        studio.Take("behind-workshop");
        game.TeleportTo(new(Map.BladeMerchant.X, 0f, Map.BladeMerchant.Z + 1.4f)).Run(1f);
        studio.Take("behind-stall");
        game.TeleportTo(new(Map.Bridge.Sign.X, 0f, Map.Bridge.Sign.Z + 1f)).Run(1f);
        studio.Take("behind-sign");
        // No blades were fetched, so walking to the disk brings up the warning. The walk ends as
        // soon as its text is active.
        game.WalkTo(Map.Disk.Center, until: () => game.Player.PlayerCanvas.warningText.Object.IsActive)
            .Run(0.2f);
        studio.Take("no-blades");
    }

    /// <summary>Pads that wait for keys, for gear and for blades, each saying so to the player on it.</summary>
    [Shot]
    public static void WaitingPads(Studio studio)
    {
        // The pads named here are already bought, which leaves the ones visited below waiting for
        // something other than cash.
        var save = Saves
            .AfterTutorial.WithLevel(4)
            .WithPads("CarvingHelper", "Collector", "MegaBot", "Sharpener", "Stockpile");
        var game = studio.Start(save).Run(2f);
        game.StandOn(game.Pad("PassiveIncome")).Run(1f);
        studio.Take("keys");
        game.StandOn(game.Pad("LaserBot")).Run(1f);
        studio.Take("gear");
        game.StandOn(game.Find<ItemStockpile>()).Run(1f);
        studio.Take("blades");
        // Single throws unless the scene has exactly one input tray, so another one would fail the
        // shot instead of picking a tray by chance.
        game.StandOn(Scene.FindAll<TraySpot>().Single(tray => tray._isInput)).Run(1f);
        studio.Take("sharpener");
    }

    [Shot]
    public static void Shredding(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial).FetchBlades().Carve().TakeShredder();
        var shavings = game.Find<CollectibleManager>().Collectibles;
        // The count is taken before the walk, while the list itself shrinks: from 20 shavings the
        // walk goes on until 17 are left.
        var count = shavings.Count;
        game.WalkTo(shavings[0].Transform.Position, until: () => shavings.Count < count - 2).Run(0.1f);
        // Shows the warning directly, without bringing about its cause.
        game.Player.PlayerCanvas.ShowWarning(VacuumMachine.ShredderWarning);
        game.Frames();
        studio.Take();
        studio.LookAt(game.Player.Position, distance: 14, pitch: 35, yaw: 50).Take("close");
    }

    /// <summary>The last blade has just broken in the wood: the player is told, and the collect spot is pointed out.</summary>
    [Shot]
    public static void OutOfBlades(Studio studio)
    {
        // With only one blade fetched, Carve ends when that blade breaks, and the short run gives
        // the message time to appear.
        studio.Start(Saves.AfterTutorial).FetchBlades(1).Carve().Run(0.3f);
        studio.Take();
    }

    /// <summary>A row for each blade: new, worn more and more, and sharpened.</summary>
    [Shot]
    public static void Blades(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial);
        var (catalogue, pools) = (game.Find<BladeManager>(), game.Find<PoolingManager>());
        // High above the ground, clear of the scene. Five columns 1.3 apart span 5.2, so starting
        // at -2.6 centres them on zero.
        var corner = new Vector3(-2.6f, 30f, 0f);
        // Numbers the rows straight through both lists, so the sphere blades continue below the
        // others.
        foreach (var (row, kind) in catalogue.Weapons.Concat(catalogue.SphereCarvingWeapons).Index())
        {
            for (var column = 0; column < 5; column++)
            {
                var blade = column < 4 ? pools.GetWeaponById(kind.ID) : pools.GetSharpWeaponById(kind.ID);
                blade.Initialize(null);
                // Columns 0 to 3 lose none, a quarter, half and three quarters, rounded up: a
                // blade of 10 loses 0, 3, 5 and 8. Column 4 wraps round to 0, so the sharpened
                // blade is shown undamaged.
                blade.TakeDamage(Scalar.CeilToInt(blade.MaxDurability * (column % 4) / 4f));
                blade.Transform.Position = corner + new Vector3(column * 1.3f, row * -1.55f, 0f);
                // Rows past the first list hold the sphere blades, which are left unturned.
                blade.Transform.Rotation = Quaternion.FromYaw(row < catalogue.Weapons.Count ? 35f : 0f);
            }
        }
        game.Frames(2);
        studio.LookAt(new(0f, corner.Y - 7.3f, 0f), distance: 31, pitch: 10, yaw: 0).Take();
    }
}
