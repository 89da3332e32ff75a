namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>Where a cast met a collider, and how far it had gone.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
