/*
 * Measure turns the number of members into columns or rows, and Arrange places each member by its
 * index. Both rely on ColumnsNow, which reads the rectangle's width when Columns is 0, so the
 * width must be settled before heights are measured.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100f);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Step => CellSize + Spacing;
    /// <summary>
    /// The last column has no gap after it, hence the added spacing: cells of 100 with gaps of 10
    /// in 320 give 330.01 / 110, so 3. The 0.01 absorbs rounding errors.
    /// </summary>
    private int ColumnsNow => Columns > 0 ? Columns : Math.Max(1, (int)((Inner(Axis.Horizontal) + Spacing.X + 0.01f) / Step.X));

    public override LayoutSize Measure(Axis axis)
    {
        // Asks for at least one column, leaves the preferred width open and takes spare room by
        // weight.
        if (axis == Axis.Horizontal && Columns == 0)
            return new LayoutSize(Extent(axis, 1) + Padding.Along(axis), -1f, 1f);

        // Rows are rounded up: 7 members in 3 columns give (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? Math.Min(Columns, Members.Count) : (Members.Count + ColumnsNow - 1) / ColumnsNow;
        var length = Extent(axis, cells) + Padding.Along(axis);
        return new LayoutSize(length, length);
    }

    internal override void Arrange(Axis axis)
    {
        var columns = ColumnsNow;
        var start = (float)Padding.Before(axis);
        if (axis == Axis.Horizontal)
            start += Offset(Justify, Inner(axis) - Extent(axis, Math.Min(columns, Members.Count)));

        for (var i = 0; i < Members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Members[i].PlaceAlong(axis, MathF.Round(start + cell * Step[(int)axis]), CellSize[(int)axis]);
        }
    }

    /// <summary>
    /// One gap fewer than cells; the maximum keeps zero cells from giving a negative length.
    /// </summary>
    private float Extent(Axis axis, int cells) => MathF.Max(cells * Step[(int)axis] - Spacing[(int)axis], 0f);
}
