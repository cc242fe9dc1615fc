using System.Text.Json;

namespace Splintora.Core;

/// <summary>Signs in and fetches the cloud configuration while the game loads, then answers reads of it.</summary>
public sealed class CloudConfigService : Singleton<CloudConfigService>
{
    private const string EnvironmentName = "production";
    private const string FailurePrefix = "Failed to deserialize data for ";

    private IRemoteConfig _config = new ConfigDocuments();

    /// <summary>Raised when the fetch ends, whatever its outcome, and before the flag below is set.</summary>
    public event Action? OnRemoteConfigLoaded;

    public bool IsRemoteConfigLoaded { get; private set; }

    /// <summary>The record under the key of <paramref name="remoteConfig"/>, or that record if there is none.</summary>
    public T GetConfig<T>(T remoteConfig)
        where T : RemoteObject =>
        remoteConfig.UseLocal ? remoteConfig : GetConfig(remoteConfig.RemoteKey, remoteConfig);

    /// <summary>The record under <paramref name="keyword"/>; an unreadable one is logged, like any document, and not used.</summary>
    public T GetConfig<T>(string keyword, T defaultValue)
    {
        if (_config.GetString(keyword) is not { Length: > 0 } text)
            return defaultValue;
        try
        {
            return Json.Read<T>(text) ?? defaultValue;
        }
        catch (JsonException exception)
        {
            Log.Error($"{FailurePrefix}{keyword}: {exception.Message}");
            return defaultValue;
        }
    }

    public bool GetConfig(string keyword, bool defaultValue, bool useLocal) =>
        useLocal ? defaultValue : _config.GetBool(keyword, defaultValue);

    protected override void OnCreate() => SceneDirector.KeepAcrossScenes(Object);

    protected override void OnStart() => LoadAsync().Forget();

    private static async Task<IRemoteConfig?> TryFetchAsync()
    {
        var cloud = Platform.Cloud;
        try
        {
            if (Platform.IsOnline)
            {
                await cloud.InitializeAsync(EnvironmentName, Platform.DeviceId);
                if (!cloud.IsSignedIn)
                    await cloud.SignInAnonymouslyAsync();
            }
            return await cloud.FetchConfigAsync(Platform.DeviceId);
        }
        catch (Exception)
        {
            // Every reader has values of its own, so the game starts whatever went wrong.
            return null;
        }
    }

    private async Task LoadAsync()
    {
        var fetched = await TryFetchAsync();
        if (fetched is not null)
        {
            _config = fetched;
            var members = fetched.Entries.Select(entry => $"{Json.Write(entry.Key)}:{entry.Value}");
            Log.Info($"Cloud configuration: {{{string.Join(',', members)}}}");
        }
        OnRemoteConfigLoaded?.Invoke();
        IsRemoteConfigLoaded = fetched is not null;
    }
}
