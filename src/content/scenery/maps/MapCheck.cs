using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Content.Texts;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>
/// Fails the bake on a map that costs too much to draw, whose scene row does not match its picture and bounds, or whose props
/// have no names to show in the collection book.
/// </summary>
internal sealed class MapCheck : IContentCheck
{
    /// <summary>What a map may draw at most, so that it keeps its frame rate on a slow machine.</summary>
    public const int TriangleBudget = 90_000;

    public void Check(Bakery bakery)
    {
        var scenes = bakery.RowsWithPlaces<SceneListCfg>().ToDictionary(entry => entry.Row.sceneID);
        foreach (var (sceneId, map) in bakery.Shared<MapFacts>().Maps)
        {
            if (map.Triangles > TriangleBudget)
            {
                bakery.Fail(map.Name, $"The map draws {map.Triangles} triangles, more than {TriangleBudget}.");
            }

            if (!scenes.TryGetValue(sceneId, out var scene))
            {
                bakery.Fail(map.Name, $"The scene table has no row {sceneId}.");
            }
            else if (scene.Row.MapAsset != map.MapAsset || scene.Row.WorldPos != map.WorldPos)
            {
                bakery.Fail(scene.Place, $"The map wants MapAsset \"{map.MapAsset}\" and WorldPos \"{map.WorldPos}\".");
            }
        }

        foreach (var (prop, place) in bakery.RowsWithPlaces<WarehouseItemCfg>())
        {
            bakery.RequireText(prop.name, place);
        }
    }
}
