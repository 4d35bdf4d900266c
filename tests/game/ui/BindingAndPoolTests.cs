/*
 * Checks how a JSON description is bound to the fields of a manifest, how a cell pool takes back
 * and hands out cells, and how the static helpers of UIDesignBasic treat missing input. The
 * scenarios share no scene: each builds its own host and disposes it at the end. Widgets and
 * Others are manifests to bind into, while Row counts its Init calls so that the pool scenario can
 * tell how many cells were made.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>How panels and cells find their widgets, and how cells are reused.</summary>
public class BindingAndPoolTests
{
    [Scenario]
    public void AManifestBindsWhatItsFirstDescriptionSaysAndLeavesTheRestEmpty()
    {
        using var page = new Canvas1080();
        var root = page.Box("Cell", default, new Vector2(100));
        root.SceneObject.AddChild("Title", new RectTransform()).AddComponent<Text>();
        root.SceneObject.AddChild("Icons", new RectTransform()).AddChild("One", new RectTransform()).AddComponent<Image>();
        const string Description = """
            {"title": {"path": "Title", "name": "Text"}, "frame": {"path": "Title", "name": "RectTransform"},
             "icons": [{"path": "Icons/One", "name": "Image"}, {"path": "Nowhere", "name": "Image"}, {"path": "Title", "name": "Text"}],
             "unknown": {"path": "Title", "name": "Text"}, "place": {"path": "Title", "name": "Transform"}}
            """;

        // A field takes the entry whose key is its name, so "unknown" is passed over. The icons
        // array keeps its three places: a missing path, or a Text where an Image is wanted, leaves
        // null there instead of shortening the array.
        var first = PanelManager.ReadManifest<Widgets>(Description, root);
        Assert.NotNull(first.title);
        Assert.Same(first.title!.Transform, first.frame);
        // Asking for "Transform" yields the RectTransform, since that is the object's one
        // transform.
        Assert.Same(first.frame, first.place);
        Assert.Equal([true, false, false], first.icons!.Select(icon => icon is not null));

        // The empty description still yields the title, so this call goes by what was read earlier
        // for Widgets and not by its own text.
        var second = PanelManager.ReadManifest<Widgets>("{}", root);
        Assert.Same(first.title, second.title);
        // Others has not been read before, so its description really is parsed, and a null entry
        // throws. The same text given for Widgets would not test this.
        Assert.Throws<System.Text.Json.JsonException>(() => PanelManager.ReadManifest<Others>("""{"title": null}""", root));
    }

    [Scenario]
    public void APoolKeepsFortyNineIdleCellsAndGivesTheOldestOutFirst()
    {
        using var page = new Canvas1080();
        var pool = page.Box("Pool", default, new Vector2(100), new LoopViewPool()).GetComponent<LoopViewPool>()!;
        var row = page.Box("Row", default, new Vector2(100)).SceneObject.AddComponent<Row>();
        var part = page.Box("Part", default, new Vector2(40)).SceneObject.AddComponent<Row>();
        (pool.cell, pool.childTemps) = (row, [part]);
        row.SceneObject.SetActive(false);
        part.SceneObject.SetActive(false);

        var cells = Enumerable.Range(0, 60).Select(_ => pool.FetchItem<Row>()).ToArray();
        // Index 0 picks the template from childTemps. The three children are made for cells[0]
        // only, so they return to the pool along with that one cell.
        var parts = Enumerable.Range(0, 3).Select(_ => cells[0].GetChild<Row>(0)).ToArray();
        // All three report 0: childindex tells which template a child came from, not its place
        // among its siblings. The pivot (0, 1) is the upper left corner.
        Assert.All(parts, child => Assert.Equal((0, new Vector2(0, 1), cells[0].Transform), (child.childindex, child.cacheRectTransform.Pivot, child.Transform.Parent)));
        Assert.Equal(60, cells.Select(cell => cell.Made).Sum());

        Array.ForEach(cells, cell => pool.PutItem<Row>(cell.SceneObject));
        page.Step();
        // Of 60 cells returned, 49 stay idle and the other 11 are destroyed.
        Assert.Equal(11, cells.Count(cell => !cell.IsAlive));
        // Children do not stay inside their returned cell; they hang under the pool by themselves,
        // ready for another cell.
        Assert.Equal(3, parts.Count(child => child.IsAlive && child.Transform.Parent == pool.Transform));

        var again = Enumerable.Range(0, 50).Select(_ => pool.FetchItem<Row>()).ToArray();
        // The cells come back in the order they were put in, which also shows that the 11
        // destroyed were the last returned. The fiftieth fetch finds the pool empty and gets a new
        // cell.
        Assert.Equal(cells[..49], again[..49]);
        Assert.DoesNotContain(again[49], cells);
        Assert.Same(parts[0], again[0].GetChild<Row>(0));
    }

    [Scenario]
    public void ThePanelsWidgetHelpersTolerateWhatIsMissingAndFillWhatIsThere()
    {
        using var host = new InterfaceHost();
        GameParamManager.SetLanguage(LanguageType.English);
        var row = new SceneObject("Row", new RectTransform());
        var children = new[] { "Tab", "Tab", "Other" }.Select(name => row.AddChild(name, new RectTransform())).ToArray();
        // Both children named Tab are spared, so the name stands for all its bearers and not just
        // the first.
        UIDesignBasic.SetActiveExcept(row.Transform, "Tab", false);
        Assert.Equal([true, true, false], children.Select(child => child.ActiveSelf));
        UIDesignBasic.SetActiveExcept(row.Transform, "None", true);
        Assert.All(children, child => Assert.True(child.ActiveSelf));

        var text = row.AddComponent<Text>();
        // Without an argument the placeholder stays in the text, where string.Format would throw.
        UIDesignBasic.SetLanguageTextFormat(text, "notice_double_gold");
        Assert.StartsWith("Double gold from every match {0}!", text.Value);
        UIDesignBasic.SetLanguageTextFormat(text, "notice_double_gold", "today");
        Assert.StartsWith("Double gold from every match today!", text.Value);
        UIDesignBasic.SetTextFormat(text, "{0} of {1}", null);
        Assert.Equal("{0} of {1}", text.Value);
        UIDesignBasic.SetText(text, null);
        Assert.Equal("", text.Value);
        UIDesignBasic.SetLangUageText(text, "Hi", "FF6B5E");
        Assert.Equal(("Hi", Color.Hex(0xFF6B5E)), (text.Value, text.Color));
        // An empty colour gives white; the colour set before is not kept.
        UIDesignBasic.SetLangUageText(text, "Hi", "");
        Assert.Equal(Color.White, text.Color);

        // These three calls have no assertion after them: a missing child, a null transform and a
        // transform without a slider pass if nothing throws.
        UIDesignBasic.SetText(row.Transform, "Nowhere", "x");
        UIDesignBasic.SetActive((Transform?)null, true);
        UIDesignBasic.SetSlider(row.Transform, 0.5f);
        Assert.Equal("", UIDesignBasic.GetLanguageText("no_such_key"));
    }

    /// <summary>A cell that counts how often it was made.</summary>
    public sealed class Row : LoopViewPoolCell
    {
        public int Made;

        protected override void Init() => Made++;
    }

    public sealed class Widgets
    {
        public Text? title;
        public RectTransform? frame;
        public Transform? place;
        public Image?[]? icons;
    }

    public sealed class Others
    {
        public Text? title;
    }
}
