namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<EnergyData> _energyDatas = [];

    private RemoteDocument[] EnergyDocuments => [RemoteKeys.Energy.ForAssets(_energyDatas)];
}
