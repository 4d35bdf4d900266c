using Stillhunt.Client.Config;
using Stillhunt.Content.Art;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;

namespace Stillhunt.Content.Emotes;

/// <summary>The chat emotes: a sprite and a table row for each, and one atlas of them all for running text.</summary>
public sealed class EmoteSet : IContentSet
{
    public const string Sheet = "emotes";

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, Sheet);
        foreach (var (index, (name, draw)) in Faces.All.Index())
        {
            var sprite = sheet.Icon($"Emote_{name}", draw);
            bakery.AddRow(new FaceCfg { ID = index + 1, Photo = sprite.Name, flag = FlagOf(index) });
        }

        var atlas = bakery.Shared<EmoteAtlas>();
        bakery.Add(EmoteAtlas.Package, atlas.Texture);
        bakery.Add(EmoteAtlas.Package, atlas.Description);
    }

    /// <summary>The two digits that stand, between dots, for an emote in a chat line.</summary>
    internal static string FlagOf(int index) => $"{index + 1:00}";
}
