/*
 * Builds the clips that play once, as keys of time in seconds and value on the skeleton paths in
 * Joints. Values are offsets from the pose that Puppet sets up, and every track ends at 0, so a
 * clip leaves the character at rest before CharacterStates sends it on to running or standing.
 * Overlapping times on different parts make the hat and limbs follow the body. Events carry the
 * names of AnimationEvent members, the component that CharacterSet adds to each model, so their
 * times matter to the game as well as to the eye.
 */
using Stillhunt.Client.World;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using static Stillhunt.Content.Characters.Joints;
using static Stillhunt.Engine.Animation.Channel;

namespace Stillhunt.Content.Characters;

internal static partial class CharacterClips
{
    /// <summary>
    /// The arm winds up to -165 by .12, waits until .15 and comes down to -55 at .23, the moment
    /// the Attack event is raised. Keep that event and the strike keys together, or the blow will
    /// be felt before or after it is seen. Hand is the weapon's node: its GrowY of .35 stretches
    /// the weapon at the strike and is gone by .4. The head yaws against the torso, -20 against 24
    /// and then 18 against -22, so that the face stays nearly forward. AttackEnd comes at .5, just
    /// before the clip is over.
    /// </summary>
    public static AnimationClip Attack() => new ClipBuilder("attack", .55)
        .Keys(RightArm, Pitch, (0, -30), (.12, -165), (.15, -165), (.23, -55), (.36, -50), (.55, 0))
        .Keys(RightArm, Roll, (0, 0), (.12, 35), (.23, -12), (.55, 0))
        .Keys(Hand, Pitch, (.12, 30), (.23, 85), (.36, 80), (.55, 0))
        .Keys(Hand, GrowY, (.15, 0), (.23, .35), (.4, 0))
        .Keys(LeftArm, Pitch, (0, 0), (.13, -45), (.24, 45), (.55, 0))
        .Keys(Torso, Pitch, (0, 0), (.13, -14), (.24, 24), (.36, 20), (.55, 0))
        .Keys(Torso, Yaw, (0, 0), (.13, 24), (.24, -22), (.55, 0))
        .Keys(Head, Pitch, (0, 0), (.13, 8), (.24, -14), (.55, 0))
        .Keys(Head, Yaw, (0, 0), (.13, -20), (.24, 18), (.55, 0))
        .Keys(LeftLeg, Pitch, (0, 0), (.13, -35), (.24, -24), (.55, 0))
        .Keys(RightLeg, Pitch, (.1, 0), (.24, 28), (.55, 0))
        .Keys(Body, MoveZ, (0, 0), (.13, -.05), (.24, .16), (.55, 0))
        .Keys(Hat, MoveY, (.2, 0), (.29, .09), (.4, 0))
        .Event(.23, nameof(AnimationEvent.Attack))
        .Event(.5, nameof(AnimationEvent.AttackEnd))
        .Build();

    /// <summary>The entity's own movement does most of the rising; the small hop is what the lobby shows.</summary>
    public static AnimationClip Jump() => new ClipBuilder("jump", .7)
        .Keys(Body, MoveY, (0, -.05), (.27, .32), (.52, -.05), (.7, 0))
        .Stretch(Body, (0, -.14), (.12, .12), (.3, 0), (.46, .05), (.54, -.14), (.7, 0))
        .Keys(RightArm, Roll, (0, 0), (.18, 105), (.4, 95), (.62, 0))
        .Keys(LeftArm, Roll, (0, 0), (.18, -105), (.4, -95), (.62, 0))
        .Keys(Hand, Pitch, (0, 0), (.18, 80), (.4, 80), (.62, 0))
        .Keys(RightLeg, Pitch, (0, 0), (.22, -50), (.5, 0))
        .Keys(LeftLeg, Pitch, (0, 0), (.22, 40), (.5, 0))
        .Keys(Head, Pitch, (0, 6), (.2, -12), (.56, 8), (.7, 0))
        .Keys(Hat, MoveY, (.25, 0), (.44, .13), (.58, 0))
        .Event(0, nameof(AnimationEvent.Idle))
        .Build();

