/*
 * Bakes a faulty layout and checks that each fault is told with the file and line of the layout
 * expression. Careless holds the faults, and Noted records the line at which its expression begins
 * while Build runs, so the expected messages follow the code when it moves.
 */
using System.Runtime.CompilerServices;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Graphics;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>What the baker says of a layout that would fail at run time.</summary>
public class LayoutCheckTests
{
    /// <summary>
    /// Set as a side effect of Build, so it holds the line only after Bake has run.
    /// </summary>
    private static int layoutLine;

    [Scenario]
    public void ALayoutThatLeavesAWidgetOrAHandlerUnboundOrNamesWhatIsNotThereFailsAtItsLine()
    {
        var bakery = new Bakery();
        // The sprite lookup is empty, so any sprite name is unknown.
        new Careless().Bake(new Workshop(bakery, Array.Empty<Sprite>().ToLookup(sprite => sprite.Name)));
        var file = Place.Here().File;
        string[] problems = [.. bakery.Problems.Select(problem => $"{problem.Place}: {problem.Problem}")];

        // A layout is one expression, whose faults are all told at the line where it begins.
        Assert.Contains($"{file}({layoutLine}): There is no sprite no_such_sprite.", problems);
        Assert.Contains($"{file}({layoutLine}): There is no text no_such_text.", problems);
        Assert.Contains($"{file}({layoutLine}): No widget is bound to CommonMessagePanelManifest.msg.", problems);
        Assert.Contains(problems, problem => problem.StartsWith($"{file}({layoutLine}): No control calls CommonMessagePanel.CancleClick.", StringComparison.Ordinal));
        // The bound handler and the known text key bring no complaint.
        Assert.DoesNotContain(problems, problem => problem.Contains("SureClick") || problem.Contains("ui_confirm"));
    }

    /// <summary>
    /// Hands the name back unchanged so that it can sit inside the expression; the compiler fills
    /// in the caller's line.
    /// </summary>
    private static string Noted(out int line, string name, [CallerLineNumber] int here = 0)
    {
        line = here;
        return name;
    }

    private sealed class Careless : ScreenLayout<CommonMessagePanel, CommonMessagePanelManifest>
    {
        /// <summary>
        /// Nothing here fills msg or calls CancleClick, which gives the two unbound faults. Noted
        /// must stay on the expression's first line.
        /// </summary>
        protected override Widget Build() => Stack(Node().Named(Noted(out layoutLine, "First")),
            Icon("no_such_sprite"),
            Label("no_such_text"),
            PrimaryButton("ui_confirm").OnClick(p => p.SureClick));
    }
}
