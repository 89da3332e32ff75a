/*
 * Ends when spinning is no longer allowed or the spin target is gone.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Circles the spin target, facing it.</summary>
public sealed class BotSpin : BotNavMeshMovement
{
    public override void OnStart()
    {
        base.OnStart();
        // LookAt turns the bot towards the target, so following the path must not turn it as well.
        UpdateRotation(false);
    }

    public override BehaviourStatus OnUpdate()
    {
        if (!Observer.CanSpin || Observer.CurrentSpinTarget?.Player is not { } player)
        {
            return BehaviourStatus.Success;
        }

        Vector3 target = player.Transform.Position;
        // The cross product with Up is level and at right angles to the way to the target; setting
        // it anew on each update bends the walk into a circle.
        SetDestination(Object.Position + Vector3.Cross(target - Object.Position, Vector3.Up) * Observer.SpinDirection);
        LookAt(target);
        return BehaviourStatus.Running;
    }
}
