/*
 * Ties the passive income settings to the remote key that configures them.
 */
namespace Splintora.Core;

public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<PassiveIncomeSettings> _passiveIncomeSettings = [];

    private RemoteDocument[] IncomeDocuments => [RemoteKeys.PassiveIncome.ForAssets(_passiveIncomeSettings)];
}
