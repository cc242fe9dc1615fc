namespace Splintora.Content.Templates;

/// <summary>A jointed islander, 1.8 tall and facing +z, with the places where things attach to them.</summary>
internal sealed class Character
{
    public Character(SceneObject parent, CharacterLook look, AnimationGraph? graph = null)
    {
        Object = parent.AddChild("Character");
        Torso = Object
            .AddChild(Joints.Torso, new(0f, CharacterModels.HipHeight, 0f))
            .WithModel(CharacterModels.Torso(look));
        Head = Torso.AddChild(Joints.Head, new(0f, 0.56f, 0f)).WithModel(CharacterModels.Head(look));
        Legs = [Leg(Joints.LeftLeg, -1f), Leg(Joints.RightLeg, 1f)];
        Arms = [Arm(Joints.LeftArm, -1f), Arm(Joints.RightArm, 1f)];

        var wrist = Vector3.Down * CharacterModels.ArmLength;
        LeftHand = Arms[0].AddChild("Left Hand", wrist);
        Hand = Arms[1].AddChild("Hand", wrist);
        Back = Torso.AddChild("Back", new(0f, 0.2f, -0.36f));
        Grip = Object.AddChild("Grip", new(0f, 0.8f, 0.5f));

        Boots = [.. Legs.Select(leg => leg.AddChild("Boot", Vector3.Down * CharacterModels.HipHeight))];
        Pants = [.. Legs.Select(leg => leg.AddChild("Pants"))];
        Gloves = [.. Arms.Select(arm => arm.AddChild("Glove", wrist))];
        Shirt = Torso.AddChild("Shirt");
        Necklace = Torso.AddChild("Necklace", new(0f, 0.4f, 0.28f));
        Eyewear = Head.AddChild("Eyewear", new(0f, CharacterModels.FaceHeight + 0.12f, 0.37f));

        Animator = Object.Add(new Animator { Graph = graph ?? CharacterClips.Player });

        SceneObject Leg(string name, float side) =>
            Object
                .AddChild(name, new(0.145f * side, CharacterModels.HipHeight, 0f))
                .WithModel(CharacterModels.Leg(look));

        SceneObject Arm(string name, float side) =>
            Torso.AddChild(name, new(0.33f * side, 0.46f, 0f)).WithModel(CharacterModels.Arm(look));
    }

    public SceneObject Object { get; }
    public Animator Animator { get; }
    public SceneObject Torso { get; }
    public SceneObject Head { get; }

    /// <summary>Left, then right, as in every pair here.</summary>
    public SceneObject[] Legs { get; }
    public SceneObject[] Arms { get; }

    /// <summary>The right palm, which swings with the arm.</summary>
    public SceneObject Hand { get; }
    public SceneObject LeftHand { get; }
    public SceneObject Back { get; }

    /// <summary>Where both hands meet when pushing or carving. It holds still, so a tool put here does too.</summary>
    public SceneObject Grip { get; }

    /// <summary>On the ground under each ankle.</summary>
    public SceneObject[] Boots { get; }

    /// <summary>At each hip joint.</summary>
    public SceneObject[] Pants { get; }
    public SceneObject[] Gloves { get; }

    /// <summary>At the waist.</summary>
    public SceneObject Shirt { get; }
    public SceneObject Necklace { get; }
    public SceneObject Eyewear { get; }
}
