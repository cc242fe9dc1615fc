namespace Splintora.Content;

/// <summary>The remote documents that ship with the game. All other tuning is the scene's own values.</summary>
internal static class BundledConfig
{
    public static readonly IReadOnlyDictionary<string, string> Documents = new Dictionary<string, string>(
        FeatureTuning.Documents
    )
    {
        // The absence of this document counts as an error, so an empty one ships.
        [RemoteKeys.OfferBundles.Name] = "{}",
    };
}
