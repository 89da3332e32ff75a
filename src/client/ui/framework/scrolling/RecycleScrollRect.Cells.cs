/*
 * Keeps cells only for the stretch of the list in view plus a look-ahead on both sides.
 * RefreshActive compares that range with the live one, and ResetVisibleCellViews then recycles
 * cells that fell outside and asks the Delegate for the missing ones, which can come from
 * GetCellView. Two padders stand in for the cells left out, so the content keeps its full length.
 * The active list stays contiguous and in display order, which the filling at both ends relies on.
 */
namespace Corvane.FieldStrike.UI;

// The life of a cell: from the pool into the window, from there to the idle list and back.
public sealed partial class RecycleScrollRect
{
    private readonly SmallList<RecycleScrollRectItem> activeCellViews = new();
    private readonly SmallList<RecycleScrollRectItem> recycledCellViews = new();

    public int StartCellViewIndex { get; private set; }

    /// <summary>Inclusive.</summary>
    public int EndCellViewIndex { get; private set; }

    /// <summary>
    /// Cell indexes can run past the data when the list repeats it: with 5 cells, cell index 12
    /// shows data index 2. The test avoids a modulo by zero.
    /// </summary>
    public int StartDataIndex => NumberOfCells > 0 ? StartCellViewIndex % NumberOfCells : StartCellViewIndex;
    public int EndDataIndex => NumberOfCells > 0 ? EndCellViewIndex % NumberOfCells : EndCellViewIndex;

    /// <summary>The live cells, in display order.</summary>
    public IEnumerable<RecycleScrollRectItem> ActiveCellViews => Enumerable.Range(0, activeCellViews.Count).Select(i => activeCellViews[i]);

    private (int Start, int End) LiveRange =>
        (GetCellViewIndexAtPosition(scrollPosition - LookAheadBefore),
            GetCellViewIndexAtPosition(scrollPosition + ScrollRectSize + LookAheadAfter));

    /// <summary>An idle cell of the template's name, or else one from the pool.</summary>
    public T GetCellView<T>(ITemplate<T> cellTemplate)
        where T : RecycleScrollRectItem
    {
        // Type and name must both match, since templates of one cell class may differ in name.
        for (var i = 0; i < recycledCellViews.Count; i++)
        {
            if (recycledCellViews[i] is T idle && idle.Id == cellTemplate.Name)
            {
                recycledCellViews.RemoveAt(i);
                CellViewReused?.Invoke(this, idle);
                return idle;
            }
        }

        var cell = cellTemplate.Take(Container);
        cell.Id = cellTemplate.Name;
        CellViewInstantiated?.Invoke(this, cell);
        return cell;
    }

    public RecycleScrollRectItem? GetCellViewAtDataIndex(int dataIndex) =>
        ActiveCellViews.FirstOrDefault(cell => cell.DataIndex == dataIndex);

    public void RefreshActiveCellViews()
    {
        for (var i = 0; i < activeCellViews.Count; i++)
            activeCellViews[i].RefreshCellView();
    }

    public void ClearAll()
    {
        ClearActive();
        ClearRecycled();
    }

    public void ClearActive() => ReturnToPool(activeCellViews);

    public void ClearRecycled() => ReturnToPool(recycledCellViews);

