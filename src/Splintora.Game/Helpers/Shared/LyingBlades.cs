namespace Splintora.Helpers;

/// <summary>How robots pick up the blades that lie at the workshop.</summary>
internal static class LyingBlades
{
    /// <summary>How near to the workshop's collect point a robot goes.</summary>
    public const float ArrivalRadius = 1f;

    private const float Reach = 1.3f;

    public static void CollectToolsInRange(
        this PlayerBackpack backpack,
        Vector3 around,
        Collider[] results,
        bool takesSharpened
    )
    {
        var count = Colliders.OverlapSphere(around, Reach, Layers.Mask(Layers.Blade), results);
        foreach (var collider in results.AsSpan(0, count))
        {
            if (
                collider.Get<WeaponBase>() is { CanCollected: true } blade
                && (takesSharpened || blade is not SharpWeapon)
            )
                blade.OnCollect(backpack);
        }
    }

    /// <summary>Bursts a blade where it is.</summary>
    public static void ShowBreaking(this WeaponBase blade) =>
        GameManager.Instance.PoolingManager.GetParticleById(
            PoolID.WeaponDestroyParticle,
            blade.Transform.Position,
            scale: Vector3.One
        );
}
