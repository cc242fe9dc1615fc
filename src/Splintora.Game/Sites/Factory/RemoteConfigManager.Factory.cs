namespace Splintora.Core;

// The document of the log factory.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal WoodFactorySettings _woodFactorySettings = null!;

    private RemoteDocument[] FactoryDocuments => [RemoteKeys.WoodFactory.ForAsset(_woodFactorySettings)];
}
