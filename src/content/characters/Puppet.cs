/*
 * Turns a costume's shapes into a tree of scene objects with an animator on its root. Each part's
 * node sits at the joint it turns about, and its shape is modelled around that point, so clips can
 * rotate nodes without knowing the costume. The right limbs are the models and the left ones their
 * mirror images. All weapons hang from the right arm, and at most the requested one is shown.
 */
using System.Numerics;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Characters;

/// <summary>Hangs a costume on the skeleton that <see cref="Joints"/> describes.</summary>
public static class Puppet
{
    /// <summary>
    /// Equals the depth of the soles below the hip in Anatomy.Shoe; change one alone and characters
    /// float or sink.
    /// </summary>
    public const float HipHeight = 0.42f;

    private const float NeckAboveHips = 0.5f;
    private const float HeadAboveNeck = 0.3f;
    private const float HalfStance = 0.11f;
    private const float ArmSpread = 15;

    /// <summary>
    /// Negates x only, which carries the right shoulder over to the left.
    /// </summary>
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>Every character carries every weapon, so the meshes are stored once, in a package of their own.</summary>
    public static IReadOnlyList<Mesh> WeaponMeshes { get; } = [.. Weapons.All.Select(weapon => weapon.Shape.ToMesh(weapon.Name))];

    /// <summary>
    /// The weapon must be one of the names in Weapons; null, or a name that matches none, leaves
    /// them all hidden.
    /// </summary>
    public static SceneObject Dress(Costume costume, string? weapon = null)
    {
        var root = SceneObject.Dormant(costume.Name);
        var body = root.AddChild("body");
        body.Transform.LocalPosition = Vector3.UnitY * HipHeight;
        body.AddPart("rightLeg", costume.Leg, Vector3.UnitX * HalfStance);
        // A left leg of its own is mirrored as well, so costumes model it as if it were a right
        // one. The same holds for LeftArm.
        body.AddPart("leftLeg", (costume.LeftLeg ?? costume.Leg).Scaled(-1, 1, 1), Vector3.UnitX * -HalfStance);

        var torso = body.AddPart("torso", costume.Torso);
        AddHead(torso, costume);
        AddArms(torso, costume, weapon);
        root.Add(new Animator { Controller = CharacterStates.Common });
        return root;
    }

    private static void AddHead(SceneObject torso, Costume costume)
    {
        // The node is at the neck and the shape is raised above it, so a nod swings the head about
        // the neck and not about its middle.
        var head = torso.AddPart("head", costume.Head.Up(HeadAboveNeck), Vector3.UnitY * NeckAboveHips);
        head.AddPart("hat", costume.Hat, Vector3.UnitY * HeadAboveNeck);

        // The eyes close about their own middle.
        float eyeLevel = (costume.Eyes.Min.Y + costume.Eyes.Max.Y) / 2;
        // The shape goes down by as much as its node goes up, so the eyes stay put. Eyes from -.1
        // to .04 have their middle at -.03: the shape rises .03 and the node sits at .27.
        head.AddPart("eyes", costume.Eyes.Up(-eyeLevel), Vector3.UnitY * (HeadAboveNeck + eyeLevel), castsShadows: false);
    }

    private static void AddArms(SceneObject torso, Costume costume, string? weapon)
    {
        var left = torso.AddPart("leftArm", (costume.LeftArm ?? costume.Arm).Scaled(-1, 1, 1), costume.Shoulder * Mirror);
        var right = torso.AddPart("rightArm", costume.Arm, costume.Shoulder);
        left.Transform.LocalEulerAngles = new Vector3(-costume.Reach, 0, -ArmSpread);
        right.Transform.LocalEulerAngles = new Vector3(-costume.Reach, 0, ArmSpread);

        var hand = right.AddChild("weapons");
        hand.Transform.LocalPosition = new Vector3(0, -0.35f, 0.01f);
        // The grip tips by half the reach: 55 degrees with the arms down, 74 with a reach of 38.
        hand.Transform.LocalEulerAngles = new Vector3(55 + costume.Reach / 2, 0, -ArmSpread * 2);
        foreach (var mesh in WeaponMeshes)
        {
            hand.AddChild(mesh.Name).Showing(mesh).SetActive(mesh.Name == weapon);
        }
    }
}
