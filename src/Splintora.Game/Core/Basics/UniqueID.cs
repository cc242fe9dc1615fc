namespace Splintora.Core;

/// <summary>Gives an object the id that its stored keys begin with. It must never change between versions.</summary>
public sealed class UniqueID : Component
{
    [Authored]
    internal string _id = null!;

    public string ID => _id;
}
