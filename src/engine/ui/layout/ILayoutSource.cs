namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>What an element asks for along one axis. A negative value leaves the choice to the element's other sources.</summary>
/// <param name="Flexible">Its weight when spare room is shared out; an explicit 0 also keeps it from being stretched.</param>
public readonly record struct LayoutSize(float Min = -1f, float Preferred = -1f, float Flexible = -1f)
{
    internal float Least => MathF.Max(Min, 0f);
    internal float Wanted => MathF.Max(Preferred, Least);
    internal float Weight => MathF.Max(Flexible, 0f);
    internal bool IsRigid => Flexible == 0f && Preferred >= 0f;
}

/// <summary>A component that tells the layout how large its rectangle wants to be. Widths are settled before heights are asked.</summary>
public interface ILayoutSource
{
    /// <summary>Of several sources on one object, the highest that sets a value decides it.</summary>
    int LayoutPriority => 0;

    LayoutSize Measure(Axis axis);
}

/// <summary>A component that sizes its own rectangle.</summary>
internal interface ISelfSizer
{
    void Fit(Axis axis);
}
