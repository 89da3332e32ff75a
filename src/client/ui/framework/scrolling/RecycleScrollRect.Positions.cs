/*
 * Turns cell lengths into scroll positions and back. Resize asks the delegate for each length,
 * repeats the lengths when the list loops, sums them into end offsets and sizes the container; the
 * lookups, the binary search and the jumps then read those offsets. The offsets are only as fresh
 * as the last Resize, while NumberOfCells and GetItemSize ask the delegate on the spot. Stored
 * offsets leave out the leading padding.
 */
namespace Corvane.FieldStrike.UI;

// Where each cell lies. A cell index counts over all copies of a looping list; a data index counts the items.
public sealed partial class RecycleScrollRect
{
    /// <summary>Each cell's length with the gap before it.</summary>
    private readonly SmallList<float> cellViewSizeArray = new();

    /// <summary>The running sums of the sizes.</summary>
    private readonly SmallList<float> cellViewOffsetArray = new();

    private float singleLoopGroupSize;
    private int loopFirstCellIndex;
    private float loopFirstScrollPosition;
    private float loopLastScrollPosition;
    private float loopFirstJumpTrigger;
    private float loopLastJumpTrigger;

    public float GetItemSize(int dataIndex) => Delegate?.GetCellViewSize(this, dataIndex) ?? 0f;

    public float GetItemOffset(int dataIndex) => cellViewOffsetArray[dataIndex];

    /// <summary>
    /// An offset is the end of its cell, so a leading edge is the end of the cell before plus the
    /// gap. With no padding, lengths of 100 and a spacing of 10 the offsets are 100, 210 and 320;
    /// cell 2 starts at 210 + 10 = 220 and ends at 320.
    /// </summary>
    public float GetScrollPositionForCellViewIndex(int cellViewIndex, CellViewPositionEnum insertPosition)
    {
        var isBefore = insertPosition == CellViewPositionEnum.Before;
        if (cellViewOffsetArray.Count == 0 || (cellViewIndex <= 0 && isBefore))
            return 0f;
        if (cellViewIndex >= cellViewOffsetArray.Count)
            return cellViewOffsetArray[Math.Max(cellViewOffsetArray.Count - 2, 0)];

        var edge = isBefore ? cellViewOffsetArray[cellViewIndex - 1] + Spacing : cellViewOffsetArray[Math.Max(cellViewIndex, 0)];
        return edge + Padding.Before(ScrollAxis);
    }

    public float GetScrollPositionForDataIndex(int dataIndex, CellViewPositionEnum insertPosition) =>
        GetScrollPositionForCellViewIndex(loop ? dataIndex + NumberOfCells : dataIndex, insertPosition);

    public float GetDataItemPosition(int dataIndex, float offset = 0f, bool useSpacing = true) =>
        ClampToCells(GetScrollPositionForDataIndex(dataIndex, CellViewPositionEnum.Before) + offset - (useSpacing ? Spacing : 0f));

    /// <summary>
    /// Finds by halving the first cell whose end reaches the position; the gap before a cell counts
    /// as part of it. For 150 in offsets 100, 210, 320 without padding, 210 reaches it and 100 does
    /// not, so the answer is cell 1. An empty list gives 0, a position past the end the last cell.
    /// </summary>
    public int GetCellViewIndexAtPosition(float position)
    {
        var padding = Padding.Before(ScrollAxis);
        var wanted = position + (padding == 0 ? 0f : 1.00001f);
        var (start, end) = (0, cellViewOffsetArray.Count - 1);
        while (start < end)
        {
            var middle = (start + end) / 2;
            (start, end) = cellViewOffsetArray[middle] + padding >= wanted ? (start, middle) : (middle + 1, end);
        }

        return start;
    }

    /// <summary>Jumps at once; <paramref name="tweenTime"/> has no effect.</summary>
    /// <param name="scrollerOffset">The point of the window, 0..1, to which the cell is brought.</param>
    /// <param name="cellOffset">The point of the cell, 0..1, that is brought there.</param>
    public void JumpToDataIndex(
        int dataIndex,
        float scrollerOffset = 0f,
        float cellOffset = 0f,
        bool useSpacing = true,
        float tweenTime = 0f,
        Action? jumpComplete = null,
        LoopJumpDirectionEnum loopJumpDirection = LoopJumpDirectionEnum.Closest)
    {
        // An inner cell is measured with the gaps on both sides, a first or last one with a single
        // gap. Centring an inner cell of 100 with spacing 10 in a window of 400 gives 120 * 0.5 -
        // 400 * 0.5 = -140; the spacing taken off below makes it -150, so the two middles meet.
        var gaps = !useSpacing ? 0 : dataIndex > 0 && dataIndex < NumberOfCells - 1 ? 2 : 1;
        var offset = cellOffset == 0f ? 0f : (GetItemSize(dataIndex) + Spacing * gaps) * cellOffset;
        offset += (scrollerOffset == 1f ? Padding.Bottom : 0f) - ScrollRectSize * scrollerOffset;

        var target = loop && NumberOfCells > 0
            ? LoopTarget(dataIndex, offset, scrollerOffset, loopJumpDirection) - (useSpacing ? Spacing : 0f)
            : GetDataItemPosition(dataIndex, offset, useSpacing);
        if (target != scrollPosition)
        {
            ScrollPosition = target;
            RefreshActive();
        }

        // Runs even when the list already stood at the target.
        jumpComplete?.Invoke();
    }

