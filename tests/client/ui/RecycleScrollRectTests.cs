/*
 * Checks that a recycling list keeps just the cells in its window and still behaves like a full
 * one. The test class is the list's delegate: it reports the number of cells from a field, a size
 * of 100 for each, and views made from one template. List() sets the field and shows a list of 450
 * units. Tests that change the number afterwards call ReloadData so that the list takes it up.
 */
namespace Corvane.FieldStrike.Client.Tests.Ui;

public sealed class RecycleScrollRectTests : ScreensTest, IRecycleScrollRectDelegate
{
    private static readonly UiTemplate<RecycleScrollRectItem> Template = new(() => new UiRect("Cell").Add<RecycleScrollRectItem>());

    private int count;

    public int GetNumberOfCells(RecycleScrollRect scroller) => count;

    public float GetCellViewSize(RecycleScrollRect scroller, int dataIndex) => 100f;

    /// <summary>
    /// The view is requested from the scroller and not built here, which leaves the scroller free
    /// to hand out a used one.
    /// </summary>
    public RecycleScrollRectItem GetCellView(RecycleScrollRect scroller, int dataIndex, int cellIndex) => scroller.GetCellView(Template);

    [Fact]
    public void PaddersStandInForTheCellsOutsideTheWindow()
    {
        var list = List(1000);
        list.ScrollPosition = 250f;
        Host.Step();
        // The window reaches from 250 to 700, which touches cell 2 (200 to 300) up to cell 6 (600
        // to 700). The padders stand for cells 0 and 1, 200 units, and for cells 7 to 999, 99300
        // units.
        Assert.Equal([2, 3, 4, 5, 6], list.ActiveCellViews.Select(cell => cell.DataIndex));
        Assert.Equal((200f, 99300f), (list.FirstPadder.MinHeight, list.LastPadder.MinHeight));
    }

    [Theory]
    [InlineData(ScrollDirectionEnum.Vertical)]
    [InlineData(ScrollDirectionEnum.Horizontal)]
    public void TenThousandRowsNeedOnlyTheVisibleCellsUnderDragAndWheel(ScrollDirectionEnum direction)
    {
        var list = List(10_000, direction, spacing: 10f);
        var middle = list.Rect.WorldArea.Center;
        var forwards = direction == ScrollDirectionEnum.Vertical ? Vector2.UnitY : -Vector2.UnitX;
        for (var round = 1; round <= 6; round++)
        {
            Host.Drag(middle, middle + forwards * 200f, frames: 3);
            Host.Run(0.3f);
            // Turns of -400 carry the list far forwards, while the third and sixth rounds turn it
            // slightly the other way, so both directions are tried.
            Host.Scroll(round % 3 == 0 ? 5f : -400f);
            Host.Run(0.5f);

            var window = list.Rect.WorldArea;
            Assert.All(list.ActiveCellViews, cell =>
            {
                var area = cell.Rect.WorldArea;
                // Measured from the edge where the list begins: the top when vertical, as Y grows
                // upwards, and the left when horizontal. Rows lie 110 apart with their spacing, so
                // row 20 at a scroll position of 2000 must be 200 from that edge.
                var distance = direction == ScrollDirectionEnum.Vertical ? window.Max.Y - area.Max.Y : area.X - window.X;
                Assert.Equal(cell.DataIndex * 110f - list.ScrollPosition, distance, 1f);
            });
        }

        Assert.True(list.StartDataIndex > 1000);
        Assert.InRange(list.ActiveCellViews.Count(), 5, 6);
        // Inactive cells are counted as well, so cells hoarded out of sight would fail the test.
        Assert.InRange(Stage.FindAll<RecycleScrollRectItem>(includeInactive: true).Count, 5, 6);
    }

    [Fact]
    public void AJumpPastTheEndOrAShorterReloadStillFillsTheWindow()
    {
        var list = List(50);
        for (var i = 0; i < 2; i++)
        {
            list.JumpToDataIndex(49);
            Host.Step();
            // Putting cell 49 first would leave the window nearly empty. The position stops at
            // 5000 - 450 = 4550, which shows cells 45 to 49, and a second jump from there changes
            // nothing.
            Assert.Equal((45, 49), (list.StartDataIndex, list.EndDataIndex));
        }

        count = 3;
        // The old position of 4550 lies far beyond the 300 units that are left, so restoring it
        // must bring the list back to its start.
        list.ReloadData(0f, restorePosition: true);
        Host.Step();
        Assert.Equal([0, 1, 2], list.ActiveCellViews.Select(cell => cell.DataIndex));
    }

    [Fact]
    public void ALoopingListWrapsRoundWithItsInertiaAndSurvivesHavingNoItems()
    {
        var list = List(2);
        list.Loop = true;
        Host.Step();
        // Two cells make a set of 200 units, repeated seven times. The list starts three sets in,
        // at 600, which leaves room to scroll both ways.
        Assert.Equal((7 * 200f, 600f), (list.Container.Height, list.ScrollPosition));

        count = 10;
        list.ReloadData(0.4f);
        // At this speed a set of ten cells, 1000 units, passes in about a ninth of a second at
        // first, so the list has to wrap while it moves and must keep its speed doing so.
        list.LinearVelocity = 9000f;
        Host.Run(1f);
        Assert.True(list.IsScrolling);
        // Cell indices run on through the repeated sets and the data index is the remainder, so
        // cell 37 shows item 7.
        Assert.Equal(list.ActiveCellViews.Select(cell => cell.CellIndex % 10), list.ActiveCellViews.Select(cell => cell.DataIndex));

        count = 0;
        list.ReloadData();
        // With no items even index 0 does not exist, and the jump must still pass without an
        // exception.
        list.JumpToDataIndex(0);
        Host.StepFrames(2);
        Assert.Equal((0, 0f), (list.ActiveCellViews.Count(), list.Container.Height));
    }

    private RecycleScrollRect List(int items, ScrollDirectionEnum direction = ScrollDirectionEnum.Vertical, float spacing = 0f)
    {
        // Set before the list is shown, as the list asks its delegate for it.
        count = items;
        return Show(new RecycleScrollRect(direction, spacing, padding: 0) { Delegate = this }.Size(450f).At(Anchor.Center));
    }
}
