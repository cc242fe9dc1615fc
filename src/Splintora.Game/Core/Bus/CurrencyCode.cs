namespace Splintora.Core;

/// <summary>The currencies of the behaviour kit's economy.</summary>
public enum CurrencyCode
{
    XP,
    Cash,
}
