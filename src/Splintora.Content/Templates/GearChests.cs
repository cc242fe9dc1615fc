/*
 * Turns an object into a chest of gear: a trigger, a pulsing box with a lid, two effects, and the
 * loot copied from a ChestLoot. MakeChest works on any holder and any kind of GearChest, and
 * SphereTemplate calls it with a new template and the loot for that sphere. Spheres beyond the end
 * of the loot table reuse its last entry.
 */
namespace Splintora.Content.Templates;

/// <summary>Chests of gear, in the colour of the tier that they hold.</summary>
internal static class GearChests
{
    private const float Reach = 0.9f;
    private const float LidHeight = 0.8f;

    /// <summary>The template of the chest inside a sphere, counted from 0. Its trigger is on its own object.</summary>
    public static SphereEquipmentChest SphereTemplate(int sphere) =>
        SceneObject
            .CreateTemplate($"Sphere Chest {sphere + 1}")
            .MakeChest(
                new SphereEquipmentChest(),
                ChestTuning.Spheres[Math.Min(sphere, ChestTuning.Spheres.Length - 1)]
            );

    public static T MakeChest<T>(this SceneObject holder, T chest, ChestLoot loot)
        where T : GearChest
    {
        // Tier 0 takes the brick colour in place of its own entry in the table of tiers.
        var (wood, trim) = (loot.Tier == 0 ? Palette.Brick : GearTuning.Tiers[loot.Tier].Color, Palette.Gold);
        var body = holder.WithTrigger(Reach).AddChild("Box").WithModel(ChestModels.Body(wood, trim));
        body.Transform.EulerAngles = new(0f, 180f, 0f);
        body.Add(
            new TweenAnimation
            {
                To = new(1.06f, 1.12f, 1.06f),
                Duration = 0.6f,
                Loops = Tween.Forever,
                IsYoyo = true,
                PlaysOnEnable = true,
            }
        );
        body.AddSparkle(Vector3.Up * LidHeight);

        chest._chestObject = body;
        chest._chestLid = body.AddChild("Lid", ChestModels.Hinge)
            .WithModel(ChestModels.Lid(wood, trim))
            .Transform;
        // Both effects play when enabled and are switched off below, so activating one is what
        // plays it. They hang from the holder, so they neither pulse with the box nor vanish with
        // it.
        chest._openFx = holder.AddConfetti(Vector3.Up * LidHeight, playsOnEnable: true).Object;
        chest._closeFx = holder.AddPuff(Vector3.Up * LidHeight / 2f, playsOnEnable: true).Object;
        chest._openFx.SetActive(false);
        chest._closeFx.SetActive(false);

        chest._rvActive = true;
        chest.equipments = [.. loot.Items.Select(item => item.AtTier(loot.Tier))];
        chest.numberOfRandomReward = loot.Draws;
        // Random gear is one tier below the chest's own: a chest of tier 3 draws from tier 2,
        // while tiers 0 and 1 both draw from 0.
        chest.randomEquipments =
        [
            .. GearTuning.Catalogue.Select(item => new RandomEquipment
            {
                equipment = item.AtTier(Math.Max(0, loot.Tier - 1)),
                chance = ChestTuning.GradeWeights[item.Grade],
            }),
        ];
        return holder.Add(chest);
    }
}
