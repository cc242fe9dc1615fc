namespace Splintora.Core;

/// <summary>The table of pools, each kind at most once.</summary>
public sealed class ScriptablePooling : DataAsset
{
    [Authored]
    internal List<PoolObject> poolObjects = [];
}
