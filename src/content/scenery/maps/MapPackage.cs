/*
 * Adds a map's props, mini-map and scene to the bakery, then records in the shared MapFacts what
 * the scene's table row has to say.
 */
using System.Globalization;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Props;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>Bakes a built map: its scene, the models and book rows of its props, and its mini-map picture.</summary>
internal static class MapPackage
{
    public const int PixelsPerMetre = 20;

    private static readonly string Pictures = PackageNames.Sprites("maps");

    public static void Bake(Bakery bakery, MapBuilder map, int sceneId, IReadOnlyList<PropKind> props)
    {
        foreach (var kind in props)
        {
            kind.Prop.AddTo(bakery, map.Name, sceneId, kind.Rarity, kind.Price);
        }

        string picture = $"Map_{map.Name}";
        // The office's world of 36 by 26 m gives a picture of 720 by 520 pixels.
        int width = (int)Math.Round(map.World.Width * PixelsPerMetre), height = (int)Math.Round(map.World.Depth * PixelsPerMetre);
        bakery.Add(Pictures, Sprite.Of(map.MiniMap(picture, width, height)));
        bakery.Add(PackageNames.Scene(map.Name), new SceneAsset(map.Root));
        // MapCheck compares this text exactly with the row, here "-1,-1;35,25"; a culture with
        // decimal commas would blur the separators.
        string worldPos = string.Create(CultureInfo.InvariantCulture, $"{map.World.X0},{map.World.Z0};{map.World.X1},{map.World.Z1}");
        bakery.Shared<MapFacts>().Maps[sceneId] = (map.Name, $"{picture};{width},{height}", worldPos, map.Triangles);
    }
}
