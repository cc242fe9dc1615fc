namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal PrestigeSettings _prestigeSettings = null!;

    private RemoteDocument[] PrestigeDocuments =>
        [
            RemoteKeys.Prestige.ForWhole(
                json => _prestigeSettings.LoadRemote(Json.Overwritten(_prestigeSettings.Remote, json)),
                () => _prestigeSettings.Remote
            ),
        ];
}
