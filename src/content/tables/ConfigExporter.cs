/*
 * Turns the collected rows and texts into the assets of the configuration package. Export first
 * hands the problems of both books to the bakery, then works out the tables that follow from other
 * content, writes one binary asset for each record in the schema, and adds the prop lists, the
 * language pack and the scene sizes as XML. Icons reads the sheets already in the bakery's
 * packages, so a sheet added after Export has run gets no icon rows.
 */
using Stillhunt.Client.Config;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Texts;
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Tables;

/// <summary>Writes the configuration package: every table that the client asks for, whether or not it has rows.</summary>
internal sealed class ConfigExporter : IContentExporter
{
    private const string PackFile = "language_pack";
    private const string SheetPrefix = "ui/texture/";

    /// <summary>Sprites that nothing asks for by number are numbered from here.</summary>
    private const int FirstSpareIconId = 900001;

    public void Export(Bakery bakery)
    {
        var tables = bakery.Shared<TableBook>();
        var texts = bakery.Shared<TextBook>();
        foreach (var (place, problem) in tables.Problems.Concat(texts.Problems))
        {
            bakery.Fail(place, problem);
        }

        // The keys serve twice, as the list in the Item row and as the asset names below, so the
        // two agree. Scene 7 gives props_7.
        var maps = bakery.Rows<WarehouseItemCfg>().GroupBy(prop => prop.SceneID).ToDictionary(map => $"props_{map.Key}");
        Dictionary<Type, IEnumerable<object>> derived = new()
        {
            [typeof(LanguageChangeCfg)] = texts.ChangeRows,
            [typeof(LanguageData)] = [new LanguageData { Value = PackFile }],
            [typeof(Item)] = [new Item { value = string.Join(';', maps.Keys) }],
            [typeof(IconCfg)] = Icons(bakery),
        };

        foreach (var (fileKey, record) in TableSchema.Records)
        {
            // Derived rows replace those in the book, and a table with neither becomes an empty
            // array.
            var rows = derived.GetValueOrDefault(record) ?? tables.Entries(record).Select(entry => entry.Row);
            bakery.Add(PackageNames.Config, new TextAsset(fileKey, TableWriter.Binary(rows)));
        }

        foreach (var (fileKey, props) in maps)
        {
            bakery.Add(PackageNames.Config, new TextAsset(fileKey, TableWriter.Props(props.Key, props)));
        }

        bakery.Add(PackageNames.Config, new TextAsset(PackFile, TableWriter.Pack(texts.PackRows)));
        bakery.Add(PackageNames.Config, new TextAsset(SceneInfoLoader.FileKey, TableWriter.Sizes(bakery.Rows<SceneInfo>())));
    }

    /// <summary>The rows that were written, and one for every other sprite in the interface's sheets.</summary>
    private static List<IconCfg> Icons(Bakery bakery)
    {
        var sprites =
            from sheet in bakery.Packages
            where sheet.Key.StartsWith(SheetPrefix, StringComparison.Ordinal)
            from asset in sheet
            select new IconCfg { assetName = asset.Name, bundleName = Path.ChangeExtension(sheet.Key[SheetPrefix.Length..], null) };
        // Written rows come first, so DistinctBy keeps them over a sprite of the same name.
        var icons = bakery.Rows<IconCfg>().Concat(sprites).DistinctBy(icon => icon.assetName).ToList();
        foreach (var (index, icon) in icons.Where(icon => icon.ID == 0).Index())
        {
            // The first icon without a number gets 900001, the next 900002.
            icon.ID = FirstSpareIconId + index;
        }

        return icons;
    }
}
