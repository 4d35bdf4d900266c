/*
 * Checks how a canvas scales with its window and how layouts share out room, on the canvas that
 * Page provides. Boxes are built first and page.Step lets the layout settle; sizes and screen
 * rectangles are read after that. The expected numbers follow from padding, spacing and preferred
 * sizes.
 */
using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public class LayoutTests
{
    [Scenario]
    public void TheCanvasGivesMoreRoomInAnyWindowShapeAndItsCameraAgreesWithIt()
    {
        using var page = new Page();
        var camera = page.Root.GetComponent<Canvas>()!.Camera = new SceneObject("Camera").AddComponent<Camera>();
        var corner = Page.Box(page.Root, "Corner", new Rect(-200, -200, 200, 200));
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        // Both windows come out at half scale, the smaller of width / 1920 and height / 1080, and
        // the other side gains units: 720 / 0.5 is 1440 and 1260 / 0.5 is 2520. The corner's 200
        // units are thus 100 pixels in both.
        foreach (var (width, height, units) in new[] { (960, 720, new Vector2(1920, 1440)), (1260, 540, new Vector2(2520, 1080)) })
        {
            Screen.Resize(width, height);
            page.Step();
            Assert.Equal((units, new Rect(width - 100, height - 100, 100, 100)), (page.Root.Size, corner.ScreenRect));
            Assert.Equal(0, corner.ScreenToLocal(camera.WorldToScreenPoint(corner.Position).XY).Length(), 0.01);
        }
    }

    [Scenario]
    public void LinesAndGridsPlaceTheirActiveChildrenAndAnIdleFrameAllocatesNothing()
    {
        using var page = new Page();
        var row = Page.Box(
            page.Root, "Row", new Rect(0, 0, 1000, 0), new LineLayout { Spacing = 10, Padding = new Edges(20, 5) }, new SizeFitter { FitHeight = true });
        var icon = Page.Box(row, "Icon", default, new Image(), new LayoutElement { PreferredWidth = 100, PreferredHeight = 60 });
        var label = Page.Box(row, "Label", default, new Text { Value = "Seek 捉", Outline = 2 }, new LayoutElement { FlexibleWidth = 1 });
        var grid = Page.Box(row, "Grid", default, new GridLayout { Constraint = GridConstraint.Columns, ConstraintCount = 2 });
        var cells = Enumerable.Range(0, 3).Select(_ => Page.Box(grid, "Cell", default)).ToArray();
        page.Step();
        // Three cells of 100 in two columns make a grid of 200 by 200, and 5 of padding above and
        // below make the row 210. The label gets 1000 - 40 - 20 - 100 - 200 = 640. The third cell
        // starts at 20 + 100 + 10 + 640 + 10 = 780.
        Assert.Equal((210, 640, new Rect(780, -100, 100, 100)), (row.Size.Y, label.Size.X, cells[2].ScreenRect));

        icon.SceneObject.SetActive(false);
        page.Step();
        // A hidden child gives up its spacing too, so the label grows by 100 + 10.
        Assert.Equal((20, 750), (label.ScreenRect.X, label.Size.X));

        var picture = new DrawList();
        // This first capture comes before the measurement, so what it allocates is not counted.
        picture.Capture();
        var before = GC.GetAllocatedBytesForCurrentThread();
        row.AnchoredPosition += Vector2.One;
        EngineLoop.Frame(0.03f);
        picture.Capture();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The label has five visible characters of four vertices, drawn twice as it has an
        // outline; the hidden icon adds none.
        Assert.Equal(2 * 5 * 4, picture.Interface.Vertices.Length);
    }
}
