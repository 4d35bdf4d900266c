/*
 * Turns a baked scene into a MapLayout on the first request for its scene ID and answers later
 * requests from memory. LayoutOf leads to Scan, which opens the scene's package, walks the node
 * tree for props, then reads the walkable area, sight heights and starts. Both caches last as long
 * as the object, so a map already scanned does not pick up a package changed on disk.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Server.Content;

/// <summary>
/// Reads where a map's props stand from its baked scene package: every child of a node whose name holds "Prop", named
/// after its model and a number. It reads the map's walkable area and the starts of both sides too. A map that is not
/// baked has none of them.
/// </summary>
public sealed class MapScan(string contentFolder, TextWriter log)
{
    private const string PropNodeWord = "Prop";
    private const string WalkableNode = "Walkable";
    private const string HiderSpawnsNode = "HiderSpawns";
    private const string SeekerSpawnsNode = "SeekerSpawns";

    /// <summary>
    /// A null is kept like a package, so a name that gave null is not opened again.
    /// </summary>
    private readonly Dictionary<string, AssetPackage?> packages = [];
    private readonly Dictionary<int, MapLayout> maps = [];

    private string Folder => Path.Combine(contentFolder, PackageNames.Platform);

    public IReadOnlyList<PlacedProp> PropsOf(SceneListCfg map) => LayoutOf(map).Props;

    public MapLayout LayoutOf(SceneListCfg map)
    {
        if (!maps.TryGetValue(map.sceneID, out var layout))
        {
            // An empty layout from a failed scan is kept too, so the failure is logged once and
            // not retried.
            maps[map.sceneID] = layout = Scan(map);
        }

        return layout;
    }

    /// <summary>The model of a placed prop: its name without the number after the last underscore.</summary>
    public static string? ModelOf(string placedName) =>
        placedName.LastIndexOf('_') is > 0 and var cut && int.TryParse(placedName.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _)
            ? placedName[..cut]
            : null;

    private MapLayout Scan(SceneListCfg map)
    {
        try
        {
            TypeRegistry.Register(typeof(LayerNames).Assembly);
            if (Package(PackageNames.Scene(map.AssetPath))?.LoadAsset<SceneAsset>(map.AssetPath) is not { } scene)
            {
                return MapLayout.Empty;
            }

            // The nodes are kept beside the props because the sight heights need their meshes.
            List<(PlacedProp Prop, Transform Node)> found = [];
            var root = scene.Root.Transform;
            Collect(root, found);
            var walkable = root.Find(WalkableNode)?.SceneObject.GetComponent<WalkableSurface>()?.Area;
            // Heights are stored per cell of the walkable grid, so without that area there are
            // none.
            var sight = walkable is null ? null : new SightHeights(walkable, SightHeights.SolidsOf(root, found.Select(placed => placed.Node)));
            log.WriteLine($"The map {map.Name} has {found.Count} props{(walkable is null ? " and no walkable area" : "")}");
            return new MapLayout([.. found.Select(placed => placed.Prop)], walkable, Spawns(root, HiderSpawnsNode), Spawns(root, SeekerSpawnsNode), sight);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            log.WriteLine($"The props of the map {map.Name} cannot be read, so bots keep to the middle: {failure.Message}");
            // A failure at any step drops the whole layout, even props already found.
            return MapLayout.Empty;
        }
    }

    private static Vector3[] Spawns(Transform root, string node) =>
        root.Find(node) is { } holder ? [.. holder.Children.ToArray().Select(spawn => spawn.Position)] : [];

    private static void Collect(Transform node, List<(PlacedProp Prop, Transform Node)> found)
    {
        var holdsProps = node.SceneObject.Name.Contains(PropNodeWord, StringComparison.Ordinal);
        foreach (var child in node.Children)
        {
            // Under "Props", "Desk_12" is recorded as model "Desk" and its own children are not
            // searched; "Desk_a" has no number, so the search goes down into it.
            if (holdsProps && ModelOf(child.SceneObject.Name) is { } model)
            {
                // Forward along +x gives 0, and along +z gives π/2.
                found.Add((new PlacedProp(model, child.Position, MathF.Atan2(child.Forward.Z, child.Forward.X), child.SceneObject.Name), child));
            }
            else
            {
                Collect(child, found);
            }
        }
    }

    private AssetPackage? Package(string name)
    {
        if (!packages.TryGetValue(name, out var package))
        {
            // Open gets this same method to fetch packages by name, so those share the cache. If
            // it throws, nothing is stored.
            packages[name] = package = AssetPackage.Open(Path.Combine(Folder, name), Package);
        }

        return package;
    }
}
