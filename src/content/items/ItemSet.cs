/*
 * Bakes the item models into packages, along with the icons of the pickups and decoys. Bake hands
 * each group to a helper, which builds a scene object from a shape, adds the physics or animation
 * it needs and wraps it in a template. The name given to a model also decides its package, so
 * renaming one changes where it is found. The paint splat goes out as a resource, and the shard
 * and the broken trap material under addresses of their own.
 */
using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using static Stillhunt.Content.Shapes.Kit;

namespace Stillhunt.Content.Items;

/// <summary>The models of everything that is thrown, sprayed, dropped, picked up or won, and their pictures.</summary>
public sealed class ItemSet : IContentSet
{
    /// <summary>
    /// With one push for all, speed falls as mass rises: the speeds given below fit a push of 60,
    /// since 60 / 5 is 12 and 60 / 3 is 20. A change here changes how fast grenades fly.
    /// </summary>
    private const float GrenadeMass = 5;

    private static readonly string Pictures = PackageNames.Sprites("items");

    public void Bake(Bakery bakery)
    {
        AddThrown(bakery);
        AddPickups(bakery);
        AddDecoy(bakery, "Decoy_Duck", DecoyShapes.Duck);
        AddDecoy(bakery, "Decoy_Piglet", DecoyShapes.Piglet);
        AddDecoy(bakery, "Decoy_Frog", DecoyShapes.Frog);
        AddDecoy(bakery, "Decoy_Penguin", DecoyShapes.Penguin);
        AddEffect(bakery, Model("Hint_Arrow", ItemShapes.Arrow));
        bakery.Add(PackageNames.Role("debris"), new Template(Model("debris", ItemShapes.Shard.Grounded())));
        bakery.AddResource(PaintDecal());
        bakery.Add("material/trapbroken.bundle", new Material(Shader.Lit)
        {
            Name = "trapbroken",
            Color = Palette.ToColor(Swatch.Slate)
        });
    }

    /// <summary>
    /// The thrown things weigh enough that the game's one push sends them at a pace the eye can follow: a bomb at about
    /// twelve metres a second, paint at twenty.
    /// </summary>
    private static void AddThrown(Bakery bakery)
    {
        // The collider radius is set by hand and does not follow the shape: the bomb's ball
        // measures .19 and its collider .17. Resizing a shape means setting its radius again.
        foreach (var (name, shape, radius) in new[] { ("Seeker_PropSkill_BombThrow", ItemShapes.Bomb, .17f), ("Catcher_Skill_xuanyunThrow", ItemShapes.StunGrenade, .14f) })
        {
            var grenade = Projectile(name, shape, radius);
            grenade.Add(new RigidBody { Mass = GrenadeMass });
            AddEffect(bakery, grenade);
        }

        var paint = Projectile("Penqi_bullet", ItemShapes.PaintBlob, radius: .09f);
        // Without gravity the paint flies straight on from the push instead of falling in an arc.
        paint.Add(new RigidBody { UseGravity = false, Mass = 3 });
        paint.AddComponent<PaintTrigger>();
        AddEffect(bakery, paint);
    }

