using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Splintora.Core;

/// <summary>Offers tuning assets for injection, each as its own type unless that type is bound already.</summary>
public sealed class GameSettings : DataAsset, IInstaller
{
    [Authored]
    internal List<DataAsset> _assets = [];

    public void InstallBindings(IServiceCollection services) =>
        _assets.ForEach(asset => services.TryAdd(ServiceDescriptor.Singleton(asset.GetType(), asset)));
}
