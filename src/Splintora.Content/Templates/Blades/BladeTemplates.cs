/*
 * Builds the templates of weapons, plain or sharp, and the stacks that show blades in a pile.
 * PlainBlade and SharpBlade only choose the component's class; Build makes the object, its pick-up
 * trigger and one model for each stage of wear, then hands these parts to the component.
 * AddBladeStack stands apart from them, but its LyingFlat is worked out from the same Twist that
 * Build gives a blade's shape, so the two must stay in step.
 */
namespace Splintora.Content.Templates;

/// <summary>The templates of blades, and stacks that hold them.</summary>
internal static class BladeTemplates
{
    private const float PileSpacing = 0.12f;

    /// <summary>Packed tight, so that a full pile does not hide whoever carries it.</summary>
    public const float BackpackSpacing = 0.05f;

    /// <summary>A blade is twisted in the fist so that the camera sees its face both when it stands and when it cuts.</summary>
    private const float Twist = -50f;

    /// <summary>The angles and the offset that lay a blade flat and crosswise in the middle of a slot.</summary>
    public static readonly Vector3 LyingFlat = new(-90f - Twist, 0f, -90f);
    public static readonly Vector3 Centred = new(0.4f, 0f, 0f);

    /// <summary>
    /// Static fields are set from top to bottom, so Plain must stay above Honed and Chain, which
    /// copy it.
    /// </summary>
    private static readonly Material Plain = Material.Default with { Gloss = 0.6f };
    private static readonly Material Honed = Plain with { Glow = 0.25f };
    private static readonly Material Chain = Plain with
    {
        Texture = Texture.Stripes(Palette.Charcoal, Palette.Steel),
    };

    public static WeaponBase PlainBlade(WeaponsBaseData data, BladeLook look) =>
        Build(look.HasChain ? new SawBlade { _chain = NewChain() } : new WeaponBase(), data, look);

    /// <summary>
    /// The result is a SharpWeapon with or without a chain, and Build tells sharpness from the
    /// class, so no flag is passed.
    /// </summary>
    public static SharpWeapon SharpBlade(WeaponsBaseData data, BladeLook look) =>
        Build(look.HasChain ? new SharpSawBlade { _chain = NewChain() } : new SharpWeapon(), data, look);

    /// <summary>A pile of blades that grows upward.</summary>
    public static Stack AddBladeStack(
        this SceneObject parent,
        string name,
        Vector3 at,
        float spacing = PileSpacing
    )
    {
        var stack = parent
            .AddChild(name, at)
            .Add(
                new Stack
                {
                    _distanceBetweenElements = Vector3.Up * spacing,
                    _itemPositionOffset = Centred,
                    _itemRotationalOffset = LyingFlat,
                }
            );
        stack.CreateStack();
        return stack;
    }

    private static SawChain NewChain() => new() { _sawAnimationSpeed = BladeTuning.SawSpeed };

    private static T Build<T>(T blade, WeaponsBaseData data, BladeLook look)
        where T : WeaponBase
    {
        var isSharp = blade is SharpWeapon;
        // Each form needs its own ID, or both would share one template name: "Axe" gives "Axe" and
        // "AxeSharp".
        var id = isSharp ? data.ID + "Sharp" : data.ID;
        var root = SceneObject
            .CreateTemplate(id)
            .OnLayer(Layers.Blade)
            .With(new UniqueID { _id = id })
            .With(new PoolElement { goBackOnDisable = true });
        blade._baseData = data;
        // It starts disabled, so nothing touches off a pick-up until other code enables it.
        blade._pickUpCollider = root.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                Center = Vector3.Down * 0.4f,
                IsTrigger = true,
                Enabled = false,
            }
        );

        // The twist sits on the shape, which leaves the root's own rotation free for whoever holds
        // the blade.
        var shape = root.AddChild("Shape").Turned(look.IsDrawknife ? 0f : Twist);
        var material = isSharp ? Honed : Plain;
        Material[] materials = look.HasChain ? [material, Chain] : [material];
        for (var stage = 0; stage < BladeModels.WearStages; stage++)
        {
            var part = shape.AddChild($"Wear {stage}");
            blade._skinnedMeshRenderers.Add(part.AddModel(BladeModels.Worn(look, stage, isSharp), materials));
            part.SetActive(stage == 0);
        }
        // Copy the children before the handles are made: FoldingHandle adds its hinges to the same
        // shape, and they would be counted as stages of wear.
        blade._visualsParts = [.. shape.Children];

        if (look.IsDrawknife)
            blade._sphereBladeRotationTransforms =
            [
                FoldingHandle(shape, look, 1f),
                FoldingHandle(shape, look, -1f),
            ];
        return root.Add(blade);
    }

    /// <summary>
    /// A side of -1 flips the hinge's Y and turns it by 180 degrees, so the two handles face
    /// opposite ways.
    /// </summary>
    private static Transform FoldingHandle(SceneObject shape, BladeLook look, float side)
    {
        var handle = shape
            .AddChild("Hinge", BladeModels.Hinge with { Y = BladeModels.Hinge.Y * side })
            .Turned(0f, pitch: side > 0f ? 0f : 180f)
            .AddChild("Handle")
            .WithModel(BladeModels.FoldingHandle(look));
        // Folded goes on the handle inside the hinge, so one local rotation serves both sides.
        handle.Transform.LocalRotation = WeaponBase.Folded;
        return handle.Transform;
    }
}
