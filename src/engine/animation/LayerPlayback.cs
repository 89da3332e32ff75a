/*
 * Moves one layer through its states and mixes the outgoing ones into the newest by weight.
 * TakeTransition appends a play of weight 0, Advance then hands it the weight that the older plays
 * lose, and BlendInto samples them all into a pose. The weights of the plays add up to 1 as long
 * as there are any. Parameters are read from the values array passed in, and events crossed on the
 * way are appended to dueEvents.
 */
using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>One machine's progress through one layer: the current state, last in the list, and those still fading out.</summary>
internal sealed class LayerPlayback(GraphLayer layer, float[] values, List<ClipEvent> dueEvents)
{
    private const int MaxPlays = 6;

    private readonly List<Play> plays = new(MaxPlays + 1);
    private float fadeLeft;

    public float Weight { get; set; } = layer.DefaultWeight;
    public GraphState? Current => plays.Count > 0 ? plays[^1].State : null;

    public void Restart() => Enter(layer.States.FirstOrDefault());

    /// <summary>Cuts to the state.</summary>
    public void Enter(GraphState? state)
    {
        plays.Clear();
        fadeLeft = 0f;
        if (state is not null)
            plays.Add(new Play(state) { Weight = 1f });
    }

    /// <summary>Takes at most one transition. The triggers it uses stay set, for the other layers, until the caller resets them.</summary>
    public GraphTransition? TakeTransition()
    {
        if (Current is not { } current)
            return null;

        // Transitions from any state are asked first, so they win over the state's own. They get
        // the current state as the one not to enter again.
        var transition = FirstThatHolds(layer.FromAnyState, current) ?? FirstThatHolds(current.Transitions, null);
        if (transition is null)
            return null;

        // Play is a struct, so it is changed through a span over the list's storage; the indexer
        // would give a copy. Adding or removing a play makes such a span stale, so each use
        // fetches a new one.
        CollectionsMarshal.AsSpan(plays)[^1].HasPlayedOut = transition.IsNaturalEnd;
        if (plays.Count == MaxPlays)
        {
            // The second oldest inherits the weight of the one dropped, which keeps the sum at 1.
            CollectionsMarshal.AsSpan(plays)[1].Weight += plays[0].Weight;
            DropOldest();
        }

        plays.Add(new Play(transition.Target));
        // The new fade replaces what was left of the last one, so all older plays now fade out
        // together over this time.
        fadeLeft = MathF.Max(transition.Fade, 0f);
        return transition;
    }

    public void Advance(float seconds)
    {
        if (plays.Count == 0)
            return;

        // Scaling by the share of the fade that remains gives a straight line: with 0.2 s left and
        // steps of 0.05 s, an old weight of 1 is kept by 0.75, then by 2/3, and so goes 0.75, 0.5.
        // A fade that ends within this step keeps 0.
        var kept = fadeLeft > seconds ? 1f - seconds / fadeLeft : 0f;
        var all = CollectionsMarshal.AsSpan(plays);
        var newest = 1f;
        foreach (ref var play in all[..^1])
        {
            // An outgoing play moves no further than the end of its fade, so a long step collects
            // no events from beyond it.
            Advance(ref play, MathF.Min(seconds, fadeLeft));
            newest -= play.Weight *= kept;
        }

        Advance(ref all[^1], seconds);
        all[^1].Weight = newest;
        fadeLeft = MathF.Max(fadeLeft - seconds, 0f);
        while (kept == 0f && plays.Count > 1)
            DropOldest();
    }

    public void BlendInto(Pose pose)
    {
        if (Weight <= 0f)
            return;

        foreach (ref var play in CollectionsMarshal.AsSpan(plays))
            Sample(play, pose);
        pose.CommitLayer(layer.IsAdditive);
    }

    private GraphTransition? FirstThatHolds(List<GraphTransition> transitions, GraphState? notAgain)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger, a condition that stays true would restart the current state at
            // every call. A trigger is a fresh request, so it may.
            if ((transition.Target != notAgain || transition.TriggerSlots.Count > 0) && transition.Holds(values, plays[^1].Phase))
                return transition;
        }

        return null;
    }

    private void Advance(ref Play play, float seconds)
    {
        var points = play.State.Points;
        Span<float> weights = stackalloc float[points.Length];
        play.State.Weigh(values, weights);

        // The clips of a blend share one phase, so its length is their weighted mean: weights 0.25
        // and 0.75 on clips of 1 s and 2 s give 1.75 s. A state without clips counts as 1 s long,
        // which also avoids dividing by zero.
        var length = points.Length == 0 ? 1f : 0f;
        var heaviest = 0;
        for (var i = 0; i < points.Length; i++)
        {
            length += weights[i] * points[i].Clip.Length;
            heaviest = weights[i] > weights[heaviest] ? i : heaviest;
        }

        play.Phase += seconds * play.State.Speed(values) / length;
        // Events come from the heaviest clip alone, the earlier one on a tie, so blended clips do
        // not each fire their own.
        if (points.Length > 0)
            CollectEvents(ref play, points[heaviest].Clip, play.Phase);
    }

    private void CollectEvents(ref Play play, MotionClip clip, double upTo)
    {
        var from = play.EventsTakenUpTo;
        play.EventsTakenUpTo = upTo;
        // The interval excludes its start and includes its end, so no event is taken twice. For a
        // loop going from 0.9 to 1.2, cycles 0 and 1 are searched, and an event at 0.1 is found as
        // 1.1.
        var (first, last) = clip.Loops ? (Math.Max((int)from, 0), (int)upTo) : (0, 0);
        for (var cycle = first; cycle <= last; cycle++)
        {
            foreach (var clipEvent in clip.EventList)
            {
                var phase = cycle + (double)clipEvent.Phase;
                if (phase > from && phase <= upTo)
                    dueEvents.Add(clipEvent);
            }
        }
    }

    // A long frame would have carried a finished state past its last events, so short frames must not lose them either.
    private void DropOldest()
    {
        var oldest = plays[0];
        if (oldest is { HasPlayedOut: true, State.Points: [{ Clip.Loops: false } only] })
            CollectEvents(ref oldest, only.Clip, 1.0);
        plays.RemoveAt(0);
    }

    private void Sample(in Play play, Pose pose)
    {
        var points = play.State.Points;
        Span<float> weights = stackalloc float[points.Length];
        play.State.Weigh(values, weights);
        for (var i = 0; i < points.Length; i++)
        {
            var weight = weights[i] * play.Weight * Weight;
            if (weight > 0f)
                pose.Accumulate(points[i].Tracks!, (float)(points[i].Clip.Loops ? play.Phase % 1.0 : Math.Min(play.Phase, 1.0)), weight);
        }
    }

    private struct Play(GraphState state)
    {
        public readonly GraphState State = state;

        /// <summary>In lengths of the clip; goes on past 1.</summary>
        public double Phase;
        /// <summary>
        /// Starts below 0 so that an event at phase 0 falls inside the first interval.
        /// </summary>
        public double EventsTakenUpTo = -1.0;
        public float Weight;
        public bool HasPlayedOut;
    }
}
