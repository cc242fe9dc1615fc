/*
 * Passes the remote prestige document to the loaded PrestigeSettings assets, each of which keeps
 * its own copy; JSON that reads as null changes nothing.
 */
namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal PrestigeSettings _prestigeSettings = null!;

    private RemoteDocument[] PrestigeDocuments =>
        [RemoteKeys.Prestige.ForWhole(LoadPrestigeSettings, () => _prestigeSettings.Remote)];

    private static void LoadPrestigeSettings(string json)
    {
        if (Json.Read<PrestigeSettings.RemoteData>(json) is { } remote)
            Scene.FindAllLoaded<PrestigeSettings>().ForEach(settings => settings.LoadRemote(remote));
    }
}
