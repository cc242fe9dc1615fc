namespace Splintora.Engine.Services;

/// <summary>The account and configuration service that is asked once, while the game loads.</summary>
public interface ICloud
{
    bool IsSignedIn { get; }

    Task InitializeAsync(string environment, string userId);

    Task SignInAnonymouslyAsync();

    Task<IRemoteConfig> FetchConfigAsync(string userId);
}
