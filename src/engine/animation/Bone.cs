namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>An animated object, with the local placement that it had when it was first bound.</summary>
internal sealed class Bone(SceneObject target)
{
    private readonly Vector3 restPosition = target.LocalPosition;
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 restScale = target.LocalScale;

    public void Apply(ChannelKind kind, Vector4 offset)
    {
        if (kind == ChannelKind.Rotation)
            target.LocalRotation = restRotation * offset.AsQuaternion();
        else if (kind == ChannelKind.Position)
            target.LocalPosition = restPosition + offset.AsVector3();
        else
            target.LocalScale = restScale * offset.AsVector3();
    }
}
