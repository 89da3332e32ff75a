using InStream = Corvane.Realtime.Serialization.TypedBitInStream<Corvane.FieldStrike.Realtime.Serialization.SimulationStateSerializer>;
using OutStream = Corvane.Realtime.Serialization.TypedBitOutStream<Corvane.FieldStrike.Realtime.Serialization.SimulationStateSerializer>;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>A player and an item inside the state message. The order here is the protocol; it is not the order of declaration.</summary>
internal static class EntityPayloads
{
    public static void WritePlayerState(this OutStream stream, in PlayerState baseline, in PlayerState updated)
    {
        if (updated.Id == default(EntityId)) Throw.InvalidProgram("Must not send default entity id");
        stream.WriteOne(updated.Id);
        stream.WriteDiff(baseline.TrooperClass, updated.TrooperClass);
        stream.WriteOne(updated.Team);
        stream.WriteDiff(baseline.Transform, updated.Transform);
        stream.WriteDiff(baseline.Health, updated.Health);
        stream.WriteDiff(baseline.Item, updated.Item);
        stream.WriteDiff(baseline.DevilTrigger, updated.DevilTrigger);
        stream.WriteDiff(baseline.Armor, updated.Armor);
        stream.WriteDiff(baseline.Weapon, updated.Weapon);
        stream.WriteDiff(baseline.Skill1, updated.Skill1);
        stream.WriteDiff(baseline.Skill2, updated.Skill2);
        stream.WriteDiff(baseline.Skill3, updated.Skill3);
        stream.WriteDiff(baseline.Skill4, updated.Skill4);
        stream.WriteDiff(baseline.Skill5, updated.Skill5);
        stream.WriteDiff(baseline.Effects, updated.Effects);
        stream.WriteDiff(baseline.ServerEvents, updated.ServerEvents);
        stream.WriteDiff(baseline.ShootingTarget, updated.ShootingTarget);
        stream.Write(updated.Shots.Span);
        stream.Write(updated.Damages.Span);
        stream.Write(updated.Heals.Span);
        stream.Write(updated.DeadeyeTargets.Span);
        stream.Write(updated.Medals.Span);
        stream.Write(updated.Rockets.Span);
        stream.Write(updated.Mines.Span);
        stream.WriteDiff(baseline.Stats, updated.Stats);
    }

    /// <summary>Reads what follows the id, which the caller needed first to find the baseline.</summary>
    public static PlayerState ReadPlayerState(this InStream stream, EntityId id, in PlayerState baseline) => new()
    {
        Id = id,
        TrooperClass = stream.ReadDiff(baseline.TrooperClass),
        Team = stream.ReadOne<TeamNo>(),
        Transform = stream.ReadDiff(baseline.Transform),
        Health = stream.ReadDiff(baseline.Health),
        Item = stream.ReadDiff(baseline.Item),
        DevilTrigger = stream.ReadDiff(baseline.DevilTrigger),
        Armor = stream.ReadDiff(baseline.Armor),
        Weapon = stream.ReadDiff(baseline.Weapon),
        Skill1 = stream.ReadDiff(baseline.Skill1),
        Skill2 = stream.ReadDiff(baseline.Skill2),
        Skill3 = stream.ReadDiff(baseline.Skill3),
        Skill4 = stream.ReadDiff(baseline.Skill4),
        Skill5 = stream.ReadDiff(baseline.Skill5),
        Effects = stream.ReadDiff(baseline.Effects),
        ServerEvents = stream.ReadDiff(baseline.ServerEvents),
        ShootingTarget = stream.ReadDiff(baseline.ShootingTarget),
        Shots = stream.ReadList<ShotInfo>(),
        Damages = stream.ReadList<DamageInfo>(),
        Heals = stream.ReadList<HealInfo>(),
        DeadeyeTargets = stream.ReadList<Position>(),
        Medals = stream.ReadList<Medal>(),
        Rockets = stream.ReadList<RocketInfo>(),
        Mines = stream.ReadList<MineInfo>(),
        Stats = stream.ReadDiff(baseline.Stats),
    };

    public static void WriteItemsState(this OutStream stream, in GameItemState item)
    {
        stream.WriteByte(item.Id);
        stream.WriteOne(item.ItemType);
        stream.WriteInt(item.ItemsCount);
        stream.WriteOne(item.EndPosition);
        stream.WriteOne(item.StartPosition);
        stream.WriteInt(item.AppearTick);
    }

    public static GameItemState ReadItemsState(this InStream stream) => new(
        Id: stream.ReadByte(),
        ItemType: stream.ReadOne<ItemType>(),
        ItemsCount: stream.ReadInt(),
        EndPosition: stream.ReadOne<Position>(),
        StartPosition: stream.ReadOne<Position>(),
        AppearTick: stream.ReadInt());
}
