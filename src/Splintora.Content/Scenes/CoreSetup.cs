/*
 * Creates the services that features rely on, filling shared objects from the tuning classes and
 * attaching most of them to scene objects. Build runs through features and analytics first, then
 * pools, the wallet and the panel manager. Setup goes through The, which gives the same object on
 * each request, so what is assigned here is what other builders see.
 */
using PanelManager = Splintora.Core.Panels.UIManager;

namespace Splintora.Content.Scenes;

/// <summary>What every feature stands on: feature switches, pools, balances, the player level, panels and analytics.</summary>
internal static class CoreSetup
{
    public static void Build()
    {
        // The switches are filled before the service joins the scene, so it has its entries from
        // the start.
        The<FeatureService>()._featureRemoteConfigs = FeatureTuning.Entries;
        SceneObject.Create("Features").With(The<FeatureService>());
        SceneObject.Create("Analytics").With(The<EventManager>());
        BuildPools();
        BuildWallet();
        BuildPanelManager();
    }

    private static void BuildPools()
    {
        var pools = The<GameManager>()._poolingManager = SceneObject
            .Create("Pools")
            .Add(The<PoolingManager>());
        // The pools' own object becomes the parent for pooled objects, which keeps them together
        // in the scene.
        pools.poolParent = pools.Transform;
        pools.poolingData = The<ScriptablePooling>();
        pools.poolingData.Name = "Pools";
    }

    private static void BuildWallet()
    {
        // A single template serves the currencies and the player level alike, so a change to it
        // shows in both.
        var flyingIcons = SceneObject.CreateTemplate("FlyingIcons").With(new UIRect()).Add(new UIParticles());

        var currencies = The<GameManager>()._currencyData = The<CurrencyData>();
        currencies.Name = "Currencies";
        currencies._currencies = CurrencyTuning.Currencies(flyingIcons);

        var level = The<ExperienceData>();
        // Name and Id are given the same text in one assignment, so they cannot drift apart here.
        level.Name = level.Id = "PlayerLevel";
        level.MaxLevel = LevelTuning.MaxLevel;
        level.BaseExperienceNeeded = LevelTuning.FirstThreshold;
        level.ExperienceIncrementMultiplier = LevelTuning.ThresholdGrowth;
        level.ExperienceGainImage = Icons.Star;
        level.ExperienceGainParticles = flyingIcons;
        The<GameManager>()._experienceDatas.Add(level);
    }

    // The manager's own rectangle is the corner that opens the developer panel; every HUD button lies over it.
    private static void BuildPanelManager()
    {
        Canvases
            .Clear("Corner", ScreenLayer.Hud)
            .AddBox("Panel manager", PanelManager.CornerSize, PanelManager.CornerSize)
            .Pinned(Anchor.TopLeft)
            .Add(The<PanelManager>());
        var installer = SceneObject
            .Create("Panels")
            .Add(new UIInstaller { _uiManager = The<PanelManager>() });
        // The installer takes part only through this list; creating its scene object does not
        // register it with the context.
        The<SceneContext>().Installers.Add(installer);
    }
}
