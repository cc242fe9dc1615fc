namespace Splintora.Kit;

/// <summary>The built-in pictures that a remote document may name. A name is only ever looked up, never opened.</summary>
public sealed class SpriteLibrary : DataAsset
{
    [Authored]
    internal Dictionary<string, Sprite> _sprites = [];

    public static Sprite? Find(string name) =>
        Scene
            .FindAllLoaded<SpriteLibrary>()
            .Select(library => library._sprites.GetValueOrDefault(name))
            .FirstOrDefault(sprite => sprite is not null);
}
