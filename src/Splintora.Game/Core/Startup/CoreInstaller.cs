using Microsoft.Extensions.DependencyInjection;

namespace Splintora.Core;

/// <summary>Makes the kit's services, each on an object of its own, and offers them by their interfaces.</summary>
public sealed class CoreInstaller : IInstaller
{
    public void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton<ICoinManager>(SceneObject.Create(nameof(CoinManager)).Add(new CoinManager()));

        var settings = SceneObject.Create(nameof(SettingsManager)).Add(new SettingsManager());
        services
            .AddSingleton<ISettingsManager>(settings)
            .AddSingleton<ISoundSetting>(settings)
            .AddSingleton<IVibrationSetting>(settings);
    }
}
