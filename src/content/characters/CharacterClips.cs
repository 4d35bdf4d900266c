/*
 * Builds the looping clips and the blink that other clips share. A loop must end as it began, so
 * waves run a whole number of cycles and keyed tracks start and end at 0. CharacterStates wraps
 * the clips in states, and their paths come from Joints.
 */
using Stillhunt.Client.World;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using static Stillhunt.Content.Characters.Joints;
using static Stillhunt.Engine.Animation.Channel;

namespace Stillhunt.Content.Characters;

/// <summary>How characters move. This file has the loops; the clips that play once are in the other.</summary>
internal static partial class CharacterClips
{
    /// <summary>
    /// Three cycles in 7.2 seconds make a breath of 2.4, with phases that keep head, hat and arms
    /// from moving as one. Between 2.6 and 5.7 the character looks to both sides, the torso
    /// starting .1 after the head. The blink at 3.95 falls within the swing from one side to the
    /// other.
    /// </summary>
    public static AnimationClip Idle() => new ClipBuilder("idle", 7.2, loops: true)
        .Wave(Torso, GrowY, .018, cycles: 3)
        .Wave(Body, Roll, 1.2)
        .Wave(Head, Pitch, 1.8, cycles: 3, phase: -.15)
        .Wave(Hat, Roll, 1.5, cycles: 3, phase: -.3)
        .Wave(RightArm, Roll, 3, cycles: 3, phase: -.1)
        .Wave(LeftArm, Roll, -3, cycles: 3, phase: -.1)
        .Keys(Head, Yaw, (2.6, 0), (3, 24), (3.8, 22), (4.3, -22), (5, -24), (5.5, 0))
        .Keys(Head, Roll, (2.6, 0), (3, -4), (3.8, -4), (4.3, 5), (5, 5), (5.5, 0))
        .Keys(Torso, Yaw, (2.7, 0), (3.2, 6), (3.8, 6), (4.5, -6), (5, -6), (5.7, 0))
        .Keys(Eyes, GrowY, [.. Blink(1.7), .. Blink(3.95), .. Blink(6.2), .. Blink(6.5)])
        .Event(0, nameof(AnimationEvent.Idle))
        .Build();

    /// <summary>
    /// Each arm swings against the leg on its own side. A loop holds two steps, hence two bounces
    /// of the body and a Run event at 0 and at .26, half of the length; change the length and the
    /// second event must move too.
    /// </summary>
    public static AnimationClip Run() => new ClipBuilder("run", .52, loops: true)
        .Wave(RightLeg, Pitch, 52)
        .Wave(LeftLeg, Pitch, -52)
        .Wave(RightArm, Pitch, -48, phase: -.04)
        .Wave(LeftArm, Pitch, 58, phase: -.04)
        .Wave(Hand, Pitch, 24, phase: -.1)
        .Hold(RightArm, Roll, 12)
        .Hold(LeftArm, Roll, -12)
        .Hold(Body, MoveY, .03)
        .Wave(Body, MoveY, .04, cycles: 2, phase: -.25)
        .Hold(Torso, Pitch, 11)
        .Wave(Torso, Yaw, -10)
        .Wave(Torso, Roll, 3, phase: .25)
        .Hold(Head, Pitch, -8)
        .Wave(Head, Yaw, 8)
        .Wave(Hat, MoveY, .014, cycles: 2, phase: -.45)
        .Hold(Hat, MoveY, .012)
        .Event(0, nameof(AnimationEvent.Run))
        .Event(.26, nameof(AnimationEvent.Run))
        .Build();

    /// <summary>Bent low with a hand over the eyes, to look under things.</summary>
    public static AnimationClip Crouch() => new ClipBuilder("crouch", 2.4, loops: true)
        .Hold(Body, MoveY, -.17)
        .Hold(RightLeg, Pitch, -58)
        .Hold(LeftLeg, Pitch, 56)
        .Hold(Torso, Pitch, 38)
        .Hold(Head, Pitch, -26)
        .Wave(Head, Yaw, 20)
        .Hold(LeftArm, Pitch, -135)
        .Hold(RightArm, Pitch, -20)
        .Hold(RightArm, Roll, 20)
        .Event(0, nameof(AnimationEvent.Idle))
        .Build();

    /// <summary>
    /// Three keys: Blink(1.7) gives 0 at 1.7, -.88 at 1.77 and 0 at 1.86. Joined blinks must be in
    /// order and at least .16 apart, or their keys would cross.
    /// </summary>
    private static (double, double)[] Blink(double time) => [(time, 0), (time + .07, -.88), (time + .16, 0)];
}
