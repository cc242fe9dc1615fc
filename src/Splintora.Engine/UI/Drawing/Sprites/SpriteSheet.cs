namespace Splintora.Engine.UI;

/// <summary>The sprites that a text can show inline, by position in the sheet or by name.</summary>
public sealed class SpriteSheet(params IReadOnlyList<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    public Sprite? Find(int index) => index >= 0 && index < Sprites.Count ? Sprites[index] : null;

    public Sprite? Find(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < Sprites.Count; i++)
        {
            if (name.Equals(Sprites[i].Name, StringComparison.OrdinalIgnoreCase))
                return Sprites[i];
        }
        return null;
    }
}
