/*
 * Writes and reads what follows the code and actor of a command. SerializeCommand picks the layout
 * by the command's runtime type, DeserializeCommand by the code read from the packet, so each pair
 * of branches must agree on types and order. SimulationCommandsDataSerializer handles the code and
 * actor itself and calls these methods once per command. A new command needs a branch in both
 * switches, or NoPayload ends the work on the packet.
 */
using InStream = Corvane.Realtime.Serialization.TypedBitInStream<Corvane.FieldStrike.Realtime.Serialization.SimulationStateSerializer>;
using OutStream = Corvane.Realtime.Serialization.TypedBitOutStream<Corvane.FieldStrike.Realtime.Serialization.SimulationStateSerializer>;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>
/// The payload of each game command. Positions are clamped on the way out: a trooper that falls out of the world must not
/// stop the packet that also carries everybody else's commands.
/// </summary>
internal static class CommandPayloads
{
    /// <summary>
    /// Expects the caller to have written command.Code and command.ActorId already, as the reader
    /// needs the code to choose a layout and the actor to build the command.
    /// </summary>
    public static void SerializeCommand(this OutStream stream, IGameCommandData command)
    {
        switch (command)
        {
            case AttackCommandData attack:
                // The list goes out as a count followed by its items, so an empty list still sends
                // a count of 0, which ReadList expects.
                stream.Write(attack.Shots.Span);
                break;
            case MoveCommandData { Transform: var transform }:
                // The with expression clamps a copy, so the command, which is kept for later
                // packets, still holds its real position. Yaw and pitch go out as they are.
                stream.WriteOne(transform with { Position = transform.Position.ClampedToWire() });
                break;
            case UseSkillCommandData use:
                stream.WriteOne(use.SkillName);
                break;
            // Code and actor say everything here. The reader takes no bits for these two either,
            // so adding a field means changing both switches.
            case WarmingUpCommandData or ReloadCommandData:
                break;
            case AimSkillCommandData aim:
                stream.WriteOne(aim.SkillName);
                stream.WriteBool(aim.IsAiming);
                break;
            // The code for this type is UseAoESkill; the two names differ, so look for that one in
            // DeserializeCommand.
            case ApplyAoECommandData area:
                stream.WriteOne(area.Skill);
                stream.Write(area.Victims.Span);
                break;
            case GrenadeExplosionCommandData grenade:
                // Both lists have the same item type, so swapping these lines would raise no error
                // and would only exchange direct and splash victims at the receiver.
                stream.Write(grenade.DirectVictims.Span);
                stream.Write(grenade.SplashVictims.Span);
                break;
            case CheatCommandData cheat:
                stream.WriteOne(cheat.CheatType);
                break;
            case UseDeadeyeSkillCommandData deadeye:
                // The count is written by hand because each target is clamped on its way out. It
                // must keep the form that Write gives a span, a plain int and then the items,
                // since the other side reads it with ReadList.
                stream.WriteInt(deadeye.Targets.Count);
                foreach (var target in deadeye.Targets) stream.WriteOne(target.ClampedToWire());
                break;
            case LaunchRocketCommandData { RocketInfo: var rocket }:
                // Direction is a Position too and gets the same limits. The rocket is rebuilt
                // around the clamped value, and its other four values are carried over unchanged.
                var direction = rocket.Direction.ClampedToWire();
                stream.WriteOne(new RocketInfo(rocket.OwnerId, rocket.WeaponName, direction, rocket.Speed, rocket.TriggerRadius));
                break;
            case RocketExplosionCommandData explosion:
                stream.WriteOne(explosion.WeaponName);
                stream.Write(explosion.Victims.Span);
                break;
            case StunRocketSkillCommandData stun:
                stream.WriteOne(stun.SkillName);
                stream.WriteOne(stun.Direction.ClampedToWire());
                break;
            case StunRocketExplosionCommandData explosion:
                stream.WriteOne(explosion.SkillName);
                stream.Write(explosion.Victims.Span);
                break;
            case LandmineRocketSkillCommandData landmine:
                stream.WriteOne(landmine.SkillName);
                stream.WriteOne(landmine.Direction.ClampedToWire());
                break;
            case LandmineRocketExplosionCommandData explosion:
                stream.WriteOne(explosion.SkillName);
                stream.Write(explosion.Victims.Span);
                // The position comes after the victims, and DeserializeCommand reads it last as
                // well.
                stream.WriteOne(explosion.ExplosionPosition.ClampedToWire());
                break;
            case MineExplosionCommandData explosion:
                stream.Write(explosion.Victims.Span);
                break;
            default:
                // By now the code and actor are in the stream. The exception leaves them there,
                // and the next Serialize clears them with its Reset before it writes.
                throw NoPayload(command.Code);
        }
    }

    // Arguments are evaluated from left to right, which is the wire order.
    public static IGameCommandData DeserializeCommand(this InStream stream, SimulationDataCode code, EntityId actor) => code switch
    {
        SimulationDataCode.Attack => new AttackCommandData(actor, stream.ReadList<ShotInfo>()),
        SimulationDataCode.Move => new MoveCommandData(actor, stream.ReadOne<FpsTransformComponent>()),
        SimulationDataCode.UseSkill => new UseSkillCommandData(actor, stream.ReadOne<SkillName>()),
        SimulationDataCode.WarmingUp => new WarmingUpCommandData(actor),
        SimulationDataCode.Reload => new ReloadCommandData(actor),
        SimulationDataCode.AimSkill => new AimSkillCommandData(actor, stream.ReadOne<SkillName>(), stream.ReadBool()),
        SimulationDataCode.UseAoESkill => new ApplyAoECommandData(actor, stream.ReadOne<SkillName>(), stream.ReadList<EntityId>()),
        SimulationDataCode.GrenadeExplosion =>
            new GrenadeExplosionCommandData(actor, stream.ReadList<EntityId>(), stream.ReadList<EntityId>()),
        SimulationDataCode.Cheat => new CheatCommandData(actor, stream.ReadOne<CheatType>()),
        SimulationDataCode.UseDeadeye => new UseDeadeyeSkillCommandData(actor, stream.ReadList<Position>()),
        SimulationDataCode.LaunchRocket => new LaunchRocketCommandData(actor, stream.ReadOne<RocketInfo>()),
        SimulationDataCode.RocketExplosion =>
            new RocketExplosionCommandData(actor, stream.ReadOne<WeaponName>(), stream.ReadList<ExplosionVictim>()),
        SimulationDataCode.UseStunRocketSkill =>
            new StunRocketSkillCommandData(actor, stream.ReadOne<SkillName>(), stream.ReadOne<Position>()),
        SimulationDataCode.StunRocketExplosion =>
            new StunRocketExplosionCommandData(actor, stream.ReadOne<SkillName>(), stream.ReadList<ExplosionVictim>()),
        SimulationDataCode.UseLandmineRocket =>
            new LandmineRocketSkillCommandData(actor, stream.ReadOne<SkillName>(), stream.ReadOne<Position>()),
        SimulationDataCode.LandmineRocketExplosion => new LandmineRocketExplosionCommandData(
            actor, stream.ReadOne<SkillName>(), stream.ReadList<ExplosionVictim>(), stream.ReadOne<Position>()),
        SimulationDataCode.MineExplosion => new MineExplosionCommandData(actor, stream.ReadList<EntityId>()),
        _ => throw NoPayload(code),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that it can also stand in a throw
    /// expression inside the switch expression above.
    /// </summary>
    private static NotImplementedException NoPayload(SimulationDataCode code) => new($"Not implemented command handler for {code} command");
}
