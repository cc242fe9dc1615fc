namespace Splintora.Engine.Rendering;

/// <summary>Something that shows in the world while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly PerGame<List<Renderer>> Listed = new(() => []);

    private int _slot;

    internal static List<Renderer> Shown => Listed.Value;

    internal abstract void Draw(WorldDrawList list);

    protected override void OnEnable()
    {
        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[_slot] = Shown[^1];
        last._slot = _slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
