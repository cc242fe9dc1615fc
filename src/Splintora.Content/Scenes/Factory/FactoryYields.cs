/*
 * Builds the templates that the logs' yields are made from. Ore and Gem both go through Item,
 * which first makes a matching pick-up with Pickup and links it to the item as its collectible.
 * PoolShavings takes another way: it registers its template with Pools under an ID instead of
 * returning it. FactoryTrackSetup calls each of the three once and shares the ore and the gem
 * among all its logs.
 */
namespace Splintora.Content.Scenes;

/// <summary>The templates of what comes out of a log: ore, gems, their pick-ups and shavings.</summary>
internal static class FactoryYields
{
    private static readonly Material Crystal = Material.Shiny(Color.White) with { Glow = 0.35f };
    private static readonly Curl WideCurl = new(Radius: 0.5f, Width: 0.6f, Turns: 3f, Lift: 0.1f);

    /// <summary>
    /// The ore pays out as the Diamond currency, and its template is named "Diamond Ore".
    /// </summary>
    public static FactoryMiningOre Ore() =>
        Item(new FactoryMiningOre(), CurrencyTypes.Diamond, Color.Hex(0x4FD4FF));

    public static FactoryMiningGem Gem() =>
        Item(new FactoryMiningGem(), CurrencyTypes.Gem, Color.Hex(0xE85AD0));

    public static void PoolShavings()
    {
        // The curl is whole just as the log is gone.
        const float CurlSpeed = 0.55f / FactoryCarvedElement.GrowthPerSpeed;

        var shaving = SceneObject.CreateTemplate("Log Shaving");
        var rig = new ShavingRig(shaving, Color.White, WideCurl, CurlSpeed);
        rig.Chips.Color = Palette.Wood;
        // The rig is made in white, and both materials are copies of its renderer's that differ
        // only in colour. The rig must therefore exist first, and other changes to its material
        // belong before this point.
        shaving.Add(
            new FactoryCarvedElement
            {
                _carveMeshRenderer = rig.Renderer,
                _animator = rig.Animator,
                _carveParticle = rig.Chips,
                _rigidBody = rig.Body,
                _throw = ShavingThrows.LogShaving,
                NormalMaterial = rig.Renderer.Material with { Color = Palette.Wood },
                RareMaterial = rig.Renderer.Material with { Color = Palette.Gold },
            }
        );
        Pools.Add(PoolID.FactoryWoodCarvedElement, shaving, count: 0);
    }

    /// <summary>
    /// Generic so that the caller gets its own item type back, while the constraint gives access to
    /// CollectiblePrefab. The tint comes from the model, as Crystal is white and shared by both
    /// kinds.
    /// </summary>
    private static T Item<T>(T item, CurrencyTypes currency, Color color)
        where T : FactoryMiningItem
    {
        item.CollectiblePrefab = Pickup(currency);
        return SceneObject
            .CreateTemplate($"{currency} Ore")
            .Scaled(1.25f)
            .Tagged(Tags.Ore)
            .WithModel(FactoryModels.Ore(color), Crystal)
            .WithoutShadow()
            .WithTrigger(0.1f)
            .Add(item);
    }

    private static FactoryCoinCollectible Pickup(CurrencyTypes currency)
    {
        var pickup = SceneObject
            .CreateTemplate($"{currency} Pick-up")
            .Tagged(Tags.Collectible)
            .OnLayer(Layers.Ghost)
            .WithSphere(0.5f);
        // The spin is on a child, so the tween turns only the model and does not work against the
        // physics body on the root.
        pickup
            .AddChild("Model")
            .Scaled(0.65f)
            .WithModel(CurrencyModels.Of(currency))
            .Add(
                new TweenAnimation
                {
                    Property = TweenProperty.LocalAngles,
                    To = new(0f, 360f, 0f),
                    IsRelative = true,
                    Duration = 2.2f,
                    Ease = Ease.Linear,
                    Loops = Tween.Forever,
                    PlaysOnEnable = true,
                }
            );
        return pickup.Add(
            new FactoryCoinCollectible
            {
                _rigidbody = pickup.Add(
                    new Body
                    {
                        Drag = 0.4f,
                        AngularDrag = 12f,
                        Bounciness = 0.35f,
                        Friction = 1f,
                    }
                ),
                minForce = 4.2f,
                maxForce = 5f,
            }
        );
    }
}
