/*
 * Moves recycling lists by drag, flick, wheel and jump, and checks which rows are seen, how far
 * the view has scrolled and how few cells serve it. ListStage builds the list and the simulated
 * pointer, and Settle runs frames until movement and cell count are steady, so most checks come
 * after it. Where a scenario fills cells from its own data it reads them with Shown, because
 * ShownRows demands that a cell's value equal its row index.
 */
using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>Recycling lists, moved by the pointer as a player moves them.</summary>
public class ListTests
{
    /// <summary>
    /// From the top of one row to the top of the next: 100 + 12 = 112 units.
    /// </summary>
    private const float Step = ListStage<LoopVerticalScrollView>.RowHeight + ListStage<LoopVerticalScrollView>.Gap;

    [Scenario]
    public void AHundredThousandRowsScrollByDragAndWheelOnAScreenfulOfCells()
    {
        using var stage = new ListStage<LoopVerticalScrollView>();
        stage.List.Resume(100_000, 0);
        stage.Settle();
        // Row 7 begins at 7 * 112 = 784, so its top 16 units still fit in the view of 800.
        Assert.Equal([.. Enumerable.Range(0, 8)], stage.ShownRows());

        var most = 0;
        // Notes the highest number of cells at the end of any frame, as a fast flick could need
        // more than the settled list shows.
        stage.FrameEnded += () => most = Math.Max(most, stage.List.m_Content!.ChildCount);
        for (var flick = 0; flick < 6; flick++)
        {
            // The pointer moves up, which brings later rows into view.
            stage.Drag(stage.Middle - new Vector2(0, 300), stage.Middle + new Vector2(0, 300), frames: 6);
            stage.Settle();
            AssertFillsTheView(stage);
        }

        var before = stage.Scrolled();
        Assert.True(before > 10 * Step, $"{before}");
        for (var notch = 0; notch < 30; notch++)
        {
            stage.Wheel(stage.Middle, -1);
        }

        stage.Settle();
        // One notch moves the list by its m_ScrollSensitivity of 110, so 30 notches add 3300.
        Assert.Equal(before + (30 * 110), stage.Scrolled(), 0.5f);
        AssertFillsTheView(stage);

        stage.Drag(stage.Middle + new Vector2(0, 300), stage.Middle - new Vector2(0, 300), frames: 30);
        stage.Settle();
        AssertFillsTheView(stage);
        // A hundred thousand rows are served by a number of cells that depends on the view alone.
        Assert.InRange(most, 8, 11);

        // A list at rest costs its frames nothing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            // Calls the loop directly, so that work done in the host's own Step stays out of the
            // count.
            EngineLoop.Frame(HeadlessHost.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Scenario]
    public void AListCannotBeDraggedPastItsFirstOrLastRow()
    {
        using var stage = new ListStage<LoopVerticalScrollView>();
        stage.List.Resume(20, 0);
        stage.Settle();
        stage.Drag(stage.Middle, stage.Middle - new Vector2(0, 400), frames: 20);
        stage.Settle();
        Assert.Equal((0, 0f), (stage.ShownRows()[0], stage.Scrolled()));

        for (var i = 0; i < 5; i++)
        {
            // Five drags of 700 are far more than the 1428 units there are to scroll.
            stage.Drag(stage.Middle - new Vector2(0, 350), stage.Middle + new Vector2(0, 350), frames: 20);
        }

        stage.Settle();
        Assert.Equal(19, stage.ShownRows()[^1]);
        // 20 * 112 - 12 - 800 = 1428: the last row has no gap after it, and its lower edge rests
        // on that of the view.
        Assert.Equal((20 * Step) - ListStage<LoopVerticalScrollView>.Gap - ListStage<LoopVerticalScrollView>.ViewHeight, stage.Scrolled(), 0.5f);
    }

    [Scenario]
    public void AFeedPastItsCapKeepsShowingItsNewestLine()
    {
        using var stage = new ListStage<LoopScrollComponent>();
        List<int> lines = [];
        // The cell now holds the line's content, which parts from the row index once old lines are
        // dropped.
        stage.List.ItemShowHandler = (cell, row) => ((ListStage<LoopScrollComponent>.RowCell)cell).Row = lines[row];
        stage.List.Resume(0, 0);
        for (var line = 0; line < 50; line++)
        {
            // The panel keeps the newest 30 lines, as the chat histories do.
            lines.Add(line);
            // The data is trimmed before the list is told, because the handler looks up lines[row]
            // while the list fills its cells.
            if (lines.Count > stage.List.LimintNum)
            {
                lines.RemoveAt(0);
            }

            stage.List.Add(0);
            // Past the cap the count stays at 30 but each index stands for the next line, so cells
            // already on view have to be filled again.
            stage.List.Refresh(0);
            stage.Settle();
            Assert.Equal(line, Shown(stage)[^1]);
        }

        Assert.Equal(30, stage.List.totalCount);
        var shown = Shown(stage);
        // The lines are unbroken and end at 49; with 8 on view they would be 42 to 49.
        Assert.Equal([.. Enumerable.Range(50 - shown.Length, shown.Length)], shown);

        // A line that comes while the player reads older ones leaves the view where it is.
        stage.Drag(stage.Middle, stage.Middle - new Vector2(0, 500), frames: 20);
        stage.Settle();
        var reading = Shown(stage);
        // The pointer is held down while the new line arrives, so the list has to cope with a
        // change in the middle of a drag.
        stage.PressAt(stage.Middle);
        stage.MoveTo(stage.Middle + new Vector2(0, 20));
        lines.RemoveAt(0);
        lines.Add(50);
        stage.List.Add(0);
        stage.List.Refresh(0);
        stage.Step(3);
        stage.ReleaseAt(stage.Middle + new Vector2(0, 20));
        stage.Settle();
        Assert.DoesNotContain(50, Shown(stage));
        // The 20 units dragged and the dropped line may move the top by one line, but no more.
        Assert.InRange(Shown(stage)[0] - reading[0], 0, 1);
        Assert.True(reading[^1] < 48, $"{reading[^1]}");
    }

    [Scenario]
    public void AChatListFollowsItsNewestRowUntilThePlayerScrollsAway()
    {
        using var stage = new ListStage<ChatScrollView>();
        stage.List.Resume(0, 0);
        for (var row = 0; row < 40; row++)
        {
            stage.List.Add(1, false);
            stage.Settle();
            Assert.Equal(row, stage.ShownRows()[^1]);
        }

        var cells = stage.List.m_Content!.ChildCount;
        Assert.InRange(cells, 8, 10);
        stage.Drag(stage.Middle, stage.Middle - new Vector2(0, 450), frames: 20);
        stage.Settle();
        var reading = stage.ShownRows();
        for (var row = 40; row < 45; row++)
        {
            stage.List.Add(1, false);
            stage.Settle();
        }

        // The five new rows are counted but do not move the view, as scrolling back has switched
        // AutoUp off.
        Assert.Equal(reading, stage.ShownRows());
        Assert.Equal(45, stage.List.totalCount);
        Assert.False(stage.List.AutoUp);
    }

    [Scenario]
    public void AListJumpsToARowAndShowsItLast()
    {
        using var stage = new ListStage<LoopVerticalScrollView>();
        stage.List.Resume(100, 0);
        stage.Settle();
        stage.List.Movement(40);
        stage.Settle();

        Assert.Equal(40, stage.ShownRows()[^1]);
        var last = stage.List.GetRect(40)!.ScreenRect;
        // Y grows upwards, so Min.Y is the lower edge: row 40 sits flush with the bottom of the
        // view.
        Assert.Equal(stage.List.m_Viewport!.ScreenRect.Min.Y, last.Min.Y, 0.5f);
        // A row far out of view has no cell, and so no rectangle.
        Assert.Null(stage.List.GetRect(60));
    }

    [Scenario]
    public void RowsInsertedAndDeletedInTheDataShowAtOnceAndTheMarkersTellOfRowsBeyond()
    {
        using var stage = new ListStage<LoopVerticalScrollView>();
        List<int> data = [.. Enumerable.Range(0, 20)];
        var (before, after) = (new SceneObject("Before"), new SceneObject("After"));
        (stage.List.beforeTransform, stage.List.afterTransform) = (before, after);
        stage.List.ItemShowHandler = (cell, row) => ((ListStage<LoopVerticalScrollView>.RowCell)cell).Row = data[row];
        stage.List.Resume(data.Count, 0);
        stage.Settle();
        Assert.Equal((false, true), (before.ActiveSelf, after.ActiveSelf));

        // Each change is made in the data first and then told to the list at the same index. The
        // start becomes 0, 1, 2, 99, 3, 4; removing index 5 takes out 4, and removing index 0
        // leaves 1, 2, 99, 3, 5.
        data.Insert(3, 99);
        stage.List.Add(3);
        data.RemoveAt(5);
        stage.List.Remove(5);
        data.RemoveAt(0);
        stage.List.Remove(0);
        stage.Settle();
        Assert.Equal(data.Take(8), Shown(stage));

        // 19 rows leave 19 * 112 - 12 - 800 = 1316 units to scroll, which two drags of 700 cover.
        stage.Drag(stage.Middle - new Vector2(0, 350), stage.Middle + new Vector2(0, 350), frames: 20);
        stage.Drag(stage.Middle - new Vector2(0, 350), stage.Middle + new Vector2(0, 350), frames: 20);
        stage.Settle();
        Assert.Equal((true, false), (before.ActiveSelf, after.ActiveSelf));
        Assert.Equal(data[^1], Shown(stage)[^1]);
    }

    [Scenario]
    public void AGridRecyclesWholeLinesAndEndsOnAPartialOne()
    {
        using var stage = new ListStage<LoopVerticalScrollView>(columns: 3);
        stage.List.Resume(100, 0);
        stage.Settle();
        var rows = stage.ShownRows();
        // Eight lines of three cells are on view, as with eight single rows.
        Assert.Equal([.. Enumerable.Range(0, 24)], rows);

        for (var flick = 0; flick < 8; flick++)
        {
            stage.Drag(stage.Middle - new Vector2(0, 350), stage.Middle + new Vector2(0, 350), frames: 6);
            stage.Settle();
            rows = stage.ShownRows();
            Assert.Equal([.. Enumerable.Range(rows[0], rows.Length)], rows);
            Assert.Equal(0, stage.List.itemTypeStart % 3);
            // The end may fall inside a line only at the end of the data: 100 cells are 33 full
            // lines and one cell, row 99.
            Assert.True(stage.List.itemTypeEnd % 3 == 0 || stage.List.IsEnd, $"{stage.List.itemTypeEnd}");
        }

        Assert.Equal(99, rows[^1]);
        Assert.Equal(0, rows[0] % 3);
    }

    /// <summary>What the cells that can be seen were filled with, from the top.</summary>
    private static int[] Shown<TList>(ListStage<TList> stage)
        where TList : LoopVerticalScrollView, new()
    {
        // Uses the same test of visibility as ShownRows, but without comparing the value with the
        // index.
        var view = stage.List.m_Viewport!.ScreenRect;
        var content = stage.List.m_Content!;
        return [.. Enumerable.Range(0, content.ChildCount)
            .Select(i => content.GetChild(i).GetComponent<ListStage<TList>.RowCell>()!)
            .Where(cell => !cell.cacheRectTransform.ScreenRect.Intersect(view).IsEmpty)
            .Select(cell => cell.Row)];
    }

    /// <summary>
    /// Works out the rows from the scroll distance alone and compares them with the cells. Scrolled
    /// by 300, the first is 300 / 112 = 2 and the last 1100 / 112 = 9, both rounded down, so rows 2
    /// to 9 must show without a break or a repeat.
    /// </summary>
    private static void AssertFillsTheView(ListStage<LoopVerticalScrollView> stage)
    {
        var rows = stage.ShownRows();
        var scrolled = stage.Scrolled();
        var first = (int)(scrolled / Step);
        var last = (int)((scrolled + ListStage<LoopVerticalScrollView>.ViewHeight) / Step);
        Assert.Equal([.. Enumerable.Range(first, last - first + 1)], rows);
    }
}
