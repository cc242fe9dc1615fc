using Splintora.Content.Sounds;

namespace Splintora.Content.Scenes;

/// <summary>The scene in which the game is played: one line for each feature's builder.</summary>
internal static class GameScene
{
    public const int Index = 1;

    public static void Build()
    {
        LayerRules.Apply();

        // Services and managers
        StartupSetup.Build();
        CoreSetup.Build();
        SoundBank.Build();

        // The world
        Terrain.Build();
        PlayerSetup.Build();
        BladeSetup.Build();
        CameraSetup.Build();
        DiskSetup.Build();
        GearSetup.Build();
        IncomeSetup.Build();
        FactorySetup.Build();
        SphereIslandSetup.Build();
        RobotSetup.Build();
        SoapSite.Build();
        DiamondSite.Build();
        CylinderSite.Build();

        // Screens
        Hud.Build();
        SettingsScreen.Build();
        TopBars.Build();
        CarriedReadouts.Build();
        NewPlaceGuide.Build();
        EnergyWidget.Build();
        SmallPopups.Build();
        CelebrationScreen.Build();
        SphereScreens.Build();
        QuestScreen.Build();
        ShopsSetup.Build();

        // Last, since these sell and point at what the others built
        MarketSetup.Build();
        PrestigeSetup.Build();
        TutorialSetup.Build();
        CheatScreen.Build();
        DevDisplays.Build();
    }
}
