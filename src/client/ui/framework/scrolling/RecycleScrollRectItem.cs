namespace Corvane.FieldStrike.UI;

/// <summary>A cell of a <see cref="RecycleScrollRect"/>. It shows one item after another, so it is filled anew each time.</summary>
public class RecycleScrollRectItem : UiComponent
{
    /// <summary>The name of the cell's template; a cell is reused only for a template of the same name.</summary>
    public string Id { get; internal set; } = "";

    /// <summary>Counts over all copies of a looping list.</summary>
    public int CellIndex { get; internal set; }

    public int DataIndex { get; internal set; }
    public bool IsActive { get; internal set; }
    public LayoutElement LayoutElement => Object.GetOrAdd<LayoutElement>();

    public virtual void RefreshCellView() { }
}

/// <summary>The data behind a <see cref="RecycleScrollRect"/>.</summary>
public interface IRecycleScrollRectDelegate
{
    int GetNumberOfCells(RecycleScrollRect scroller);

    /// <summary>The cell's length along the scroll axis.</summary>
    float GetCellViewSize(RecycleScrollRect scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecycleScrollRect.GetCellView{T}"/> and fills it.</summary>
    RecycleScrollRectItem GetCellView(RecycleScrollRect scroller, int dataIndex, int cellIndex);
}
