using Microsoft.Extensions.DependencyInjection;

namespace Splintora.Core;

/// <summary>Offers the scene's panel manager to every panel.</summary>
public sealed class UIInstaller : Component, IInstaller
{
    [Authored]
    internal Panels.UIManager _uiManager = null!;

    public void InstallBindings(IServiceCollection services) => services.AddSingleton<IUIManager>(_uiManager);
}
