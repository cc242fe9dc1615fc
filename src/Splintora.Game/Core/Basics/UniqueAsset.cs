namespace Splintora.Core;

/// <summary>A data asset with the id that its stored keys are made from. It must never change between versions.</summary>
public abstract class UniqueAsset : DataAsset
{
    [Authored]
    internal string _id = null!;

    public string ID => _id;
}
