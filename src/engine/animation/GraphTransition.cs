namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>A cross-fade to another state, taken when all its conditions hold.</summary>
public sealed class GraphTransition
{
    /// <summary>Seconds.</summary>
    public const float DefaultFade = 0.15f;

    private readonly List<(int Slot, float Min, float Max)> conditions = [];
    private float? earliestPhase;

    internal GraphTransition(GraphState target, float fade) => (Target, Fade) = (target, fade);

    internal GraphState Target { get; }
    internal float Fade { get; }
    internal List<int> TriggerSlots { get; } = [];

    /// <summary>The state has played out, as opposed to being interrupted.</summary>
    internal bool IsNaturalEnd => conditions.Count == 0;

    public GraphTransition On(string trigger)
    {
        Require(trigger, ParameterKind.Trigger, 1f, 1f);
        TriggerSlots.Add(conditions[^1].Slot);
        return this;
    }

    public GraphTransition When(string flag, bool value = true) => Require(flag, ParameterKind.Bool, value ? 1f : 0f, value ? 1f : 0f);

    /// <summary>Not before the state has played this many lengths of its clip.</summary>
    public GraphTransition After(float phase)
    {
        earliestPhase = phase;
        return this;
    }

    internal bool Holds(float[] values, double phase)
    {
        if (phase < (earliestPhase ?? (IsNaturalEnd ? 1f : 0f)))
            return false;

        foreach (var (slot, min, max) in conditions)
        {
            if (values[slot] < min || values[slot] > max)
                return false;
        }

        return true;
    }

    private GraphTransition Require(string parameter, ParameterKind kind, float min, float max)
    {
        conditions.Add((Target.Layer.Graph.Declare(parameter, kind), min, max));
        return this;
    }
}
