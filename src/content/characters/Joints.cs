/*
 * Names the nodes that clips move, as paths from the object that holds the animator; they must
 * match the child names that Puppet.Dress writes out, and ModelCheck reports a clip whose path
 * finds nothing.
 */
namespace Stillhunt.Content.Characters;

/// <summary>The paths of the skeleton's parts below a character's root.</summary>
internal static class Joints
{
    public const string Body = "body";
    public const string LeftLeg = Body + "/leftLeg";
    public const string RightLeg = Body + "/rightLeg";
    public const string Torso = Body + "/torso";
    public const string Head = Torso + "/head";
    public const string Eyes = Head + "/eyes";
    public const string Hat = Head + "/hat";
    public const string LeftArm = Torso + "/leftArm";
    public const string RightArm = Torso + "/rightArm";
    /// <summary>
    /// The node that holds the weapons, so keys on it turn or stretch the weapon and leave the arm
    /// and its modelled hand alone.
    /// </summary>
    public const string Hand = RightArm + "/weapons";
}