    /// <summary>
    /// Handlers run before the cell goes back to the pool, for idle cells as well as live ones.
    /// </summary>
    private void ReturnToPool(SmallList<RecycleScrollRectItem> cells)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            CellViewWillRecycle?.Invoke(cells[i]);
            Pools.Return(cells[i]);
        }

        cells.Clear();
    }

    private void RefreshActive()
    {
        // The distance past the trigger is carried over to the other end: 10 below the first
        // trigger lands 10 before the last position, plus the spacing. This precedes the range
        // check, which depends on the position.
        if (loop && singleLoopGroupSize > 0f)
        {
            if (scrollPosition < loopFirstJumpTrigger)
                ScrollPosition = loopLastScrollPosition - (loopFirstJumpTrigger - scrollPosition) + Spacing;
            else if (scrollPosition > loopLastJumpTrigger)
                ScrollPosition = loopFirstScrollPosition + (scrollPosition - loopLastJumpTrigger) - Spacing;
        }

        if (LiveRange != (StartCellViewIndex, EndCellViewIndex))
            ResetVisibleCellViews();
    }

    private void ResetVisibleCellViews()
    {
        var (start, end) = LiveRange;
        // Recycling removes the cell from this list, so the index advances only past a kept one.
        for (var i = 0; i < activeCellViews.Count;)
        {
            if (activeCellViews[i].CellIndex < start || activeCellViews[i].CellIndex > end)
                Recycle(activeCellViews[i]);
            else
                i++;
        }

        // With nothing kept, a range of 3 to 6 gives 3 and 2: the first loop adds nothing and the
        // second adds 3 to 6.
        var firstKept = activeCellViews.First()?.CellIndex ?? start;
        var lastKept = activeCellViews.Last()?.CellIndex ?? start - 1;
        for (var i = firstKept - 1; i >= start; i--)
            AddCellView(i, ListPositionEnum.First);
        for (var i = lastKept + 1; i <= end; i++)
            AddCellView(i, ListPositionEnum.Last);

        (StartCellViewIndex, EndCellViewIndex) = (start, end);
        if (cellViewOffsetArray.Count > 0)
        {
            // Offsets are running totals that include the cell itself. With four cells of 100 and
            // 1 to 2 live, the padders get 200 - 100 = 100 and 400 - 300 = 100.
            SetPadder(FirstPadder, cellViewOffsetArray[start] - cellViewSizeArray[start]);
            SetPadder(LastPadder, cellViewOffsetArray.Last() - cellViewOffsetArray[end]);
        }
    }

    private void AddCellView(int cellIndex, ListPositionEnum where)
    {
        var count = NumberOfCells;
        if (Delegate is null || count == 0 || cellIndex >= cellViewSizeArray.Count)
            return;

        var cell = Delegate.GetCellView(this, cellIndex % count, cellIndex);
        (cell.CellIndex, cell.DataIndex, cell.IsActive) = (cellIndex, cellIndex % count, true);
        cell.Object.SetParent(Container);
        // Sizes after the first include the gap that the layout group adds itself: 110 with a
        // spacing of 10 gives a length of 100.
        SetLength(cell.LayoutElement, cellViewSizeArray[cellIndex] - (cellIndex > 0 ? layoutGroup.Spacing : 0f));
        activeCellViews.Insert(cell, where == ListPositionEnum.First ? 0 : activeCellViews.Count);
        // The padders hold the outermost places. The cell is already counted as a child, so the
        // last index is Count - 1 and the place before the end padder Count - 2.
        cell.Object.SiblingIndex = where == ListPositionEnum.First ? 1 : Container.Children.Count - 2;
        CellViewVisibilityChanged?.Invoke(cell);
    }

    private void RecycleAllCells()
    {
        while (activeCellViews.First() is { } cell)
            Recycle(cell);
        StartCellViewIndex = EndCellViewIndex = 0;
    }

    /// <summary>
    /// The first event still sees the cell's indexes; the second comes after they are reset and the
    /// cell is inactive.
    /// </summary>
    private void Recycle(RecycleScrollRectItem cell)
    {
        CellViewWillRecycle?.Invoke(cell);
        activeCellViews.Remove(cell);
        recycledCellViews.Add(cell);
        cell.Object.SetParent(recycledCellViewContainer);
        (cell.CellIndex, cell.DataIndex, cell.IsActive) = (0, 0, false);
        CellViewVisibilityChanged?.Invoke(cell);
    }

    private void SetPadder(LayoutElement padder, float length)
    {
        SetLength(padder, length);
        padder.SetActive(length > 0f);
    }

    private void SetLength(LayoutElement element, float length)
    {
        if (IsVertical)
            element.MinHeight = length;
        else
            element.MinWidth = length;
    }
}
