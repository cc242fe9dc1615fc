namespace Splintora.Engine.Physics;

public enum LayerRelation
{
    /// <summary>They pass through each other unnoticed.</summary>
    Ignore,

    /// <summary>They pass through each other, but trigger and collision callbacks are raised.</summary>
    Touch,

    /// <summary>Solids stop each other, and callbacks are raised.</summary>
    Block,
}

/// <summary>How the colliders of each two layers treat each other. All block until told otherwise.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    private static readonly int[] Touching = new int[LayerCount];
    private static readonly int[] Blocking = new int[LayerCount];

    static LayerMatrix()
    {
        Reset();
        StaticState.OnGameEnd(Reset);
    }

    /// <summary>Relates every layer of one mask to every layer of the other. Set it before the scene wakes.</summary>
    public static void Set(int mask, int otherMask, LayerRelation relation)
    {
        for (var layer = 0; layer < LayerCount; layer++)
        {
            var others =
                (LayerMask.Contains(mask, layer) ? otherMask : 0)
                | (LayerMask.Contains(otherMask, layer) ? mask : 0);
            Touching[layer] =
                relation >= LayerRelation.Touch ? Touching[layer] | others : Touching[layer] & ~others;
            Blocking[layer] =
                relation == LayerRelation.Block ? Blocking[layer] | others : Blocking[layer] & ~others;
        }
    }

    internal static int TouchedBy(int layer) => Touching[layer];

    internal static int BlockedBy(int layer) => Blocking[layer];

    private static void Reset() => Set(LayerMask.All, LayerMask.All, LayerRelation.Block);
}
