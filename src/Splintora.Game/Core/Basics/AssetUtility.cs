namespace Splintora.Core;

/// <summary>Copies of data assets.</summary>
public static class AssetUtility
{
    /// <summary>A copy that shares nothing with its source but references to other assets and objects.</summary>
    public static T Clone<T>(T source)
        where T : DataAsset => Scene.Copy(source);
}
