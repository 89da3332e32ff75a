/*
 * Turns the bot a little on each AI tick until an enemy is in the crosshair or the target is no
 * longer alive. The target and turn speed are fixed in OnStart, so a change of either in the
 * observer counts only from the next start.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Turns towards the target that the bot had when the task started. The aim trails one that moves, and so misses it.</summary>
public sealed class BotAim : BotAction
{
    private const float FallbackTurnSpeed = 10f;

    private NetworkCharacter? targetCharacter;
    private float turnSpeed;

    public override void OnStart()
    {
        targetCharacter = Observer.CurrentTarget?.Player is { } player ? Bot.CharacterContainer.GetCharacter(player.Id) : null;

        var usual = Observer.BotZones.TurnSpeed;
        // A modifier either side of 1 speeds up the turn: with a usual speed of 10, both 0.5 and
        // 1.5 add 5 and give 15.
        var extraRotationSpeed = MathF.Abs(usual * Observer.CurrentSpinRotationSpeedModifier - usual);
        turnSpeed = usual + extraRotationSpeed is var sum and > 0f ? sum : FallbackTurnSpeed;
    }

    public override BehaviourStatus OnUpdate()
    {
        if (!targetCharacter.IsAlive())
        {
            // Levels the view again, so that the camera does not keep its last tilt.
            Bot.EyeCamera.Object.LocalRotation = Quaternion.Identity;
            return BehaviourStatus.Success;
        }

        Bot.TurnTowards(targetCharacter.Object.Position - Object.Position, Bot.DeltaTimeSinceLastAITick * turnSpeed);
        return Observer.IsEnemyInCrosshair ? BehaviourStatus.Success : BehaviourStatus.Running;
    }
}
