using System.Globalization;

namespace Stillhunt.Server.Content;

/// <summary>
/// Reads where a map's props stand from its baked scene package: every child of a node whose name holds "Prop", named
/// after its model and a number. A map that is not baked has none.
/// </summary>
public sealed class MapScan(string contentFolder, TextWriter log)
{
    private const string PropNodeWord = "Prop";

    private readonly Dictionary<string, AssetPackage?> packages = [];
    private readonly Dictionary<int, IReadOnlyList<PlacedProp>> maps = [];

    private string Folder => Path.Combine(contentFolder, Utility.PlatformName);

    public IReadOnlyList<PlacedProp> PropsOf(SceneListCfg map)
    {
        if (!maps.TryGetValue(map.sceneID, out var props))
        {
            maps[map.sceneID] = props = Scan(map);
        }

        return props;
    }

    /// <summary>The model of a placed prop: its name without the number after the last underscore.</summary>
    public static string? ModelOf(string placedName) =>
        placedName.LastIndexOf('_') is > 0 and var cut && int.TryParse(placedName.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _)
            ? placedName[..cut]
            : null;

    private List<PlacedProp> Scan(SceneListCfg map)
    {
        try
        {
            GameTypes.Register();
            if (Package(PackageNames.Scene(map.AssetPath))?.LoadAsset<SceneAsset>(map.AssetPath) is not { } scene)
            {
                return [];
            }

            List<PlacedProp> found = [];
            Collect(scene.Root.Transform, found);
            log.WriteLine($"The map {map.Name} has {found.Count} props");
            return found;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            log.WriteLine($"The props of the map {map.Name} cannot be read, so bots keep to the middle: {failure.Message}");
            return [];
        }
    }

    private static void Collect(Transform node, List<PlacedProp> found)
    {
        var holdsProps = node.SceneObject.Name.Contains(PropNodeWord, StringComparison.Ordinal);
        foreach (var child in node.Children)
        {
            if (holdsProps && ModelOf(child.SceneObject.Name) is { } model)
            {
                found.Add(new PlacedProp(model, child.Position));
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
            packages[name] = package = AssetPackage.Open(Path.Combine(Folder, name), Package);
        }

        return package;
    }
}
