/*
 * Loads the game's tables from one configuration package and answers lookups on them from memory.
 * The constructor does all the reading: most tables come straight from binary rows, while the
 * props come through ReadProps, which follows a binary table to XML sheets. The package is not
 * kept, so later changes to it are not seen until a new object is built. The lookup methods scan
 * the loaded lists on each call and hold no state of their own; RandomName takes its randomness
 * from the caller.
 */
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Server.Content;

/// <summary>The tables that the server plays by, read from the baked configuration package that the client reads too.</summary>
public sealed class GameData
{
    public GameData(string contentFolder)
    {
        var path = Path.Combine(contentFolder, PackageNames.Platform, PackageNames.Config);
        // A null package stops construction here, with the path in the exception, so no object
        // exists with its tables half read.
        var package = AssetPackage.Open(path, _ => null) ?? throw new FileNotFoundException($"No configuration package at {path}.", path);
        Scenes = BinaryTable.ReadAll<SceneListCfg>(package);
        RoleKeys = BinaryTable.ReadAll<RoleKeyCfg>(package);
        RandomNames = BinaryTable.ReadAll<RoleRandomNameCfg>(package);
        Skills = BinaryTable.ReadAll<SkillMainCfg>(package);
        Items = BinaryTable.ReadAll<ItemMainCfg>(package);
        Adverts = BinaryTable.ReadAll<AdvertVideo>(package);
        Whistles = BinaryTable.ReadAll<ShopItemWhistleCfg>(package);
        Props = ReadProps(package);
        // Each kind joins a record name and a player property to its items' ID, cost and
        // parameter; only the mutant kind has no property. The whistles' parameter is Desc, the
        // text that WhistleSound compares with the worn one, so both must use the same column.
        Shop =
        [
            new(RecordNames.SkinRec, PlayerProps.ModelName, [.. BinaryTable.ReadAll<ShopItemRoleCfg>(package).Select(row => new ShopItem(row.ID, row.CostValue, row.RoleParameter))]),
            new(RecordNames.MutantRec, null, [.. BinaryTable.ReadAll<ShopItemViruserCfg>(package).Select(row => new ShopItem(row.ID, row.CostValue, row.ViruserParameter))]),
            new(RecordNames.PaintingRec, PlayerProps.Painting, [.. BinaryTable.ReadAll<ShopItemPaintingCfg>(package).Select(row => new ShopItem(row.ID, row.CostValue, row.penqiColorParameter))]),
            new(RecordNames.NameColorRec, PlayerProps.NameColor, [.. BinaryTable.ReadAll<ShopItemColorCfg>(package).Select(row => new ShopItem(row.ID, row.CostValue, row.nameColorParameter))]),
            new(RecordNames.WhistleRec, PlayerProps.Whistle, [.. BinaryTable.ReadAll<ShopItemWhistleCfg>(package).Select(row => new ShopItem(row.ID, row.CostValue, row.Desc))]),
            new(RecordNames.RubberRec, PlayerProps.Rubber, [.. BinaryTable.ReadAll<ShopItemPdCfg>(package).Select(row => new ShopItem(row.ID, row.CostValue, row.PP_Parameter))]),
        ];
    }

    public IReadOnlyList<SceneListCfg> Scenes { get; }

    public IReadOnlyList<RoleKeyCfg> RoleKeys { get; }

    public IReadOnlyList<RoleRandomNameCfg> RandomNames { get; }

    public IReadOnlyList<SkillMainCfg> Skills { get; }

    public IReadOnlyList<ItemMainCfg> Items { get; }

    public IReadOnlyList<AdvertVideo> Adverts { get; }

    public IReadOnlyList<ShopKind> Shop { get; }

    public IReadOnlyList<ShopItemWhistleCfg> Whistles { get; }

    /// <summary>The props that hiders can become, of every map.</summary>
    public IReadOnlyList<WarehouseItemCfg> Props { get; }

    /// <summary>The scenes where matches are played.</summary>
    public IEnumerable<SceneListCfg> Maps => Scenes.Where(scene => scene.SceneType == SceneTypes.Map);

    public SceneListCfg? Lobby => Scenes.FirstOrDefault(scene => scene.SceneType == SceneTypes.Lobby);

    /// <summary>
    /// The first row with the ID wins if two share it; an unknown ID gives null, which callers must
    /// handle.
    /// </summary>
    public SkillMainCfg? Skill(int id) => Skills.FirstOrDefault(skill => skill.ID == id);

    public ItemMainCfg? Item(int id) => Items.FirstOrDefault(item => item.ID == id);

    /// <summary>The gold that it takes to use every skill once.</summary>
    public int AllSkillsPrice => Skills.Sum(skill => skill.UseCost);

    /// <summary>
    /// Filtered anew at each enumeration; a map without props gives an empty sequence.
    /// </summary>
    public IEnumerable<WarehouseItemCfg> PropsOf(int mapId) => Props.Where(prop => prop.SceneID == mapId);

    /// <summary>The sound of a worn whistle, by the text that the player's property holds.</summary>
    public int WhistleSound(string worn) => Whistles.FirstOrDefault(whistle => whistle.Desc == worn)?.SoundID is > 0 and var id ? id : (int)GameAuidoType.w_0whistle;

    /// <summary>A made-up name in the language's style, from the pieces that the client has too.</summary>
    public string RandomName(Random dice, bool chinese)
    {
        // Picks one text among the rows whose ID, written in digits, starts with the prefix: 15107
        // counts for "151". With no such row the piece is empty and the dice is not rolled.
        string Piece(string prefix) =>
            RandomNames.Where(row => row.ID.ToString(System.Globalization.CultureInfo.InvariantCulture).StartsWith(prefix, StringComparison.Ordinal))
                .Select(row => row.Content).ToArray() is { Length: > 0 } pieces ? pieces[dice.Next(pieces.Length)] : "";

        // Pieces are drawn left to right, so the order fixes both the name and which roll each
        // piece gets; 155 comes before 154.
        return chinese ? Piece("151") + Piece("152") + Piece("153") : Piece("155") + Piece("154");
    }

    /// <summary>The prop files that the item table lists, each an XML sheet of one map's props.</summary>
    private static List<WarehouseItemCfg> ReadProps(AssetPackage package)
    {
        // One row may list several files parted by semicolons; empty entries, as after a trailing
        // semicolon, are dropped.
        var files = BinaryTable.ReadAll<Item>(package).SelectMany(list => list.value.Split(';', StringSplitOptions.RemoveEmptyEntries));
        // Assets go by bare name, so "maps\a.xml" is looked up as "a". Backslashes are turned
        // first because outside Windows Path does not take them for separators. OfType drops
        // sheets that load as null, and rows with an empty name are left out.
        return
        [
            .. files.Select(file => package.LoadAsset<TextAsset>(Path.GetFileNameWithoutExtension(file.Replace('\\', '/'))))
                .OfType<TextAsset>()
                .SelectMany(sheet => XmlTable.WarehouseRows<WarehouseItemCfg>(XmlTable.Parse(sheet.Text)))
                .Where(prop => prop.name.Length > 0),
        ];
    }
}
