/*
 * Applies a tick's commands in two passes, actions first and victim reports second. An accepted
 * rocket launch leaves a claim in its participant's ReportLedger, which the second pass can then
 * take within the same tick. Match calls Run between the steps that begin and end a trooper's
 * tick. Commands whose sender has left or has no trooper are skipped, and a refused command
 * changes nothing for those after it.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Realtime.Systems.Skills;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

/// <summary>Applies one tick's commands. One that the rules refuse, or whose values no honest client sends, is dropped.</summary>
internal sealed class CommandRunner(Match match)
{
    /// <summary>
    /// A longer target list is refused whole, not cut short.
    /// </summary>
    private const int MaxDrones = 12;

    private readonly TrooperStepper stepper = new(match, match);
    private readonly WeaponCommands weapons = new(match);
    private readonly VictimReports reports = new(match);
    private readonly Cheats cheats = new(match);

    public void Run(List<SimulationCommandData> commands)
    {
        foreach (var (tick, command) in commands)
        {
            if (match.FindTrooper(command.ActorId) is { } actor) Act(actor, command, tick);
        }

        // A packet groups a tick's commands by kind, so a report may stand before the use that it belongs to.
        foreach (var (tick, command) in commands)
        {
            if (match.FindTrooper(command.ActorId) is { } actor) reports.Apply(actor, command, tick);
        }
    }

    private static void Move(Trooper actor, FpsTransformComponent transform, int tick)
    {
        // A move stamped before the last accepted one is stale, but an equal stamp passes.
        // LastMoveAt changes only once the transform fits, so a refused move cannot hold back a
        // later good one.
        if (tick < actor.LastMoveAt || !WireLimits.TryFit(ref transform)) return;
        actor.LastMoveAt = tick;
        MoveSystem.Move(actor, transform);
    }

    private void Act(Trooper actor, IGameCommandData command, int tick)
    {
        switch (command)
        {
            case MoveCommandData move:
                Move(actor, move.Transform, tick);
                break;
            case AttackCommandData or LaunchRocketCommandData or ReloadCommandData:
                weapons.Apply(actor, command, tick);
                break;
            case WarmingUpCommandData or AimSkillCommandData:
                stepper.Execute(actor, command);
                break;
            case UseSkillCommandData use:
                actor.RuleOf(use.SkillName)?.Use();
                break;
            case UseDeadeyeSkillCommandData deadeye:
                LaunchDrones(actor, deadeye);
                break;
            // The pattern copies the direction into a local that TryFit clamps in place, so the
            // system must be given that local and not rocket.Direction. The name check keeps this
            // command from using another skill's rule.
            case StunRocketSkillCommandData { SkillName: SkillName.StunRocket or SkillName.StunRocketSanta, Direction: var direction } rocket
                when WireLimits.TryFit(ref direction):
                actor.RuleOf(rocket.SkillName)?.Use(new ActivateStunRocketSkillSystem(match, rocket.SkillName, direction));
                break;
            case LandmineRocketSkillCommandData { SkillName: SkillName.LandmineRocket, Direction: var direction } rocket
                when WireLimits.TryFit(ref direction):
                actor.RuleOf(rocket.SkillName)?.Use(new ActivateLandmineRocketSkillSystem(match, rocket.SkillName, direction));
                break;
            case CheatCommandData cheat:
                cheats.Apply(actor, cheat.CheatType);
                break;
        }
    }

    private void LaunchDrones(Trooper actor, UseDeadeyeSkillCommandData command)
    {
        if (command.Targets.Count > MaxDrones || !actor.CanUseSkill(SkillName.Deadeye)) return;
        foreach (ref var target in command.Targets)
        {
            // The ref clamps each target inside the command's own list, which the skill system
            // reads below. One target out of range refuses the launch before the actor is touched.
            if (!WireLimits.TryFit(ref target)) return;
        }

        // The old targets and launch time are overwritten before Use, which is why CanUseSkill has
        // to be asked first.
        actor.DeadeyeTargets.Clear();
        actor.DronesLaunchedAt = match.Now;
        actor.RuleOf(SkillName.Deadeye)?.Use(new ActivateDeadeyeSkillSystem(match, command));
    }
}
