namespace Splintora.Shops;

/// <summary>An asset that some well-formed remote values would leave unusable.</summary>
public interface IChecksItself
{
    /// <summary>What is wrong, as the rest of a sentence that begins with the asset's name; null when all is well.</summary>
    string? Fault { get; }
}
