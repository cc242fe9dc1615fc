/*
 * Holds the joint names that Character gives its objects and CharacterClips animates, so that both
 * sides change together.
 */
namespace Splintora.Content.Templates;

/// <summary>The names by which clips find a character's joints.</summary>
internal static class Joints
{
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string LeftArm = "Left Arm";
    public const string RightArm = "Right Arm";
    public const string LeftLeg = "Left Leg";
    public const string RightLeg = "Right Leg";

    /// <summary>
    /// Swaps left and right for mirrored clips; the torso, the head and unknown names come back
    /// unchanged.
    /// </summary>
    public static string Opposite(string joint) =>
        joint switch
        {
            LeftArm => RightArm,
            RightArm => LeftArm,
            LeftLeg => RightLeg,
            RightLeg => LeftLeg,
            _ => joint,
        };
}
