/*
 * Fills the BladeManager with the plain and the sphere blades, registers the burst of a breaking
 * blade and builds the main island's workshop. Build runs once through these steps, and Define
 * turns one tuning row into blade data, an icon and two templates. IconOf is shared with callers
 * outside and keeps its sprites in one static cache. CarverBays clones the first entry of the
 * finished list for its laser lens, so Build has to run before the laser robot is built.
 */
using System.Collections.Concurrent;

namespace Splintora.Content.Scenes;

/// <summary>The blade catalogue, the burst of a breaking blade and the main island's workshop.</summary>
internal static class BladeSetup
{
    /// <summary>
    /// Keyed by the look and not by the row, so rows with equal looks share one sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<BladeLook, Sprite> BladeIcons = new();
    private static readonly ModelView IconView = new(Yaw: 20f, Pitch: 10f, Roll: 135f);

    public static void Build()
    {
        var catalogue = The<GameManager>()._bladeManager = SceneObject
            .Create("Blades")
            .Add(The<BladeManager>());
        // The order of the rows becomes the index of the blades. The next line needs at least one
        // row, and gives entry 0 its AutoUnlock.
        catalogue._weapons = [.. BladeTuning.Main.Select(row => Define(row, BladeTuning.ProductionSpeed))];
        catalogue._weapons[0].AutoUnlock = true;
        // An identity map: four rows would give 0, 1, 2, 3, so blade i sits at place i.
        catalogue._weaponUnlockMap = [.. Enumerable.Range(0, BladeTuning.Main.Length)];
        catalogue._sphereCarvingWeapons =
        [
            .. BladeTuning.Sphere.Select(row => Define(row, BladeTuning.SphereProductionSpeed)),
        ];

        AddBreakEffect();
        Workshops.Build(
            The<ToolsAndWeaponsBuilding>(),
            "Workshop",
            Map.Workshop,
            Palette.Brick,
            BladeTuning.ProductionCapacity,
            BladeLooks.Chisel,
            Map.WorkshopYard
        );
    }

    public static Sprite IconOf(BladeLook look) =>
        BladeIcons.GetOrAdd(look, _ => Sprite.FromModel("Blade", () => BladeModels.Whole(look), IconView));

    private static WeaponsBaseData Define(BladeRow row, Upgrade productionSpeed)
    {
        var data = new WeaponsBaseData
        {
            _id = "Blade" + row.Id,
            Name = row.Name,
            Icon = IconOf(row.Look),
            SharpeningTime = BladeTuning.SharpeningSeconds,
            SharpnessData = BladeTuning.Sharpness(row),
            PrecisionData = BladeTuning.Precision(row),
            DurabilityData = BladeTuning.Durability(row),
            ProductionSpeedData = productionSpeed,
        };
        // The templates come last because they are built from the filled data, which then gets
        // references to both.
        data.WeaponTemplate = BladeTemplates.PlainBlade(data, row.Look);
        data.SharpWeaponTemplate = BladeTemplates.SharpBlade(data, row.Look);
        return data;
    }

    private static void AddBreakEffect()
    {
        var effect = SceneObject.CreateTemplate("Broken Blade");
        effect.Add(
            new ParticleEmitter
            {
                Style = ParticleStyle.Chips with
                {
                    Spread = 110f,
                    Speed = 6f,
                    Size = 0.32f,
                    Radius = 0.4f,
                    Colors = [Palette.Steel, Palette.Iron, Color.White],
                },
                Burst = 18,
            }
        );
        effect
            .AddChild("Sparks")
            .Add(new ParticleEmitter { Style = ParticleStyle.Sparks with { Spread = 180f }, Burst = 16 });
        effect
            .AddChild("Flash", Vector3.Up * 0.4f)
            .Add(
                new ParticleEmitter
                {
                    Style = ParticleStyle.Puffs with
                    {
                        Lifetime = 0.35f,
                        Speed = 5f,
                        Spread = 120f,
                        Drag = 5f,
                        Size = 0.4f,
                    },
                    Burst = 9,
                }
            );
        effect.Add(new PooledEffect());
        // Registered once its emitters are complete. One burst throws 18 chips, 16 sparks and 9
        // puffs, 43 particles in all.
        Pools.Add(PoolID.WeaponDestroyParticle, effect, count: 3);
    }
}
