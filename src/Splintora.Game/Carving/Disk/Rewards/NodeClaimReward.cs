namespace Splintora.Carving;

/// <summary>What a finished wood pays when it is claimed in the progress panel.</summary>
[Authored]
public sealed class NodeClaimReward
{
    public CurrencyTypes CurrencyType;
    public int Amount;
}
