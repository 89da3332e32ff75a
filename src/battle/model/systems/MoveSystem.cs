/*
 * Applies a move command by replacing the trooper's transform, unless it is dead, stunned or
 * rooted. TrooperStepper calls the static Move directly, without creating a system.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class MoveSystem(MoveCommandData commandData) : IOwnerSystem
{
    public static bool Move(OwnedPlayer player, in FpsTransformComponent transform)
    {
        if (player.IsDead || player.IsStunned || player.IsRooted) return false;
        player.Transform = transform;
        return true;
    }

    public bool Execute(OwnedPlayer initiator) => Move(initiator, commandData.Transform);
}
