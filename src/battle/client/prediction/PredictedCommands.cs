/*
 * Carries out a trooper's commands by passing each one to the movement, weapon or skill system for
 * its type. ClientSimulation calls ExecuteCommand for each queued command, between the BeginTick
 * and EndTick of PredictedSystems, and a true result queues the command for the server under the
 * same tick. A system changes the trooper first, and events are raised afterwards from the changed
 * state, so a command that fails raises none. A command type without a case throws.
 */
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Realtime.Systems.Skills;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>What each command does to a predicted trooper, and the events that tell of it.</summary>
internal sealed class PredictedCommands(ITicker ticker, IGame game)
{
    private readonly WeaponStartReloadSystem weaponStartReloadSystem = new(ticker);
    private readonly WeaponAttackSystem weaponAttackSystem = new(ticker, ignoreWarmUp: false);
    private readonly WeaponStartWarmingUpSystem weaponStartWarmingUpSystem = new();

    /// <summary>True if the command is to go to the server.</summary>
    public bool ExecuteCommand(PredictedTrooper trooper, IGameCommandData command) => command switch
    {
        MoveCommandData move => MoveSystem.Move(trooper.Player, move.Transform),
        ReloadCommandData => trooper.ChangeWeapon(weaponStartReloadSystem, command.ActorId),
        AttackCommandData attack => Attack(trooper, attack.ActorId, attack.Shots.Span),
        LaunchRocketCommandData => Attack(trooper, command.ActorId, shots: []),
        WarmingUpCommandData => weaponStartWarmingUpSystem.Execute(trooper.Player),
        WeaponBlockedByObstacleCommandData => Hint(trooper, new WeaponBlockedByObstacleEvent()),
        TargetOutOfRangeCommandeData hint => Hint(trooper, new TargetOutOfRangeEvent(hint.RemainingDistance)),
        AimSkillCommandData aim => Aim(trooper, aim),
        UseSkillCommandData use => ActivateSkill(trooper, SkillActivations.For(ticker, use.SkillName)),
        UseDeadeyeSkillCommandData deadeye => ActivateSkill(trooper, new ActivateDeadeyeSkillSystem(ticker, deadeye)),
        StunRocketSkillCommandData rocket =>
            ActivateSkill(trooper, new ActivateStunRocketSkillSystem(ticker, rocket.SkillName, rocket.Direction)),
        LandmineRocketSkillCommandData rocket =>
            ActivateSkill(trooper, new ActivateLandmineRocketSkillSystem(ticker, rocket.SkillName, rocket.Direction)),
        GrenadeExplosionCommandData =>
            trooper.Player.GetFirstOwnedSkill(SkillName.Grenade) is not null && trooper.Player.Skill4.State != SkillState.Default,

        // These do nothing here: their effects come back in the server's state.
        ApplyAoECommandData or RocketExplosionCommandData or StunRocketExplosionCommandData or LandmineRocketExplosionCommandData
            or MineExplosionCommandData or CheatCommandData => true,
        _ => throw Except.NotImplemented($"Provide handler for {command.GetType()}"),
    };

    /// <summary>A hint is for the local views only, and never reaches the server.</summary>
    private static bool Hint<T>(PredictedTrooper trooper, T hint) where T : IClientEvent
    {
        // While the weapon reloads, the hint is dropped.
        if (trooper.WeaponState != WeaponState.Reloading)
        {
            trooper.Raise(hint);
        }

        // False whether or not the hint was raised, because the result decides only about sending.
        return false;
    }

    private static bool Aim(PredictedTrooper trooper, AimSkillCommandData aim)
    {
        if (!new AimSkillSystem(aim.SkillName, aim.IsAiming).Execute(trooper.Player))
        {
            return false;
        }

        trooper.Raise(new SkillAimChangeEvent(aim.SkillName, aim.IsAiming));
        return true;
    }

    /// <summary>
    /// A rocket launch comes here with no shots, so it goes through the same weapon change but
    /// never names a target.
    /// </summary>
    private bool Attack(PredictedTrooper trooper, EntityId actorId, ReadOnlySpan<ShotInfo> shots)
    {
        if (!trooper.ChangeWeapon(weaponAttackSystem, actorId))
        {
            return false;
        }

        // The ammunition event goes out before the shot's. A weapon without ammunition raises
        // neither.
        if (trooper.RaiseAmmo())
        {
            trooper.Raise(new ShootEvent());
        }

        // Only the first shot that hit someone is reported: attacked ids of none, 7 and 9 give one
        // event, for 7.
        foreach (var shot in shots)
        {
            if (shot.AttackedId != default)
            {
                trooper.Raise(new TargetAttackEvent(shot.AttackedId));
                break;
            }
        }

        // Raised after every successful attack with the present value, even if the attack did not
        // change it.
        trooper.Raise(new InvisibilityChangeEvent(trooper.Player.Effects.Invisible.IsInvisible));
        return true;
    }

    /// <summary>
    /// A skill that the trooper does not own, or that its system refuses, gives false, so the
    /// command stays on the client.
    /// </summary>
    private bool ActivateSkill(PredictedTrooper trooper, ActivateSkillSystem skillSystem)
    {
        if (trooper.Player.GetFirstOwnedSkill(skillSystem.SkillName) is not { } slot)
        {
            return false;
        }

        // Must be read before Execute, because slot.State is read again afterwards as the new
        // state.
        var previous = slot.State;
        if (!skillSystem.Execute(trooper.Player, game))
        {
            return false;
        }

        trooper.Raise(new SkillStateChangedEvent(trooper.Player.Id, slot.Name, previous, slot.State, ticker.Current));
        foreach (var record in ActivationEvents.Of(skillSystem, slot, trooper.Player.CurrentWeapon))
        {
            trooper.Raise(record);
        }

        return true;
    }
}
