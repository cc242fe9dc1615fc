/*
 * Loads the base stats when the component is created and serves them through IStatService.
 * OnCreate hands the authored data to the cloud configuration service, keeps what comes back and
 * publishes its array. OnStatsLoaded is raised last, so a listener can read BaseStats at once.
 */
using System.Text.Json.Serialization;
using Microsoft.Extensions.DependencyInjection;

namespace Splintora.Kit;

public interface IStatService
{
    BaseStat[] BaseStats { get; }
}

/// <summary>Hands out the base stats: the cloud configuration's, or else the scene's.</summary>
public sealed class StatService : Component, IStatService
{
    [Authored]
    internal StatRemoteData _baseStatData = new();

    public event Action? OnStatsLoaded;

    /// <summary>
    /// Empty until OnCreate has run; whoever subscribes to the event after that should read this
    /// instead.
    /// </summary>
    public BaseStat[] BaseStats { get; private set; } = [];

    protected override void OnCreate()
    {
        _baseStatData = CloudConfigService.Instance.GetConfig(_baseStatData);
        BaseStats = _baseStatData.Stats;
        OnStatsLoaded?.Invoke();
    }
}

public sealed class StatRemoteData : RemoteObject
{
    internal BaseStat[] _stats = [];

    [JsonIgnore]
    public BaseStat[] Stats => _stats;

    /// <summary>
    /// A read that gives null replaces the old stats with an empty array.
    /// </summary>
    public override void Import(string json) => _stats = Json.Read<StatRemoteData>(json)?._stats ?? [];
}

/// <summary>Offers the scene's <see cref="StatService"/> for injection.</summary>
public sealed class RemoteConfigInstaller(StatService statService) : IInstaller
{
    public void InstallBindings(IServiceCollection services) =>
        services.AddSingleton<IStatService>(statService);
}