    /// <summary>Slips, lands on the seat of the trousers, shakes it off and hops up again.</summary>
    public static AnimationClip Fall() => new ClipBuilder("fall", 2)
        .Keys(Body, MoveY, (0, 0), (.22, .22), (.45, -.33), (.55, -.25), (.65, -.32), (1.45, -.32), (1.7, .14), (1.88, -.03),
            (2, 0))
        .Keys(Body, Pitch, (0, 0), (.3, -38), (.6, -10), (1.4, -8), (1.62, 14), (2, 0))
        .Keys(RightLeg, Pitch, (0, 0), (.2, -85), (.5, -95), (.65, -78), (1.45, -78), (1.8, 0))
        .Keys(LeftLeg, Pitch, (.05, 0), (.32, -70), (.5, -100), (.7, -78), (1.45, -78), (1.8, 0))
        .Keys(RightLeg, Yaw, (.2, 0), (.5, 24), (1.45, 24), (1.8, 0))
        .Keys(LeftLeg, Yaw, (.2, 0), (.5, -24), (1.45, -24), (1.8, 0))
        .Keys(RightArm, Roll, (0, 0), (.15, 110), (.28, 60), (.4, 110), (.65, 22), (1.5, 22), (1.7, 60), (2, 0))
        .Keys(LeftArm, Roll, (0, 0), (.12, -60), (.26, -110), (.4, -70), (.65, -22), (1.5, -22), (1.7, -60), (2, 0))
        .Keys(Head, Yaw, (.8, 0), (.92, 26), (1.04, -26), (1.16, 20), (1.28, -14), (1.4, 0))
        .Keys(Eyes, GrowY, (.38, 0), (.45, -.85), (1.3, -.85), (1.4, 0))
        .Keys(Hat, MoveY, (.25, 0), (.5, .3), (.72, 0))
        .Build();

    /// <summary>Reels, keels over, and after a rest gets up again, which only the lobby is there to see.</summary>
    public static AnimationClip Dead() => new ClipBuilder("dead", 2.8)
        .Keys(Body, Roll, (0, 0), (.12, 9), (.28, -9), (.42, 0))
        .Keys(Body, Pitch, (.3, 0), (.4, 6), (.72, -80), (.82, -68), (.94, -78), (2.1, -78), (2.55, 10), (2.8, 0))
        .Keys(Body, MoveY, (.4, 0), (.52, .1), (.72, -.22), (.82, -.15), (.94, -.22), (2.1, -.22), (2.45, .18), (2.7, -.03),
            (2.8, 0))
        .Keys(RightLeg, Pitch, (.5, 0), (.8, -65), (1.1, -8), (1.45, -8), (1.55, -35), (1.68, -8), (2.6, 0))
        .Keys(LeftLeg, Pitch, (.5, 0), (.86, -55), (1.16, -8), (2.6, 0))
        .Keys(RightArm, Roll, (.3, 0), (.72, 75), (2.1, 75), (2.7, 0))
        .Keys(LeftArm, Roll, (.3, 0), (.72, -75), (2.1, -75), (2.7, 0))
        .Keys(Head, Roll, (0, 0), (.15, -14), (.32, 14), (.9, -12), (2.1, -12), (2.5, 0))
        .Keys(Eyes, GrowY, (0, 0), (.1, -.88), (2, -.88), (2.1, 0))
        .Keys(Hat, MoveY, (.6, 0), (.85, .2), (2.1, .2), (2.5, 0))
        .Event(0, nameof(AnimationEvent.Idle))
        .Event(1.8, nameof(AnimationEvent.Dead))
        .Build();

    /// <summary>A hop and a wave, for whoever has just picked this costume.</summary>
    public static AnimationClip Show() => new ClipBuilder("show", 1.7)
        .Keys(Body, MoveY, (0, 0), (.1, -.04), (.28, .18), (.46, -.03), (.58, 0))
        .Stretch(Body, (0, 0), (.1, -.1), (.22, .08), (.46, -.08), (.58, 0))
        .Keys(LeftArm, Roll, (.1, 0), (.4, -125), (.58, -85), (.76, -125), (.94, -85), (1.12, -125), (1.3, -95), (1.7, 0))
        .Keys(LeftArm, Yaw, (.1, 0), (.4, 25), (1.3, 25), (1.7, 0))
        .Keys(Torso, Roll, (.2, 0), (.5, -7), (1.3, -7), (1.7, 0))
        .Keys(Head, Roll, (.2, 0), (.55, -9), (1.3, -9), (1.7, 0))
        .Keys(Hat, MoveY, (.25, 0), (.4, .07), (.54, 0))
        .Keys(Eyes, GrowY, Blink(1))
        .Build();
}
