/*
 * Builds the leg, arm, torso and head of an islander as separate meshes, so that whoever places
 * them can turn each at its joint. Leg and Arm are cached by just the colours they use, Torso and
 * Head by the whole look. Head combines its own skull and back hair with Face and with the
 * headwear from HatModels, then tilts and lifts the result as one.
 */
namespace Splintora.Content.Models;

/// <summary>The rigid parts of an islander, each with its origin at its joint.</summary>
internal static class CharacterModels
{
    /// <summary>
    /// Leg puts the sole this far below its origin, so a leg hung at this height stands on the
    /// ground.
    /// </summary>
    public const float HipHeight = 0.46f;
    /// <summary>
    /// The hand's centre is 0.02 short of this, measured down from the shoulder.
    /// </summary>
    public const float ArmLength = 0.4f;

    /// <summary>The middle of the head, above the neck.</summary>
    public const float FaceHeight = 0.32f;

    /// <summary>
    /// Looks with the same trousers share one leg. The lambda is static, so another property can be
    /// used only after it has been added to the key.
    /// </summary>
    public static Mesh Leg(CharacterLook look) =>
        Model.Cached(look.Trousers, static trousers =>
            new Model()
                .Cone(trousers, 0.11f, 0.36f, 0.135f, 8)
                .At(0f, -0.14f, 0f)
                .Box(Palette.Bark, 0.23f, 0.16f, 0.34f, 0.06f)
                .On(0f, -HipHeight, 0.045f)
        );

    /// <summary>
    /// Inside the lambda, look is the pair of colours that forms the key, not the CharacterLook.
    /// </summary>
    public static Mesh Arm(CharacterLook look) =>
        Model.Cached((look.Shirt, look.Skin), static look =>
            new Model()
                .Capsule(look.Shirt, 0.105f, 0.38f)
                .At(0f, -0.11f, 0f)
                .Cylinder(look.Shirt.Lighter(0.55f), 0.112f, 0.07f, 8)
                .At(0f, -0.26f, 0f)
                .Ball(look.Skin, 0.115f, 8)
                .At(0f, 0.02f - ArmLength, 0f)
        );

    /// <summary>
    /// Trousers and shirt meet at radius 0.325 and height 0.12, so move both points together. The
    /// apron is a 100 degree strip turned back by half of that to centre it on the front, and its
    /// larger radius keeps it outside the shirt. The flattening along z comes last and covers
    /// everything, so belt, buckle and straps stay in contact.
    /// </summary>
    public static Mesh Torso(CharacterLook look) =>
        Model.Cached(look, static look =>
            new Model()
                .Lathe(look.Trousers, [(0f, -0.08f), (0.24f, -0.06f), (0.32f, 0.06f), (0.325f, 0.12f)])
                .Lathe(look.Shirt, [(0.325f, 0.12f), (0.32f, 0.3f), (0.27f, 0.5f), (0.14f, 0.6f), (0f, 0.6f)])
                .Lathe(look.Apron, [(0.345f, -0.08f), (0.345f, 0.28f), (0.305f, 0.45f)], 4, 100f)
                .Turn(yaw: -50f)
                .Pipe(look.Apron.Darker(0.3f), 0.352f, 0.3f, 0.06f, 12)
                .At(0f, 0.15f, 0f)
                .Box(Palette.Gold, 0.11f, 0.09f, 0.04f, 0f)
                .At(0f, 0.15f, 0.355f)
                .Tube(
                    look.Apron,
                    [
                        new(0.15f, 0.43f, 0.26f),
                        new(0.17f, 0.56f, 0.12f),
                        new(0.17f, 0.56f, -0.12f),
                        new(0.13f, 0.4f, -0.275f),
                        new(0.07f, 0.16f, -0.32f),
                    ],
                    0.03f,
                    4
                )
                .MirrorX()
                .All()
                .Scale(1f, 1f, 0.86f)
        );

    /// <summary>
    /// The back hair spans 170 degrees and is turned by 95, which centres it on 180, the back. The
    /// headwear is moved up before it is turned, so it swings about the middle of the head and not
    /// about its own brim. FaceHeight is added last for the same reason: lifting the head earlier
    /// would make the tilt swing it around the neck.
    /// </summary>
    public static Mesh Head(CharacterLook look) => Model.Cached(look, static look => new Model()
                .Ball(look.Skin, 0.38f, 14)
                .Scale(1.04f, 0.94f, 1f)
                .Ball(look.Skin, 0.08f, 6)
                .At(0.39f, -0.02f, 0f)
                .MirrorX()
                .Lathe(look.Hair, Outline.Arc(0.405f, -32f, 50f, 3), 7, 170f)
                .Turn(yaw: 95f)
                .Add(Face(look))
                .Add(HatModels.Of(look.Hat, look.HatColor, look.Hair))
                .At(0f, 0.17f, 0f)
                .Turn(pitch: -17f)
                // Tipped back a little, because the camera looks down on everybody.
                .All()
                .Turn(pitch: -9f)
                .At(0f, FaceHeight, 0f));

    private static Model Face(CharacterLook look)
    {
        var face = new Model()
            .Ball(Palette.Charcoal, 0.052f, 6)
            .Scale(1f, 1.4f, 0.6f)
            .At(0.14f, 0.06f, 0.345f)
            .MirrorX()
            .Ball(Color.White, 0.02f, 4)
            .At(0.128f, 0.092f, 0.37f)
            .MirrorX()
            .Box(look.Hair, 0.12f, 0.032f, 0.04f, 0f)
            .Turn(yaw: 22f, roll: -10f)
            .At(0.15f, 0.17f, 0.3f)
            .MirrorX()
            .Ball(Color.Lerp(look.Skin, Palette.Warn, 0.25f), 0.068f, 6)
            .At(0f, -0.025f, 0.385f)
            .Ball(Color.Lerp(look.Skin, Palette.Warn, 0.35f), 0.065f, 6)
            .Scale(1f, 0.8f, 0.35f)
            .Turn(yaw: 38f)
            .At(0.24f, -0.04f, 0.295f)
            .MirrorX();

        // These calls add to the same model, so their results are not needed. MirrorX doubles just
        // the moustache, the last part added.
        if (look.HasBeard)
        {
            face.Ball(look.Hair, 0.3f).Scale(1.1f, 0.66f, 0.85f).At(0f, -0.21f, 0.14f);
            face.Ball(look.Hair.Darker(0.12f), 0.085f, 6)
                .Scale(1.2f, 0.55f, 0.6f)
                .Turn(roll: -12f)
                .At(0.085f, -0.1f, 0.365f)
                .MirrorX();
        }
        // A dome turned upside down by the negative y scale, for an open mouth. With a beard it
        // moves down and forward to z 0.385, because the beard reaches about that far and would
        // swallow it.
        return face.Dome(Palette.Warn.Darker(0.5f), 0.07f, 6)
            .Scale(1f, -0.8f, 0.5f)
            .At(0f, look.HasBeard ? -0.16f : -0.125f, look.HasBeard ? 0.385f : 0.345f);
    }
}
