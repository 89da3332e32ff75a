namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Tells where a character's head, body and centre are. Its own object is the wide collider that the assistant looks for.</summary>
public sealed class AimAssistantTarget : Component
{
    private int backupLayer = GameLayers.AimAssistTarget;

    /// <summary>Raised in each frame in which the assistant sees this character.</summary>
    public event Action? InSight;

    public required Collider HeadCollider { get; init; }

    /// <summary>Its layer tells the character's side.</summary>
    public required Collider BodyCollider { get; init; }

    public required Collider SelfCollider { get; init; }

    public required SupportTargetController SupportTargetController { get; init; }

    public SceneObject SupportTarget => SupportTargetController.Object;

    public void SetAimAssistLayer(int layer) => Object.Layer = backupLayer = layer;

    public void RevertLayer() => Object.Layer = backupLayer;

    public void TargetInSight() => InSight?.Invoke();

    public void UpdateSupportTarget(float aimDuration) => SupportTargetController.UpdateFollow(aimDuration);

    public void SetSupportTarget(Collider newFollowTarget, Vector3 delta, float aimDuration) =>
        SupportTargetController.SetNewFollow(newFollowTarget, delta, aimDuration);
}