    private static void AddPickups(Bakery bakery)
    {
        (string Name, Shape Shape, Swatch Ring)[] pickups =
        [
            ("Pickup_Gold", ItemShapes.Coin, Swatch.Yellow),
            ("Pickup_Heart", ItemShapes.Heart, Swatch.Coral),
            ("Pickup_Bomb", ItemShapes.Bomb, Swatch.Orange),
            ("Pickup_Stun", ItemShapes.StunGrenade, Swatch.Sky),
            ("Pickup_Question", ItemShapes.QuestionMark, Swatch.Lilac),
            ("Pickup_Direction", ItemShapes.Arrow.Turned(pitch: -20, yaw: 90).Scaled(.8), Swatch.Butter),
        ];
        foreach (var (name, shape, ring) in pickups)
        {
            // The clip finds its targets by the part names "item" and "ring", so these must match
            // the AddPart calls below. Two cycles in a loop of 2.4 make one bob last 1.2, and the
            // ring swells in the same rhythm.
            var pickup = SceneObject.Dormant(name).Playing(new ClipBuilder("hover", 2.4, loops: true)
                .Spin("item", Channel.Yaw)
                .Wave("item", Channel.MoveY, .06, cycles: 2)
                .Wave("ring", Channel.GrowX, .08, cycles: 2)
                .Wave("ring", Channel.GrowZ, .08, cycles: 2));
            pickup.AddPart("item", shape, Point(0, .6, 0));
            pickup.AddPart("ring", Ring(.36, .06, ring, 16), Point(0, .04, 0), castsShadows: false);
            AddEffect(bakery, pickup);
            bakery.Add(Pictures, Sprite.Of(Painter.Icon(name, shape)));
        }
    }

    private static void AddDecoy(Bakery bakery, string name, Shape shape)
    {
        var decoy = Model(name, shape);
        // The box is centred on the bounds and keeps their full height, but takes only .8 of the
        // width and depth: a toy 1 wide gets a box of .8, with .1 left out on each side.
        decoy.Add(new BoxCollider { Center = (shape.Min + shape.Max) / 2, Size = shape.Size * new Vector3(.8f, 1, .8f) });
        // A kinematic body is not moved by forces, so the toy is not knocked about by what hits
        // it.
        decoy.Add(new RigidBody { IsKinematic = true });
        bakery.Add(PackageNames.Model(name), new Template(decoy));
        bakery.Add(Pictures, Sprite.Of(Painter.Icon(name, shape, size: 256, yaw: 30)));
    }

    /// <summary>
    /// A white splat for the sprayer's colour to tint. It is a third of a metre wide, and is tripled when placed.
    /// </summary>
    private static Template PaintDecal()
    {
        const int pixels = 192;
        var splat = Cylinder(.24, .01, Swatch.White, 24) + Many(9, i =>
        {
            // i * 5 % 4 runs 0, 1, 2, 3 and starts over, so the reach goes from .24 to .36 while
            // the drop at its end shrinks from .065 to .041: long fingers are thin.
            double reach = .24 + i * 5 % 4 * .04, drop = .065 - i * 5 % 4 * .008;
            var finger = Tile(drop * 1.3, reach, Swatch.White).At(0, 0, reach / 2)
                + Cylinder(drop, .01, Swatch.White, 16).At(0, 0, reach);
            // The farthest speck ends about .475 from the middle, inside the .5 that the picture
            // below covers. Moving specks outward soon cuts them off.
            var speck = Cylinder(.015 + i % 3 * .007, .01, Swatch.White).At(.12, 0, .43 - i % 2 * .05);
            // Nine steps of 40 degrees close the circle, and the extra 0, 7 or 14 makes the gaps
            // uneven: 0, 47, 94, 120 and so on.
            return (finger + speck).Turned(yaw: i * 40 + i % 3 * 7);
        });
        var sprite = Sprite.Of(Painter.FromAbove("Splat", splat, new Rect(-.5f, -.5f, 1, 1), pixels, pixels));
        // The 192 pixels at 576 to the unit give a width of one third.
        sprite.PixelsPerUnit = pixels * 3;

        var decal = SceneObject.Dormant("Decal");
        decal.Add(new SpriteRenderer { Sprite = sprite });
        return new Template(decal) { Name = "Paint/Decal" };
    }

    private static SceneObject Model(string name, Shape shape) => SceneObject.Dormant(name).Showing(shape.ToMesh(name));

    private static SceneObject Projectile(string name, Shape shape, float radius)
    {
        var projectile = Model(name, shape);
        projectile.Add(new SphereCollider { Radius = radius });
        return projectile;
    }

    private static void AddEffect(Bakery bakery, SceneObject model) =>
        bakery.Add(PackageNames.Effect(model.Name), new Template(model));
}