    private float StartOf(int cellIndex) => GetScrollPositionForCellViewIndex(cellIndex, CellViewPositionEnum.Before);

    /// <summary>
    /// The furthest position is the start of the last cell; an empty list allows only 0.
    /// </summary>
    private float ClampToCells(float position) => Scalar.Clamp(position, 0f, StartOf(cellViewOffsetArray.Count - 1));

    private float LoopTarget(int dataIndex, float offset, float scrollerOffset, LoopJumpDirectionEnum direction)
    {
        var count = NumberOfCells;
        var copies = Enumerable.Range(-1, 3).Select(copy => offset + StartOf(dataIndex + loopFirstCellIndex + copy * count)).ToArray();
        var current = GetCellViewIndexAtPosition(ScrollRectSize * scrollerOffset + scrollPosition + 0.0001f);
        var own = Math.Min(current / count, 2);
        var wanted = dataIndex + own * count;
        // With 10 items in three copies, item 3 and cell 15 at the point, own is 1 and wanted is
        // 13: Down takes cell 23 and Up takes cell 13. Closest runs through the copies backwards,
        // so of two equally near the later one wins.
        return direction switch
        {
            LoopJumpDirectionEnum.Closest => Enumerable.Reverse(copies).MinBy(position => MathF.Abs(position - scrollPosition)),
            LoopJumpDirectionEnum.Down when wanted > current => copies[own],
            LoopJumpDirectionEnum.Down => wanted == current && own == 2 ? copies[2] + singleLoopGroupSize : copies[(own + 1) % 3],
            LoopJumpDirectionEnum.Up when wanted < current => copies[own],
            LoopJumpDirectionEnum.Up => wanted == current && own == 0 ? copies[0] - singleLoopGroupSize : copies[(own + 2) % 3],
            _ => 0f,
        };
    }

    private void Resize(bool keepPosition)
    {
        var position = scrollPosition;
        var count = NumberOfCells;
        cellViewSizeArray.Clear();
        singleLoopGroupSize = 0f;
        for (var i = 0; i < count; i++)
        {
            cellViewSizeArray.Add(GetItemSize(i) + (i > 0 ? layoutGroup.Spacing : 0f));
            singleLoopGroupSize += cellViewSizeArray[i];
        }

        if (loop)
            AppendLoopCopies(count);

        // Last gives 0 on the emptied list, so the first offset is simply the first size.
        cellViewOffsetArray.Clear();
        for (var i = 0; i < cellViewSizeArray.Count; i++)
            cellViewOffsetArray.Add(cellViewOffsetArray.Last() + cellViewSizeArray[i]);
        Container.SizeDelta = Container.SizeDelta.WithElement(AxisIndex, cellViewOffsetArray.Last() + Padding.Along(ScrollAxis));

        if (loop)
        {
            var end = GetScrollPositionForCellViewIndex(loopFirstCellIndex + count - 1, CellViewPositionEnum.After);
            loopFirstScrollPosition = StartOf(loopFirstCellIndex) + Spacing * 0.5f;
            loopLastScrollPosition = end - ScrollRectSize + Spacing * 0.5f;
            (loopFirstJumpTrigger, loopLastJumpTrigger) = (loopFirstScrollPosition - ScrollRectSize, loopLastScrollPosition + ScrollRectSize);
        }

        ResetVisibleCellViews();
        ScrollPosition = keepPosition ? position : loop ? loopFirstScrollPosition : 0f;
        RefreshScrollbar();
    }

    /// <summary>Enough copies on both sides of the middle one to fill the window; none of a list without a length.</summary>
    private void AppendLoopCopies(int count)
    {
        loopFirstCellIndex = 0;
        if (singleLoopGroupSize <= 0f)
            return;

        // A group of 300 in a window of 1000 needs 4 copies to fill it, half of that on each side,
        // so further is 2. Six copies are then added to the first, and the middle one of the seven
        // starts at count * 3.
        var further = singleLoopGroupSize < ScrollRectSize
            ? (int)MathF.Ceiling(MathF.Ceiling(ScrollRectSize / singleLoopGroupSize) * 0.5f)
            : 0;
        loopFirstCellIndex = count * (further + 1);
        for (var i = 0; i < count * (2 * further + 2); i++)
            cellViewSizeArray.Add(cellViewSizeArray[i % count] + (i % count == 0 ? layoutGroup.Spacing : 0f));
    }
}
