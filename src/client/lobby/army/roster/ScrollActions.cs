/*
 * Two movements that drive the roster strip one step per Update call, each fixing its start and
 * target positions when it is constructed. The snap writes the roster's position directly from an
 * easing curve. The throw first moves the strip through the scroll view's velocity, then sets that
 * velocity to zero and places the strip itself while braking. Both set their finished flag before
 * calling onFinished, so the callback runs once and later updates do nothing.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A movement of the roster that its <see cref="RosterScroll"/> advances once a frame.</summary>
public interface IScrollAction
{
    void Update();
}

/// <summary>Eases the strip onto the nearest card.</summary>
public sealed class ScrollSnapAction(RosterScroll roster, float snapDuration, Action onFinished) : IScrollAction
{
    private readonly float easeStart = roster.Position;
    private readonly float easeEnd = roster.GetIndexPosition(roster.CurrentIndex);
    private float easeTime;
    private bool finished;

    public void Update()
    {
        if (finished)
            return;

        easeTime += Clock.Delta;
        var phase = Scalar.Clamp01(easeTime / snapDuration);
        // Cubic ease in and out: both halves give 0.5 at phase 0.5, so the curve has no jump, and
        // phase 0.25 gives 0.0625.
        var eased = phase < 0.5f ? 4f * MathF.Pow(phase, 3f) : 1f + 4f * MathF.Pow(phase - 1f, 3f);
        roster.Position = float.Lerp(easeStart, easeEnd, eased);
        finished = phase > 0.99f;
        if (finished)
            onFinished();
    }
}

/// <summary>Throws the strip to a card: it gathers speed for half of the way, and eases in over the last stretch.</summary>
public sealed class ScrollToAction : IScrollAction
{
    private const float TopSpeed = 5000f;
    private const float MaxBrakingDistance = 500f;
    private const float RampSeconds = 0.2f;
    private const float ArrivalDistance = 10f;

    private readonly RosterScroll roster;
    private readonly ScrollView scroll;
    private readonly Action onFinished;
    private readonly float start;
    private readonly float end;
    private float speed;
    private float time;
    private float brakingTime;
    private float? brakingStart;
    private bool finished;

    public ScrollToAction(RosterScroll roster, ScrollView scroll, int index, Action onFinished)
    {
        (this.roster, this.scroll, this.onFinished) = (roster, scroll, onFinished);
        (start, end) = (roster.Position, roster.GetIndexPosition(index));
        // Speed already heading for the target starts part of the way up the ramp: 500 gives 0.1,
        // half of RampSeconds. Motion the other way clamps to 0.
        time = Scalar.Clamp01(scroll.Velocity.X * MathF.Sign(end - start) / TopSpeed);
        scroll.Stop();
    }

    public void Update()
    {
        if (finished)
            return;

        var half = MathF.Abs(end - start) / 2f;
        if (MathF.Abs(roster.Position - start) < half)
        {
            time += Clock.Delta;
            speed = TopSpeed * MathF.Pow(Scalar.Clamp01(time / RampSeconds), 2f) * MathF.Sign(end - start);
        }

        // Braking starts at 300 from the end for a throw of 600, but at 500 for one of 4000. Once
        // brakingStart is set, braking goes on whatever the distance.
        if (brakingStart is not null || MathF.Abs(end - roster.Position) <= MathF.Min(half, MaxBrakingDistance))
        {
            brakingStart ??= roster.Position;
            (speed, brakingTime) = (0f, brakingTime + Clock.Delta);
            var phase = Scalar.Clamp01(brakingTime / RampSeconds);
            // Decelerating curve: half of the braking time covers 75% of the remaining way.
            roster.Position = float.Lerp(brakingStart.Value, end, phase * (2f - phase));
        }

        scroll.Velocity = new Vector2(speed, 0f);
        finished = MathF.Abs(end - roster.Position) < ArrivalDistance;
        if (finished)
            onFinished();
    }
}
