namespace Splintora.Engine.Services;

/// <summary>A cloud that answers at once, with the same documents as the remote configuration.</summary>
internal sealed class LocalCloud : ICloud
{
    public bool IsSignedIn { get; private set; }

    public Task InitializeAsync(string environment, string userId) => Task.CompletedTask;

    public Task SignInAnonymouslyAsync()
    {
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    public Task<IRemoteConfig> FetchConfigAsync(string userId) => Task.FromResult(Platform.RemoteConfig);
}
