/*
 * Names the directions and margins that layouts work with; Axis is cast to int to index vectors
 * and measured sizes, so Horizontal must stay 0 and Vertical 1.
 */
namespace Corvane.FieldStrike.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

public readonly record struct Insets(int Left, int Top, int Right, int Bottom)
{
    public Insets(int horizontal, int vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(int all) => new(all, all);

    public int Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public int Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
