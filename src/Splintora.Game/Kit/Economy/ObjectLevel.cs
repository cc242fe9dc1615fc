namespace Splintora.Kit;

/// <summary>Marks an object that is shown at one level of the kit economy.</summary>
public sealed class ObjectLevel : Component
{
    [Authored]
    internal PopupType popupType;

    [Authored]
    internal string uniqueId = "";

    [Authored]
    internal int level;

    /// <summary>Also shown at every higher level.</summary>
    [Authored]
    internal bool IsMax;

    public void Generate() => uniqueId = Guid.NewGuid().ToString();

    public bool Matches(int playerLevel) => level == playerLevel || (IsMax && level < playerLevel);
}
