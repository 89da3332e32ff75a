namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A point to aim at that starts where the crosshair met a body part, and slides to its centre.</summary>
public sealed class SupportTargetController(AimAssistantConfiguration assistantConfiguration) : Component
{
    private Collider? followTarget;
    private Vector3 delta;
    private float aimDuration;

    public void SetNewFollow(Collider newFollowTarget, Vector3 newDelta, float aimDuration)
    {
        (followTarget, delta, this.aimDuration) = (newFollowTarget, newDelta, aimDuration);
        Object.Position = newFollowTarget.Bounds.Center + delta;
    }

    public void UpdateFollow(float aimDuration) => this.aimDuration = aimDuration;

    protected override void OnLateFrame()
    {
        if (followTarget is not null)
        {
            delta = Vector3.LerpClamped(delta, Vector3.Zero, aimDuration / assistantConfiguration.AimMoveToCenterDuration);
            Object.Position = followTarget.Bounds.Center + delta;
        }
    }
}
