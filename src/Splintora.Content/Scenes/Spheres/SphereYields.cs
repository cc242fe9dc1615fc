/*
 * Prepares what a sphere gives. PoolShavings builds a curled shaving template from the sphere's
 * row and registers it under the given pool id, while Chests makes one chest per entry of
 * ChestTuning.Spheres, in that order.
 */
namespace Splintora.Content.Scenes;

/// <summary>What comes off and out of a sphere: its shavings and its chest.</summary>
internal static class SphereYields
{
    private static readonly Curl Spring = new(
        Radius: 0.42f,
        Width: 0.3f,
        Turns: 3.2f,
        Lift: 0.7f,
        Segments: 36
    );

    public static void PoolShavings(PoolID pool, SphereRow row)
    {
        var shaving = SceneObject.CreateTemplate($"{row.Name} Shaving");
        var rig = new ShavingRig(shaving, row.Color, Spring);
        shaving.Add(
            new SphereCarvedElement
            {
                _carveMeshRenderer = rig.Renderer,
                _animator = rig.Animator,
                _carveParticle = rig.Chips,
                _pickupHighglighter = rig.Highlighter,
                _materials = rig.Polishes,
                _currencyType = CurrencyTypes.Orb,
                _maxCurrency = row.Orbs,
                _yOffset = 0.3f,
                _throw = ShavingThrows.Carved,
            }
        );
        Pools.Add(pool, shaving, count: 0);
    }

    public static List<SphereEquipmentChest> Chests() =>
        [.. ChestTuning.Spheres.Select((_, i) => Upright(GearChests.SphereTemplate(i)))];

    private static SphereEquipmentChest Upright(SphereEquipmentChest chest)
    {
        // Copied before the new child is added, so Upright is not among the parts to be moved and
        // the list does not change during the loop.
        var parts = chest.Object.Children.ToList();
        var upright = chest.Object.AddChild("Upright").Scaled(1.15f);
        // Cancels ChestRotation: once the chest is turned by it, the two rotations multiply to
        // none and the parts stand straight.
        upright.Transform.LocalRotation = Quaternion.Inverse(CarveSphereController.ChestRotation);
        // The parts keep their local poses, not their world ones; otherwise the counter-turn and
        // the scale would not show.
        parts.ForEach(part => part.SetParent(upright, keepWorldPose: false));
        return chest;
    }
}
