/*
 * Asks for the largest minimum, preference and weight among the members, which may come from
 * different ones, and then places each member by itself, centred on both axes.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Children on top of each other, each as large as the rectangle unless its size is fixed.</summary>
public sealed class StackLayout : LayoutGroup
{
    public override LayoutSize Measure(Axis axis)
    {
        var largest = Vector3.Zero;
        foreach (var member in Members)
        {
            var size = member.Measured[(int)axis];
            largest = Vector3.Max(largest, new Vector3(size.Least, size.Wanted, size.Weight));
        }

        return new LayoutSize(largest.X + Padding.Along(axis), largest.Y + Padding.Along(axis), largest.Z > 0f ? largest.Z : -1f);
    }

    internal override void Arrange(Axis axis)
    {
        foreach (var member in Members)
        {
            var size = member.Measured[(int)axis];
            // A rigid member of 50 in an inner length of 200 keeps its 50 and starts 75 after the
            // padding.
            var length = size.IsRigid ? size.Wanted : Inner(axis);
            member.PlaceAlong(axis, MathF.Floor(Padding.Before(axis) + (Inner(axis) - length) / 2f + 0.5f), length);
        }
    }
}
