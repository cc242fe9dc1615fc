/*
 * Puts the log factory together on its land and connects it to the pads that open, sell and load
 * it. Build fills the settings first, then hangs the station, track, machine, logs and booster
 * under one site object. The merchant comes after the machine because it takes the machine's
 * cooldown timer. The pay pad comes last and is handed the finished site.
 */
namespace Splintora.Content.Scenes;

/// <summary>The log factory on its land to the west: track, pads, merchant and booster.</summary>
internal static class FactorySetup
{
    private static readonly CharacterLook Foreman = new(Palette.Warn, Hat.HardHat, Palette.Gold);

    /// <summary>
    /// Rendered from the model on first use and then kept in the backing field.
    /// </summary>
    private static Sprite Picture =>
        field ??= Sprite.FromModel(
            "Log Factory",
            () =>
                new Model()
                    .Add(FactoryModels.Carriage)
                    .Add(FactoryModels.Engine)
                    .At(FactoryMachineSetup.EnginePlace)
                    .Add(FactoryModels.Axle)
                    .At(FactoryMachineSetup.AxlePlace),
            new ModelView(205f, 35f)
        );

    public static void Build()
    {
        var land = The<Terrain>().Factory;
        land.OpensAt(PadTuning.FactoryLand, lookAt: Map.Factory.Pad);
        // The inner assignment gives the remote config the same settings object that Fill receives
        // and that the station gets below.
        FactoryTuning.Fill(The<RemoteConfigManager>()._woodFactorySettings = The<WoodFactorySettings>());

        var site = land.Ground.AddChild("Log Factory");
        var station = site.Add(The<WoodCarvingFactory>());
        station.FactorySettings = The<WoodFactorySettings>();

        var track = site.AddChild("Track", Map.Factory.Track);
        FactoryMachineSetup.Build(track);
        FactoryTrackSetup.Build(track);
        FactoryBoosterSetup.Build(site);
        AddFillPad(site, station);
        site.AddMerchant(
            Map.Factory.Merchant,
            new Station("Log Factory", Palette.Orange, Foreman, FactoryTuning.LogUpgrades)
            {
                Emblem = PropModels.LogPile,
                Timer = The<FactoryCarvingMachine>().MachineTimerUtility,
            }
        );
        // The pad hangs on the land and not on the site, so hiding the site does not hide the pad.
        land.Ground.AddPayPad(PadTuning.LogFactory, Map.Factory.Pad, Picture, site);
    }

    private static void AddFillPad(SceneObject site, WoodCarvingFactory station)
    {
        var pad = site.AddStandStillPad(
            "Factory Fill Pad",
            new FactoryFillArea { WoodCarvingFactory = station },
            Map.Factory.FillPad,
            BladeSetup.IconOf(BladeLooks.Handsaw),
            text: "0"
        );
        // Takes the label made from the "0" above. Inactive children are searched too, so it is
        // found even while the pad's content is hidden.
        pad.CurrentCapacityText = pad.Object.InChildren<Label>(includeInactive: true)!;

        // Beside the pad, towards the empty track: in front of it, the bubble slid up over the pad's count whenever
        // the pad stood low in the window.
        station.WeaponTakeUI = pad.Object.AddChild("Bring Blades");
        station
            .WeaponTakeUI.AddBubble(new(-2.8f, 0f, -0.4f))
            .AddText("Load blades here", TextStyles.Heading with { Wrap = false });
    }
}
