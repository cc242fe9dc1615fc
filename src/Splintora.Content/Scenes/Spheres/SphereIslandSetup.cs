/*
 * Puts the sphere island together under its manager and finishes with the bridge that leads to it.
 * The gear settings are filled first, since the gate uses the same object. What serves the spheres
 * goes into a yard, which the pay pad opens along with the workshop. The bridge comes last because
 * it needs the shredder pad and switches the whole island off until the gate is unlocked.
 */
namespace Splintora.Content.Scenes;

/// <summary>The island across the bridge: its lathe, workshop, shredder pad, merchants and safe.</summary>
internal static class SphereIslandSetup
{
    private static readonly CharacterLook Smith = new(Palette.Purple, Hat.Wizard, Palette.Purple);
    private static readonly CharacterLook Builder = new(Palette.Teal, Hat.HardHat, Palette.Card);
    private static readonly CharacterLook Coach = new(Palette.Pink, Hat.Beanie, Palette.Purple);

    private static Sprite WorkshopPicture =>
        field ??= Sprite.FromModel(
            "Sphere Workshop",
            () => WorkshopModels.House(Palette.Purple),
            ModelView.Portrait
        );

    public static void Build()
    {
        // One settings object is shared by the game's assets, the remote config and the gate, so a
        // change made through one of them is seen by all.
        var gate = The<GearLockSettingsSO>();
        SphereTuning.Fill(gate);
        The<GameSettings>()._assets.Add(gate);
        The<RemoteConfigManager>()._gearLockSettings = gate;

        // Quests take whatever lies under the manager to be on the island.
        var island = SceneObject
            .Create("Sphere Island Manager")
            .With(The<SphereIslandManager>())
            .AddChild("Sphere Island Works");
        SphereSiteSetup.Build(island);

        // What serves the spheres appears with their workshop.
        var yard = island.AddChild("Yard");
        var shredderPad = CarriedMachines.AddShredderPad(
            yard,
            Map.Sphere.ShredderPad,
            new WaitArea(),
            isSphereMachine: true
        );
        // The whole canvas of the orb counter moves into the yard, so it appears with the yard.
        // The text must already exist and lie within a canvas.
        The<CollectibleManager>()
            .ExchangeableSphereCurrencyText!.Object.InParents<Canvas>()!
            .Object.SetParent(yard);
        AddMerchants(yard);
        yard.AddSafe(Map.Sphere.Safe, Island.Sphere);
        // The pad hangs from the island and not from the yard, as it has to be reachable before
        // the yard is opened.
        island.AddPayPad(
            PadTuning.SphereWorkshop,
            Map.Sphere.WorkshopPad,
            WorkshopPicture,
            Workshop().Object,
            yard
        );

        BridgeSetup.Build(island, shredderPad);
    }

    /// <summary>
    /// The existing building component is filled in, not replaced. On unlocking, the camera looks
    /// at the workshop for 1.5 seconds, the same as the delay before the second shot, and then at
    /// the carving controller for 3.2.
    /// </summary>
    private static SphereWeaponsBuilding Workshop()
    {
        var workshop = Workshops.Build(
            The<SphereWeaponsBuilding>(),
            "Sphere Workshop",
            Map.Sphere.Workshop,
            Palette.Purple,
            BladeTuning.SphereProductionCapacity,
            BladeLooks.Moon
        );
        workshop._carveSphereController = The<CarveSphereController>();
        workshop.CameraLookOnUnlock = workshop.Transform;
        workshop.CameraLookOnUnlock2 = The<CarveSphereController>().Transform;
        workshop.CameraLookOffset = workshop.CameraLookOffset2 = Pads.LookOffset;
        workshop.CameraDuration = workshop.TransitionToSecondCameraDelay = 1.5f;
        workshop.CameraDuration2 = 3.2f;
        return workshop;
    }

    /// <summary>
    /// The blade merchant's station lists no upgrades; its panel gets a WeaponUpgradeUI marked for
    /// the sphere area instead. The other two pass their tuning lists to the station.
    /// </summary>
    private static void AddMerchants(SceneObject yard)
    {
        yard.AddMerchant(
                Map.Sphere.BladeMerchant,
                new Station("Sphere Blade", Palette.Purple, Smith)
                {
                    Emblem = BladeModels.Whole(BladeLooks.Moon),
                }
            )
            .Panel.Object.Add(new WeaponUpgradeUI { IsSphereArea = true });
        yard.AddMerchant(
            Map.Sphere.WorkshopMerchant,
            new Station("Sphere Factory", Palette.Teal, Builder, [.. BladeTuning.SphereWorkshop])
            {
                Emblem = WorkshopModels.House(Palette.Purple),
            }
        );
        yard.AddMerchant(
            Map.Sphere.PlayerMerchant,
            new Station("Island Coach", Palette.Pink, Coach, [.. PlayerTuning.Merchant])
            {
                Emblem = CurrencyModels.Of(CurrencyTypes.Orb),
            }
        );
    }
}
