namespace Stillhunt.Game.Tests;

/// <summary>Recycling lists, moved by the pointer as a player moves them.</summary>
public class ListTests
{
    private const float Step = ListStage<LoopVerticalScrollView>.RowHeight + ListStage<LoopVerticalScrollView>.Gap;

    [Scenario]
    public void AHundredThousandRowsScrollByDragAndWheelOnAScreenfulOfCells()
    {
        using var stage = new ListStage<LoopVerticalScrollView>();
        stage.List.Resume(100_000, 0);
        stage.Settle();
        Assert.Equal([.. Enumerable.Range(0, 8)], stage.ShownRows());

        var most = 0;
        stage.FrameEnded += () => most = Math.Max(most, stage.List.m_Content!.ChildCount);
        for (var flick = 0; flick < 6; flick++)
        {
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
        Assert.Equal(before + (30 * 110), stage.Scrolled(), 0.5f);
        AssertFillsTheView(stage);

        stage.Drag(stage.Middle + new Vector2(0, 300), stage.Middle - new Vector2(0, 300), frames: 30);
        stage.Settle();
        AssertFillsTheView(stage);
        Assert.InRange(most, 8, 11);

        // A list at rest costs its frames nothing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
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
            stage.Drag(stage.Middle - new Vector2(0, 350), stage.Middle + new Vector2(0, 350), frames: 20);
        }

        stage.Settle();
        Assert.Equal(19, stage.ShownRows()[^1]);
        Assert.Equal((20 * Step) - ListStage<LoopVerticalScrollView>.Gap - ListStage<LoopVerticalScrollView>.ViewHeight, stage.Scrolled(), 0.5f);
    }

    [Scenario]
    public void AFeedPastItsCapKeepsShowingItsNewestLine()
    {
        using var stage = new ListStage<LoopScrollComponent>();
        List<int> lines = [];
        stage.List.ItemShowHandler = (cell, row) => ((ListStage<LoopScrollComponent>.RowCell)cell).Row = lines[row];
        stage.List.Resume(0, 0);
        for (var line = 0; line < 50; line++)
        {
            // The panel keeps the newest 30 lines, as the chat histories do.
            lines.Add(line);
            if (lines.Count > stage.List.LimintNum)
            {
                lines.RemoveAt(0);
            }

            stage.List.Add(0);
            stage.List.Refresh(0);
            stage.Settle();
            Assert.Equal(line, ShownLines(stage)[^1]);
        }

        Assert.Equal(30, stage.List.totalCount);
        var shown = ShownLines(stage);
        Assert.Equal([.. Enumerable.Range(50 - shown.Length, shown.Length)], shown);

        // A line that comes while the player reads older ones leaves the view where it is.
        stage.Drag(stage.Middle, stage.Middle - new Vector2(0, 500), frames: 20);
        stage.Settle();
        var reading = ShownLines(stage);
        stage.PressAt(stage.Middle);
        stage.MoveTo(stage.Middle + new Vector2(0, 20));
        lines.RemoveAt(0);
        lines.Add(50);
        stage.List.Add(0);
        stage.List.Refresh(0);
        stage.Step(3);
        stage.ReleaseAt(stage.Middle + new Vector2(0, 20));
        stage.Settle();
        Assert.DoesNotContain(50, ShownLines(stage));
        Assert.InRange(ShownLines(stage)[0] - reading[0], 0, 1);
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

        Assert.Equal(reading, stage.ShownRows());
        Assert.Equal(45, stage.List.totalCount);
        Assert.False(stage.List.AutoUp);
    }

    private static int[] ShownLines(ListStage<LoopScrollComponent> stage)
    {
        var view = stage.List.m_Viewport!.ScreenRect;
        var content = stage.List.m_Content!;
        return [.. Enumerable.Range(0, content.ChildCount)
            .Select(i => content.GetChild(i).GetComponent<ListStage<LoopScrollComponent>.RowCell>()!)
            .Where(cell => !cell.cacheRectTransform.ScreenRect.Intersect(view).IsEmpty)
            .Select(cell => cell.Row)];
    }

    private static void AssertFillsTheView(ListStage<LoopVerticalScrollView> stage)
    {
        var rows = stage.ShownRows();
        var scrolled = stage.Scrolled();
        var first = (int)(scrolled / Step);
        var last = (int)((scrolled + ListStage<LoopVerticalScrollView>.ViewHeight) / Step);
        Assert.Equal([.. Enumerable.Range(first, last - first + 1)], rows);
    }
}
