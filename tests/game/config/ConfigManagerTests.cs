/*
 * Runs the real configuration load in a headless host and checks what the loaders hand out
 * afterwards. A test that needs its own data first writes it, through Tables.Replace or straight
 * into the data folder, and only then calls Tables.Load, which creates the managers and waits
 * until ConfigManager is done. Loaders are then fetched by type with Tables.Of. One test reads the
 * baked package as it stands; the others put small tables in front of it, with damage, duplicates
 * and gaps whose outcome can be worked out by hand.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class ConfigManagerTests
{
    [ScenarioTheory]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryBakedRowArrivesWithAndWithoutWorkers(int processors)
    {
        using var host = new HeadlessHost(new HostOptions { ProcessorCount = processors });
        Tables.Load(host);

        Assert.Equal(1, ConfigManager.progress);
        // The word looked for is part of the read failures that the damaged-table test expects, so
        // a table that fails to load shows up here.
        Assert.DoesNotContain(host.LogLines, line => line.Contains("配置"));
        var package = AssetLoadManager.GetLoadedAssetPackage(PackageNames.Config, out _)!.assetPackage;
        var loaders = typeof(ConfigManager).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ConfigLoadingBasic))).ToList();
        // A new concrete loader class changes this count, so the number has to move with it.
        Assert.Equal(49, loaders.Count);
        foreach (var type in loaders)
        {
            // The build writes the registry; each loader class that a walk of the assembly finds must be in it.
            var loader = typeof(Tables).GetMethod(nameof(Tables.Of))!.MakeGenericMethod(type).Invoke(null, null);
            Assert.IsType(type, loader);
            // Loaders whose base type lacks two generic arguments, or whose record has no table
            // key, have no baked file to compare with and skip the byte check.
            if (type.BaseType!.GenericTypeArguments is [_, var record] && TableAttribute.KeyOf(record) is { } fileKey)
            {
                // The rows are reached by field name, so renaming m_data breaks this line.
                // Reflection from the derived type does not see a field that is private to a base
                // class.
                var rows = (IDictionary)type.GetField("m_data", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(loader)!;
                // Writing the loaded rows out again must give the baked bytes exactly, so a lost,
                // changed or reordered row fails.
                Assert.Equal(package.LoadAsset<TextAsset>(fileKey)!.Bytes, TableWriter.Binary(rows.Values.Cast<object>()));
            }
        }

        Assert.Equal(5005, Tables.Of<SkillMainCfgLoader>().GetId(205));
        Assert.Matches("^[A-Z][a-z]+[A-Z][a-z]+$", Tables.Of<RoleRandomNameCfgLoader>().RandomEnglishName());
        // The match ignores case and masks letter for letter: "Idiots" keeps its last s because
        // just the five letters of the listed word are covered.
        Assert.Equal("you *****, *****s", Tables.Of<SensitiveCfgLoader>().FromatDirtyLanguage("you idiot, Idiots"));
    }

    [ScenarioTheory]
    [InlineData(3)]
    [InlineData(4)]
    public void MissingAndDamagedTablesAreLoggedAndLoadingStillEnds(int processors)
    {
        using var host = new HeadlessHost(new HostOptions { ProcessorCount = processors });
        string[] complaints =
        [
            "读取配置文件skill_main_cfg失败", "读取配置文件scene_list_cfg失败", "Failed to load config from lost",
            "Failed to read xml from torn", "no element", "The saved server list cannot be read",
        ];
        // The errors arise during the load, so they are announced to the host before it starts.
        Array.ForEach(complaints, host.ExpectError);
        // Here idx is a number, while the list that loads in LookupsFollowTableOrder has it as a
        // string.
        File.WriteAllText(Path.Combine(Application.DataFolder, "server_list.json"), """[{"idx": 1}]""");
        // Each file breaks in its own way: three bytes cut from the end spoil the second skill
        // row, sceneID 1 comes twice, "lost" names no file, "torn" never closes its element, and
        // Farm holds words where an element should be.
        Tables.Replace(
            new TextAsset("skill_main_cfg", TableWriter.Binary([new SkillMainCfg { ID = 1 }, new SkillMainCfg { ID = 2 }])[..^3]),
            Table(new SceneListCfg { sceneID = 1 }, new SceneListCfg { sceneID = 1, Name = "later" }, new SceneListCfg { sceneID = 2 }),
            Table(new LanguageData { Value = "lost;;torn" }),
            new TextAsset("torn", "<Table>"),
            new TextAsset("sceneInfo", "<Root><Farm>words</Farm></Root>"));
        Tables.Load(host);

        Assert.All(complaints, complaint => Assert.Contains(host.LogLines, line => line.Contains(complaint)));
        Assert.NotNull(Tables.Of<SkillMainCfgLoader>().GetValue(1));
        // The repeated sceneID replaces the first row before the table is given up, so the lookup
        // gives "later", while row 2, which follows the duplicate, never arrives.
        Assert.Equal("later", Tables.Of<SceneListCfgLoader>().GetConfig(1)!.Name);
        Assert.Null(Tables.Of<SceneListCfgLoader>().GetConfig(2));
    }

    [Scenario]
    public void LookupsFollowTableOrder()
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(Application.DataFolder, "server_list.json"), """[{"idx": "b", "s_port": "7"}, {"idx": "a"}]""");
        Tables.Replace(
            Table<FaceCfg>(
                new() { ID = 2, flag = "old" },
                new() { ID = 1, flag = "hi", Photo = "B" },
                new() { ID = 2, flag = "hi", Photo = "A" }),
            Table(new Item { value = "maps/farm.xml;office" }),
            new TextAsset("farm", TableWriter.Props(2, [new() { name = "Mug", ItemType = "Prop_S", C = 0.5f, R = 0.3f, H = 1.2f }])),
            new TextAsset("office", TableWriter.Props(1, [new() { name = "Mug", ItemType = "Prop_N" }])),
            new TextAsset("sceneInfo", TableWriter.Sizes([Size("Farm", "Mug", 2), Size("Farm", "Boy", 3), Size("Role", "Boy", 4)])));
        Tables.Load(host);

        var (faces, props, sizes) = (Tables.Of<FaceCfgLoader>(), Tables.Of<WareItemCfgLoader>(), Tables.Of<SceneInfoLoader>());
        // ID 1 and the later row of ID 2 both carry the flag "hi"; the answer is A, so the lower
        // ID does not win. Without its dots the flag finds nothing and gives an empty string.
        Assert.Equal(("A", ""), (faces.GetPhoto(".hi."), faces.GetPhoto("hi")));
        // Both maps have a Mug, and the one from farm, listed first, answers. Its C becomes the
        // height of the centre, H the height and R the radius.
        Assert.Equal(new CharacterInfo(new Vector3(0, 0.5f, 0), 1.2f, 0.3f), props.GetInfoByName("Mug"));
        Assert.Equal("1_0_0", Assert.Single(props.GetSceneItemByType(1, WareItemType.Prop_N)).ID);
        // Boy is 3 high in Farm but 4 in Role, and the Role size wins even when Farm is asked for.
        // Hat is in no scene and falls back to 1.
        Assert.Equal([2, 4, 1], new[] { "Mug", "Boy", "Hat" }.Select(model => sizes.GetModelBounds(model, "Farm").Y));
        Assert.Equal(["b", "a"], Tables.Of<ServerListCfgLoader>().GetServerNames());
        Assert.Equal("7", Tables.Of<ServerListCfgLoader>().GetConfig("b")!.s_port);

        static SceneInfo Size(string scene, string name, int height) => new() { Scene = scene, name = name, bounds = $"(1,{height},1)" };
    }

    [Scenario]
    public void TextsFallBackAndKeepTheirNumbersThroughAChangeOfLanguage()
    {
        using var host = new HeadlessHost();
        Tables.Replace(
            Table<LanguageChangeCfg>(
                new() { LangUage = "score", Chinese = "", English = "{0} of {1}", Japanese = "{0}/{1}{2}", TChinese = "{0}之{1}" },
                new() { LangUage = "bare", Chinese = "中", Japanese = "" }),
            Table(new LanguageData { Value = "pack" }),
            new TextAsset("pack", TableWriter.Pack([new() { code = "1", value = "score" }, new() { code = "2", value = @"a\nb" }])),
            new TextAsset("sceneInfo", "<Root/>"));
        Tables.Load(host);
        var texts = Tables.Of<LanguageChangeCfgLoader>();
        // Depending on the language number, a row with gaps gives its Chinese text, an empty
        // string or, for 4, the key itself.
        Assert.Equal(["中", "", "中", "", "bare"], Enumerable.Range(0, 5).Select(i => texts.GetLanguage("bare", (LanguageType)i)));
        // Code 1 leads to "score" and its English pattern. Code 2 leads to a value with no
        // language row, which is shown itself with \n turned into a line break. Code 3 is unknown
        // and gives an empty string.
        Assert.Equal(["x of y", "a\nb", ""], "123".Select(code => GameItemUtil.GetLanguageThenFormat($"{code}", "x", "y")));

        var label = new SceneObject("label", new RectTransform()).Add(new Text { Value = "007 12345678901" });
        // The parser takes its numbers from the text already in the label, so the text must be set
        // first. 007 becomes 7, while 12345678901 is beyond an int and must still come through
        // whole.
        label.SceneObject.Add(new UITextParse { language = "score" });
        Assert.Equal("7 of 12345678901", label.Value);
        EventSystemManager.RaiseEventWith(EventSystemEnums.ChangeLanguage, new NetworkData((int)LanguageType.Japanese));
        // The Japanese pattern also asks for {2}, for which the label has no number; that place
        // stays empty.
        Assert.Equal(("7/12345678901", LanguageType.Japanese), (label.Value, GameParamManager._LanguageType));

        // The language changes while the label is inactive, so it has to catch up when it is
        // switched on again, with its numbers intact.
        label.SceneObject.SetActive(false);
        GameParamManager.SetLanguage(LanguageType.TChinese);
        label.SceneObject.SetActive(true);
        Assert.Equal("7之12345678901", label.Value);
    }

    /// <summary>
    /// The asset is named by the key of its row type, the name under which the baked tables are
    /// looked up too.
    /// </summary>
    private static TextAsset Table<T>(params T[] rows)
        where T : class => new(TableAttribute.KeyOf<T>(), TableWriter.Binary(rows));
}
