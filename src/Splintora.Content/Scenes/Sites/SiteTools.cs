/*
 * Builds the two carving tools that hang from the player, together with the template for the
 * shaving each one throws off. Both tools start inactive under the player and are handed to the
 * component that drives them: the plough to PlayerMovement, the cylinder tool to its bench. The
 * player must therefore be set up before either method is called.
 */
namespace Splintora.Content.Scenes;

/// <summary>What the player carves the diamond floor and the cylinders with, and the curls that they make.</summary>
internal static class SiteTools
{
    private const int PooledSpirals = 5;

    private static SceneObject Player => PlayerSetup.Object;

    public static void AddPlough()
    {
        // With the box centred at height 0.25 and depth 0.5, it spans 0 to 0.5 upwards and -0.1 to
        // 1.1 forwards. The tip at 0.6 and 1.2 sits just clear of its front top edge, so move the
        // two together.
        var plough = Player
            .AddChild("Plough")
            .Inactive()
            .OnLayer(Layers.Tool)
            .WithBox(new(1.5f, 0.5f, 1.2f), new(0f, 0.25f, 0.5f))
            .WithKinematicBody();
        The<PlayerMovement>()._layerCarver = plough.Add(
            new LayerCarver
            {
                throwPieces = true,
                spiralPieceVerticalForce = 380f,
                spiralPireceHorizontalForce = 150f,
                carverParent = plough.AddChild("Tip", new(0f, 0.6f, 1.2f)).AddChild("Spirals").Transform,
            }
        );

        var spiral = SceneObject.CreateTemplate("Floor Spiral");
        var rig = new ShavingRig(spiral, Color.White);
        spiral.Add(
            new LayerCarvedPiece
            {
                carvingAnimator = rig.Animator,
                meshRenderer = rig.Renderer,
                rigid = rig.Body,
                particle = rig.Chips,
            }
        );
        Pools.Add(PoolID.Stone1, spiral, PooledSpirals);
    }

    public static void AddCylinderTool(CylinderBench bench)
    {
        var reach = Player
            .AddChild("Cylinder Tool")
            .Inactive()
            .OnLayer(Layers.Tool)
            .WithTrigger(new Vector3(0.3f, 1.4f, 2f), new(0f, 1.1f, 1.1f))
            .WithKinematicBody();
        bench._tool = reach.Add(new CylinderCarvingArea { PlayerMovement = The<PlayerMovement>() });
        bench._shavingRoot = Player.AddChild("Bark Curls", new(0f, 1.9f, 1.1f)).Transform;

        var shaving = SceneObject.CreateTemplate("Bark Curl");
        var rig = new ShavingRig(shaving, Palette.Wood);
        // The curl template stays with the bench and is not registered under a PoolID as the floor
        // spiral is, so it carries its own PoolElement, which sends a curl back when it is
        // disabled.
        shaving.Add(new PoolElement { goBackOnDisable = true });
        bench._shavingTemplate = shaving.Add(
            new CylinderCarvedElement
            {
                _carveMeshRenderer = rig.Renderer,
                _animator = rig.Animator,
                _carveParticle = rig.Chips,
                _rigidBody = rig.Body,
                _throw = ShavingThrows.BarkCurl,
            }
        );
    }
}
