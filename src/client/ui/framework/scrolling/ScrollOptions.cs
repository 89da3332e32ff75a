namespace Corvane.FieldStrike.UI;

public enum ScrollDirectionEnum
{
    Vertical,
    Horizontal,
}

/// <summary>The leading or the trailing edge of a cell.</summary>
public enum CellViewPositionEnum
{
    Before,
    After,
}

public enum ScrollbarVisibilityEnum
{
    OnlyIfNeeded,
    Always,
    Never,
}

public enum LoopJumpDirectionEnum
{
    Closest,
    Up,
    Down,
}

public enum ListPositionEnum
{
    First,
    Last,
}
