/*
 * Loads the baked maps and checks them against the configuration tables that describe them: prop
 * names and kinds, triangle counts, spawn points, the seekers' door, the minimap picture and the
 * roofs. Some tests only read the scene's tree through LoadMap; those that need physics open the
 * scene and push a character controller through it. The helpers at the end walk the tree, find the
 * spawn points and flood-fill the walkable cells. The map names and scene ids in the test data
 * must stay paired, because the tables are looked up by id and the packages by name.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>What the match maps must hold for the client, the server and the collection book, read from the baked packages.</summary>
public sealed partial class MapTests
{
    /// <summary>
    /// Upper limit for one whole map, with inactive objects counted in.
    /// </summary>
    private const int TriangleBudget = 90_000;

    [ScenarioTheory]
    [InlineData("Office", 1001)]
    [InlineData("Farm", 1002)]
    public void AMapHasItsPropsUnderPropNodesAndStaysWithinItsBudget(string map, int sceneId)
    {
        using var host = new PresentationHost();
        var root = LoadMap(map);
        var book = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItem(sceneId);
        // Only direct children of a node with "Prop" in its name count as placed props; the parts
        // further down inside a prop do not, unless their own parent's name has it too.
        var placed = Descendants(root).Where(node => node.Transform.Parent?.SceneObject.Name.Contains("Prop") == true).ToList();

        Assert.True(placed.Count >= 250, $"{placed.Count} props");
        Assert.Equal(placed.Count, placed.Select(prop => prop.Name).Distinct().Count());
        Assert.All(placed, prop =>
        {
            Assert.Matches(PlacedName(map), prop.Name);
            // Cutting at the last underscore turns a placed name such as Farm_Mug_12 into the kind
            // Farm_Mug, which is what the table lists.
            Assert.Contains(book, item => item.name == prop.Name[..prop.Name.LastIndexOf('_')]);
            Assert.NotNull(prop.GetComponent<MeshCollider>());
        });
        Assert.True(book.Count >= 24, $"{book.Count} kinds");
        Assert.Equal(["Prop_N", "Prop_R", "Prop_S"], book.Select(item => item.ItemType).Distinct().Order());
        // Each placed kind is already known to be in the book, so equal counts mean that every row
        // of the book is placed at least once and that no kind is listed twice.
        Assert.Equal(book.Count, placed.Select(prop => prop.Name[..prop.Name.LastIndexOf('_')]).Distinct().Count());

        // A mesh counts once for each renderer that shows it, so repeated props use up the budget
        // each time. Three indices make one triangle.
        int triangles = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Mesh!.Indices.Length / 3);
        Assert.InRange(triangles, 40_000, TriangleBudget);

        // The match stops the camera's own flight when it begins, and hidden players stay unseen.
        var camera = Descendants(root).Single(node => node.Tag == Camera.MainTag);
        var flight = camera.GetComponent<Animator>()!.Controller!.States[0].Clip;
        // An empty track path stands for the animated object itself, so the clip has to move the
        // camera node and not merely a child of it.
        Assert.True(flight.Loops && flight.Tracks.Any(track => track.Path.Length == 0));
        Assert.False(Layers.Contains(camera.GetComponent<Camera>()!.CullingMask, Layers.Named(LayerNames.HideLayer)));
    }

    [ScenarioTheory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void TheSeekersWaitBehindTheirDoorAndEveryoneElseCanReachAllTheRest(string map)
    {
        using var host = new PresentationHost();
        var root = LoadMap(map);
        var area = root.GetComponentInChildren<WalkableSurface>(includeInactive: true)!.Area!;
        var hiders = SpawnPoints(root, "Hider");
        var seekers = SpawnPoints(root, "Seeker");
        var door = Descendants(root).Single(node => node.Name == "PoliceDoor");
        var leaf = door.GetComponentInChildren<BoxCollider>(includeInactive: true)!;

        Assert.True(hiders.Count >= 8 && seekers.Count >= 4, $"{hiders.Count} hiders, {seekers.Count} seekers");
        // A spawn point must lie on the walkable area itself; the tolerance of .01 only absorbs
        // rounding.
        Assert.All(hiders.Concat(seekers), point => Assert.True(area.TryFindNearest(point, .01f, out _), $"{point} is not walkable"));
        var opener = door.GetComponent<Animator>()!;
        // The animator has to start switched off, or the door would begin to swing as soon as the
        // scene runs.
        Assert.False(opener.Enabled);
        Assert.Contains(opener.Controller!.States[0].Clip.Tracks, track => track.Path == "leaf" && track.Channel == Channel.Yaw);

        // The walkable area runs on through the doorway, so the shut door is imitated by closing
        // the cells under its leaf. The fill starts at one seeker; the others must be in it, which
        // shows that they share a room, and no hider may be.
        var shut = Reachable(area, area.CellAt(seekers[0]), blocked: cell => IsUnder(leaf, area.CenterOf(cell.X, cell.Z)));
        Assert.All(seekers, point => Assert.Contains(area.CellAt(point), shut));
        Assert.All(hiders, point => Assert.DoesNotContain(area.CellAt(point), shut));
        // The same fill without the door must reach every hider, so the leaf alone is what keeps
        // the two camps apart.
        var open = Reachable(area, area.CellAt(seekers[0]), blocked: _ => false);
        Assert.All(hiders, point => Assert.True(open.Contains(area.CellAt(point)), $"{point} cannot be reached"));
    }

    [ScenarioTheory]
    [InlineData("Office", 1001)]
    [InlineData("Farm", 1002)]
    public void TheMiniMapPictureCoversTheWorldThatTheSceneRowNames(string map, int sceneId)
    {
        using var host = new PresentationHost();
        var root = LoadMap(map);
        var row = ConfigManager.GetCustomParam<SceneListCfgLoader>()!.GetConfig(sceneId)!;
        // MapAsset holds the picture's name and its size in pixels, in the form name;width,height.
        var (picture, size) = (row.MapAsset.Split(';')[0], row.MapAsset.Split(';')[1].Split(',').Select(int.Parse).ToArray());
        // WorldPos holds two corners as x,z;x,z, the lower one first. The invariant culture keeps
        // the decimal point independent of the machine's locale.
        var corners = row.WorldPos.Split(';').Select(corner => corner.Split(',').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray()).ToArray();
        var sprite = AssetLoadManager.LoadAsset<Sprite>(ImageManager.GetBundlePath(picture)!, picture)!;

        Assert.Equal((size[0], size[1]), (sprite.Texture.Width, sprite.Texture.Height));
        // Both axes need the same number of pixels per unit of the world, or the minimap would be
        // stretched: 600 pixels over 30 units agree with 400 over 20, at 20 each.
        Assert.Equal(size[0] / (corners[1][0] - corners[0][0]), size[1] / (corners[1][1] - corners[0][1]), tolerance: .01);
        Assert.All(SpawnPoints(root, "Hider").Concat(SpawnPoints(root, "Seeker")), point =>
            Assert.True(point.X > corners[0][0] && point.X < corners[1][0] && point.Z > corners[0][1] && point.Z < corners[1][1]));
        Assert.NotNull(ConfigManager.GetCustomParam<WareListCfgLoader>()!.GetCfg(sceneId));
    }

    [ScenarioTheory]
    [InlineData(1001)]
    [InlineData(1002)]
    public void EveryPropIsAChunkyFewColouredModelThatStandsOnTheFloorAndHasAName(int sceneId)
    {
        using var host = new PresentationHost();
        var texts = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>()!;
        Assert.All(ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItem(sceneId), item =>
        {
            var model = AssetLoadManager.LoadAsset<Template>(PackageNames.Role(item.name), item.name)!.Root;
            var mesh = model.GetComponent<MeshRenderer>()!.Mesh!;
            Assert.InRange(mesh.Indices.Length / 3, 40, 420);
            // Each distinct texture coordinate counts as one colour, so a model may use two to
            // four; a smoothly unwrapped texture would fail here.
            Assert.InRange(mesh.Uvs.Distinct().Count(), 2, 4);
            // The lowest corner lies at height 0, so a prop placed at floor level neither floats
            // nor sinks.
            Assert.Equal(0, mesh.Positions.Min(corner => corner.Y), tolerance: .001);
            Assert.NotNull(model.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture);
            Assert.True(item.R > 0 && item.H > 0 && item.fmt > 0, item.name);
            // A name that comes back as its own key has no English text.
            Assert.NotEqual(item.name, texts.GetLanguage(item.name, LanguageType.English));
        });
    }

    /// <summary>Everybody sets off from where they start and walks a long way in every direction, falling all the while.</summary>
    [ScenarioTheory]
    [InlineData("Office", 0, 14, 7, 24)]
    [InlineData("Farm", 1, 1, 8, 8)]
    public void NobodyWalksOutOfTheMapNorOutOfTheSeekersRoomWhileItsDoorIsShut(string map, float x0, float z0, float x1, float z1)
    {
        using var host = new PresentationHost();
        var scene = AssetLoadManager.LoadAsset<SceneAsset>(PackageNames.Scene(map), map)!;
        var row = ConfigManager.GetCustomParam<SceneListCfgLoader>()!.GetConfig(map == "Office" ? 1001 : 1002)!;
        // Flattened to lowest x, lowest z, highest x, highest z, which is the order of the
        // comparisons below.
        var world = row.WorldPos.Split(';', ',').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        Scenes.Open(scene);
        host.Step();
        // The centre at half the height puts the walker's feet at its origin. It can climb steps
        // of up to .5, so whatever bounds the map has to be taller than that.
        var walker = new SceneObject("Walker").Add(new CharacterController { Radius = .3f, Height = 1.6f, Center = new(0, .8f, 0), StepOffset = .5f });

        foreach (var (camp, start) in SpawnPoints(scene.Root, "Seeker").Select(point => ("Seeker", point))
                     .Concat(SpawnPoints(scene.Root, "Hider").Select(point => ("Hider", point))))
        {
            for (int heading = 0; heading < 360; heading += 45)
            {
                // Each heading starts afresh from the spawn point, a little above the floor so
                // that the walker does not begin inside it.
                walker.Transform.Position = start + new Vector3(0, .05f, 0);
                var step = new Vector3(MathF.Sin(heading * MathF.PI / 180), 0, MathF.Cos(heading * MathF.PI / 180)) * .15f;
                // 200 steps of .15 make 30 units of walking if nothing is in the way, far more
                // than the seekers' room is wide.
                for (int frame = 0; frame < 200; frame++)
                {
                    // The steady pull of .1 a frame makes a walker who passes an edge or a hole
                    // drop, which the height check below then catches.
                    walker.Move(step - new Vector3(0, .1f, 0));
                }

                var end = walker.Transform.Position;
                Assert.True(end.Y > -.1f && end.X > world[0] && end.Z > world[1] && end.X < world[2] && end.Z < world[3], $"{camp} from {start} heading {heading} got to {end}");
                // The tighter limits come from the test data and hold for seekers alone, whose
                // door nobody opens here.
                Assert.True(camp != "Seeker" || (end.X > x0 && end.X < x1 && end.Z > z0 && end.Z < z1), $"{camp} from {start} heading {heading} got out to {end}");
            }
        }
    }

    /// <summary>A character set down on any start stands clear of walls, fences and props: nothing pushes it aside.</summary>
    [ScenarioTheory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void EveryStartLeavesRoomForACharacter(string map)
    {
        using var host = new PresentationHost();
        var scene = AssetLoadManager.LoadAsset<SceneAsset>(PackageNames.Scene(map), map)!;
        Scenes.Open(scene);
        host.Step();
        var walker = new SceneObject("Walker").Add(new CharacterController { Radius = .3f, Height = 1.6f, Center = new(0, .8f, 0), StepOffset = .5f });

        Assert.All(SpawnPoints(scene.Root, "Seeker").Concat(SpawnPoints(scene.Root, "Hider")), start =>
        {
            walker.Transform.Position = start + new Vector3(0, .05f, 0);
            // The move has no sideways part, so any shift in x or z comes from a collider that the
            // character overlaps.
            walker.Move(new Vector3(0, -.1f, 0));
            var pushed = walker.Transform.Position - start;
            // The height may differ by the .05 that the walker was lifted, but not by much more; a
            // larger value means that it was raised or sank.
            Assert.True(new Vector2(pushed.X, pushed.Z).Length() < .01f && Math.Abs(pushed.Y) < .06f, $"a character at {start} is pushed to {walker.Transform.Position}");
        });
    }

    /// <summary>
    /// A roof's solid takes in all that it shows, its ridge and its eaves too: a flying camera keeps its distance from the
    /// solid alone, and one that came to rest on the barn's roof stood inside its ridge.
    /// </summary>
    [Scenario]
    public void EveryRoofIsSolidWhereverItIsDrawn()
    {
        using var host = new PresentationHost();
        var roofs = Descendants(LoadMap("Farm")).Where(node => node.Layer == Layers.Named(LayerNames.Roof)).ToList();
        host.Step();
        Assert.Equal(2, roofs.Count);

        Assert.All(roofs, roof =>
        {
            var box = roof.GetComponent<BoxCollider>()!;
            // Two opposite corners describe the solid only while the roof's box stays parallel to
            // the world axes; a turned roof would need all eight.
            var (solidMin, solidMax) = (box.Transform.TransformPoint(box.Center - (box.Size / 2)), box.Transform.TransformPoint(box.Center + (box.Size / 2)));
            foreach (var renderer in roof.GetComponentsInChildren<MeshRenderer>())
            {
                var drawn = renderer.Bounds;
                Assert.True(Vector3.LessThanOrEqualAll(solidMin, drawn.Min + new Vector3(.01f)) && Vector3.LessThanOrEqualAll(drawn.Max, solidMax + new Vector3(.01f)),
                    $"{roof.Name} is drawn over {drawn.Min}..{drawn.Max}, solid over {solidMin}..{solidMax}");
            }
        });
    }

    private static SceneObject LoadMap(string map) => AssetLoadManager.LoadAsset<SceneAsset>(PackageNames.Scene(map), map)!.Root;

    /// <summary>
    /// Gives the nodes below the given one, each parent before its children, but not the starting
    /// node itself.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject node) =>
        node.Transform.Children.ToArray().SelectMany(child => (IEnumerable<SceneObject>)[child.SceneObject, .. Descendants(child.SceneObject)]);

    /// <summary>
    /// The map must have a node named after the camp, such as HiderSpawns; its direct children are
    /// the points, read as world positions.
    /// </summary>
    private static List<Vector3> SpawnPoints(SceneObject root, string camp) =>
        [.. root.Transform.Find($"{camp}Spawns")!.Children.ToArray().Select(point => point.Position)];

    /// <summary>
    /// The point is taken into the box's own space, so a door that stands at an angle works too.
    /// Only x and z are compared, which suits an upright door. The margin of .2 closes cells whose
    /// centre just misses the thin leaf: one .1 thick blocks centres up to .25 from its middle.
    /// </summary>
    private static bool IsUnder(BoxCollider box, Vector3 point)
    {
        Matrix4x4.Invert(box.Transform.LocalToWorld, out var toBox);
        var local = Vector3.Transform(point with { Y = box.Center.Y }, toBox) - box.Center;
        return Math.Abs(local.X) < box.Size.X / 2 + .2f && Math.Abs(local.Z) < box.Size.Z / 2 + .2f;
    }

    /// <summary>Every open cell that can be walked to from the start, a step along x or z at a time.</summary>
    private static HashSet<(int X, int Z)> Reachable(WalkableArea area, (int X, int Z) start, Func<(int X, int Z), bool> blocked)
    {
        var seen = new HashSet<(int X, int Z)> { start };
        var next = new Queue<(int X, int Z)>([start]);
        while (next.TryDequeue(out var cell))
        {
            // Without diagonal steps the fill cannot slip between two blocked cells that touch at
            // a corner.
            foreach (var step in (ReadOnlySpan<(int X, int Z)>)[(cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1)])
            {
                // Add comes last, so blocked cells never enter the result, and it is false for a
                // cell already seen, so each is queued once and the loop ends.
                if (area.IsOpen(step.X, step.Z) && !blocked(step) && seen.Add(step))
                {
                    next.Enqueue(step);
                }
            }
        }

        return seen;
    }

    /// <summary>
    /// Anchored at both ends: the map, a kind made of letters alone and a number, so the last
    /// underscore is sure to part kind from number.
    /// </summary>
    private static Regex PlacedName(string map) => new($"^{map}_[A-Za-z]+_[0-9]+$");
}
