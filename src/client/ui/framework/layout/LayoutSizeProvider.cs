namespace Corvane.FieldStrike.UI;

/// <summary>Asks the layout for the summed sizes of its active children, without placing them.</summary>
public sealed class LayoutSizeProvider : UiComponent, ILayoutSource
{
    public int LayoutPriority { get; init; }

    public LayoutSize Measure(Axis axis)
    {
        var sum = Vector3.Zero;
        foreach (var child in Object.Children.Where(child => child.IsActiveSelf))
        {
            if (child.Get<ILayoutSource>()?.Measure(axis) is { } size)
                sum += Vector3.Max(new Vector3(size.Min, size.Preferred, size.Flexible), Vector3.Zero);
        }

        return new LayoutSize(sum.X, sum.Y, sum.Z);
    }
}
