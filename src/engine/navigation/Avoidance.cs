namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>Agents step aside for each other and ease apart, but never block each other, so that a crowd cannot jam a doorway.</summary>
internal static class Avoidance
{
    private const float LookAhead = 1f;
    private const float SidestepShare = 0.8f;

    /// <summary>Metres a second, at full overlap.</summary>
    private const float SeparationSpeed = 3f;

    /// <summary>The most that being pushed back may take of an agent's own speed.</summary>
    private const float PushBackShare = 0.6f;

    /// <summary>Bends the wanted velocity around the other agents.</summary>
    public static Vector3 Steer(NavigationAgent agent, Vector3 wanted, List<NavigationAgent> crowd)
    {
        var heading = wanted.Normalized;
        var right = new Vector3(heading.Z, 0f, -heading.X);
        var (sidestep, push) = (0f, Vector3.Zero);
        var hasPassedSelf = false;
        foreach (var other in crowd)
        {
            hasPassedSelf |= other == agent;
            var apart = other.Position - agent.Position;
            if (other == agent || !other.IsRunning || !other.IsOnSurface || MathF.Abs(apart.Y) > agent.Height)
                continue;

            apart = apart.Flat;
            var room = agent.Radius + other.Radius;
            var distance = apart.Length();
            if (distance < room)
                push -= (distance > 1e-3f ? apart / distance : hasPassedSelf ? Vector3.Right : Vector3.Left) * (1f - distance / room);

            var closing = wanted - other.Velocity;
            var untilNearest = Vector3.Dot(apart, closing) / MathF.Max(closing.LengthSquared(), 1e-4f);
            var miss = apart - closing * untilNearest;
            if (untilNearest is <= 0f or > LookAhead || miss.Length() > room * 1.2f)
                continue;

            // Head on, both keep right.
            sidestep += (Vector3.Dot(miss, right) > 0.05f ? -1f : 1f) * (1f - untilNearest / LookAhead);
        }

        var speed = wanted.Length();
        push = push.Limited(1f) * SeparationSpeed;
        var pushBack = -Vector3.Dot(push, heading);
        push += heading * MathF.Max(pushBack - speed * PushBackShare, 0f);

        // The last metre is walked straight, or nobody could arrive where someone stands.
        var share = speed > 0f ? Scalar.Clamp01(agent.RemainingDistance - 0.5f) : 1f;
        var steered = wanted + (right * (Math.Clamp(sidestep, -1f, 1f) * speed * SidestepShare) + push) * share;
        return steered.Limited(agent.Speed);
    }
}
