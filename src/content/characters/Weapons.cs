/*
 * Models the weapons and gives each a name, around an origin at the grip, which is where the hand
 * closes. Puppet turns the list into meshes once and hangs them all in the hand. Its Dress method
 * and the child nodes go by the same names.
 */
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Characters;

/// <summary>
/// What a character can hold. Each stands on the middle of its grip, and every character carries all of them, hidden.
/// </summary>
public static class Weapons
{
    public const string Hammer = "Weapon_Hammer";
    public const string Baton = "Weapon_Baton";
    public const string Bone = "Weapon_Bone";

    /// <summary>
    /// The hammer's head is built upright about its own middle, with end drums that reach .215 both
    /// ways, and is then laid over and raised to .48 on the handle. A new entry is carried by every
    /// character without further changes.
    /// </summary>
    public static IReadOnlyList<(string Name, Shape Shape)> All { get; } =
    [
        (Hammer, Group(
            Capsule(.028, .62, Yellow, 6).Up(-.13),
            Group(Cylinder(.095, .2, Red).Up(-.1), Ring(.085, .06, Coral, 10).Up(.11).Repeated(2, y: .045).Turned(pitch: 180),
                Ring(.085, .06, Coral, 10).Up(.11).Repeated(2, y: .045), Drum(.105, .04, Yellow, 10).Up(.175),
                Drum(.105, .04, Yellow, 10).Up(-.215)).Turned(pitch: 90).Up(.48))),
        (Baton, Group(
            Lathe(Charcoal, 8, (.03, -.13), (.03, .12), (.055, .52), (.03, .56)),
            Cylinder(.05, .025, Silver, 8).Up(.1), Cone(.052, .06, White, .056, 8).Up(.4))),
        (Bone, Group(
            Cone(.032, .56, Cream, .05, 7).Up(-.12), Ball(.085, Cream, 8).At(.06, .47, 0).MirroredX(),
            Ball(.045, Cream, 6).At(.03, -.13, 0).MirroredX())),
    ];
}
