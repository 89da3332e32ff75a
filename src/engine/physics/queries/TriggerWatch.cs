namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>Tracks what one collider touches where it or the other is a trigger. Only colliders with listeners have one.</summary>
internal sealed class TriggerWatch(Collider collider)
{
    // A longer move in one step is a jump to another place, and touches nothing on its way.
    private const float LongestSweep = 5f;

    private readonly List<ColliderProxy> near = [];
    private readonly List<Collider> touching = [];
    private readonly List<Collider> touchedBefore = [];
    private Vector3? lastCenter;

    public Action<Collider>? Entered { get; set; }
    public Action<Collider>? Stayed { get; set; }
    public Action<Collider>? Exited { get; set; }

    public void Forget()
    {
        touching.Clear();
        lastCenter = null;
    }

    public void Step()
    {
        touchedBefore.Clear();
        touchedBefore.AddRange(touching);
        FindTouching();

        // A listener may disable the collider, which empties the list.
        for (var i = 0; i < touching.Count; i++)
        {
            if (touching[i].IsRunning)
                (touchedBefore.Remove(touching[i]) ? Stayed : Entered)?.Invoke(touching[i]);
        }

        foreach (var other in touchedBefore)
        {
            if (collider.IsRunning && !other.IsDestroyed)
                Exited?.Invoke(other);
        }
    }

    private void FindTouching()
    {
        var solid = collider.Solid;
        var swept = solid;
        var move = solid.Position - (lastCenter ?? solid.Position);
        lastCenter = solid.Position;

        // A fast ball is tested as the capsule that it swept, so that it cannot skip a thin wall.
        if (solid.IsSphere && move.Length() > solid.Radius && move.Length() < LongestSweep)
        {
            var length = move.Length() + 2f * solid.Radius;
            swept = Convex.Capsule(solid.Position - move / 2f, Quaternion.Between(Vector3.Up, move), solid.Radius, length);
        }

        touching.Clear();
        ColliderIndex.Current.CollectNear(swept.Bounds, PhysicsWorld.CollisionMask(collider.Object.Layer), true, near);
        var body = collider.Body;
        foreach (var proxy in near)
        {
            var other = proxy.Collider;
            var isOwn = other.Object == collider.Object || (body is not null && other.Body == body);
            if (!isOwn && (collider.IsTrigger || other.IsTrigger) && (touchedBefore.Contains(other) ? solid : swept).Overlaps(proxy.Solid))
                touching.Add(other);
        }
    }
}
