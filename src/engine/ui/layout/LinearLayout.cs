/*
 * Measure combines what the members ask for, and Arrange turns the room that the rectangle really
 * got into their positions and lengths. Along the direction ArrangeAlong shares the room out
 * between them; across it ArrangeAcross treats each member alone. Both read the members' Measured
 * sizes, so these must be up to date for the axis before either is called.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// A row or a column. Children get their minimums, then grow to their preferred sizes (flexible ones last),
/// then share the rest by weight.
/// </summary>
public sealed class LinearLayout(Axis direction) : LayoutGroup
{
    public Axis Direction => direction;
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Across the direction. Stretching leaves a child of fixed size in the middle.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>Right to left, or bottom to top.</summary>
    public bool IsReversed { get; set => Change(ref field, value); }

    private float Gaps => Spacing * Math.Max(Members.Count - 1, 0);

    public override LayoutSize Measure(Axis axis)
    {
        var total = Vector3.Zero;
        foreach (var member in Members)
        {
            var size = SizeOf(member, axis);
            var asked = new Vector3(size.Least, size.Wanted, size.Weight);
            // Along the direction the members' sizes add up; across it the largest of each value
            // counts.
            total = axis == direction ? total + asked : Vector3.Max(total, asked);
        }

        var around = Padding.Along(axis) + (axis == direction ? Gaps : 0f);
        // The weight is capped at 1, so a row of many flexible children pulls no harder on its
        // parent than one such child. Without any weight, -1 leaves the choice to other sources.
        return new LayoutSize(total.X + around, total.Y + around, total.Z > 0f ? MathF.Min(total.Z, 1f) : -1f);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    /// <summary>
    /// The part of the wanted growth that the room can pay for, from 0 to 1; no growth gives 0 and
    /// avoids a division by zero.
    /// </summary>
    private static float Share(float room, float wanted) => wanted > 0f ? Scalar.Clamp01(room / wanted) : 0f;

    private static LayoutSize SizeOf(UiRect member, Axis axis) => member.Measured[(int)axis];

    private void ArrangeAlong(Axis axis)
    {
        // Room starts as the inner length without gaps and loses each minimum. What members want
        // beyond their minimums is summed apart for those without weight and those with it.
        var (room, firmGrowth, flexibleGrowth, weights) = (Inner(axis) - Gaps, 0f, 0f, 0f);
        foreach (var member in Members)
        {
            var size = SizeOf(member, axis);
            room -= size.Least;
            weights += size.Weight;
            (size.Weight > 0f ? ref flexibleGrowth : ref firmGrowth) += size.Wanted - size.Least;
        }

        // Say A wants 50 to 100 without weight and B 50 to 150 with weight 1. An inner length of
        // 180 leaves room for 80: A grows by its full 50, B by 30 of 100, giving 100 and 80. With
        // 300, both reach their preferred sizes and B also takes the spare 50.
        var firmShare = Share(room, firmGrowth);
        var flexibleShare = Share(room - firmGrowth, flexibleGrowth);
        // Negative when even the minimums don't fit; Offset then lets the overflow stick out at
        // the end, at the start or on both sides, depending on Justify.
        var spare = room < 0f ? room : MathF.Max(room - firmGrowth - flexibleGrowth, 0f);
        var spareForWeight = weights > 0f && spare > 0f ? spare / weights : 0f;

        var at = Padding.Before(axis) + (spareForWeight > 0f ? 0f : Offset(Justify, spare));
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[IsReversed ? Members.Count - 1 - i : i];
            var size = SizeOf(member, axis);
            var length = float.Lerp(size.Least, size.Wanted, size.Weight > 0f ? flexibleShare : firmShare) + size.Weight * spareForWeight;
            // Only the placed position is rounded, while the running one keeps its fraction, so
            // rounding errors don't add up along the row.
            member.PlaceAlong(axis, MathF.Floor(at + 0.5f), length);
            at += length + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var inner = Inner(axis);
        foreach (var member in Members)
        {
            var size = SizeOf(member, axis);
            // A weight or a missing preference fills the inner length whatever Align says.
            var fills = size.Weight > 0f || size.Preferred < 0f || (Align == Align.Stretch && !size.IsRigid);
            // The minimum comes last, so a member may stick out rather than shrink below it.
            var length = MathF.Max(fills ? inner : MathF.Min(size.Wanted, inner), size.Least);
            member.PlaceAlong(axis, MathF.Floor(Padding.Before(axis) + Offset(Align, inner - length) + 0.5f), length);
        }
    }
}
