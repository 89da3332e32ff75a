using Jitter2.Dynamics;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// Raises <see cref="Collider.Struck"/>. The solver also keeps contacts that it only foresees, so a strike is one that
/// pushed.
/// </summary>
internal sealed class StrikeTracker
{
    private readonly List<(Collider, Collider)> fresh = [];
    private HashSet<(RigidBody, Collider, Collider)> current = [];
    private HashSet<(RigidBody, Collider, Collider)> previous = [];

    public void Update(List<PhysicsBody> bodies)
    {
        (current, previous) = (previous, current);
        current.Clear();
        fresh.Clear();
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Simulated!.Contacts)
                Note(arbiter);
        }

        foreach (var (a, b) in fresh)
        {
            Raise(a, b);
            Raise(b, a);
        }
    }

    private static bool Pushes(in ContactData data)
    {
        // The upper four bits mark the points that the last step solved, whether or not they still hold.
        var solved = data.UsageMask >> 4;
        return ((solved & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0f)
            || ((solved & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0f)
            || ((solved & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0f)
            || ((solved & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0f);
    }

    private static Collider? ColliderOf(RigidBody body, in ArbiterKey key)
    {
        foreach (SolverShape shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return shape.Collider;
        }

        return null;
    }

    private static void Raise(Collider collider, Collider other)
    {
        try
        {
            if (collider.IsRunning)
                collider.RaiseStruck(other);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"A strike of {collider} failed.", exception);
        }
    }

    private void Note(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (ColliderOf(arbiter.Body1, data.Key) is not { } a || ColliderOf(arbiter.Body2, data.Key) is not { } b)
            return;

        // The moving body is part of the key because a pooled object gets a new one for each flight.
        var pair = (arbiter.Body1.MotionType == MotionType.Dynamic ? arbiter.Body1 : arbiter.Body2, a, b);
        if (previous.Contains(pair))
            current.Add(pair);
        else if (Pushes(data) && current.Add(pair))
            fresh.Add((a, b));
    }
}
