/*
 * Lays out one player or one item of the state message, with a write and a read method for each
 * that must stay in step line by line. A player is mostly sent as a diff: the writer compares it
 * with a baseline, and the reader patches a copy of the same baseline in place. Team and the lists
 * are sent whole, and so is an item, which has no baseline. SimulationStateSerializer finds the
 * baselines and loops over the players and items.
 */
using InStream = Corvane.Realtime.Serialization.TypedBitInStream<Corvane.FieldStrike.Realtime.Serialization.SimulationStateSerializer>;
using OutStream = Corvane.Realtime.Serialization.TypedBitOutStream<Corvane.FieldStrike.Realtime.Serialization.SimulationStateSerializer>;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>A player and an item inside the state message. The order here is the protocol; it is not the order of declaration.</summary>
internal static class EntityPayloads
{
    public static void WritePlayerState(this OutStream stream, in PlayerState baseline, in PlayerState updated)
    {
        // ReadGameState refuses a default id as well; failing here stops the message before it
        // leaves.
        if (updated.Id == default(EntityId)) Throw.InvalidProgram("Must not send default entity id");
        // The id goes whole and first, because the reader must look up the baseline before it can
        // read any diff.
        stream.WriteOne(updated.Id);
        stream.WriteDiff(baseline.TrooperClass, updated.TrooperClass);
        // Team is sent in full each time, so the reader assigns it instead of patching it.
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
        // From here to Mines, the lists carry only the updated content. An empty list replaces
        // whatever the baseline held.
        stream.Write(updated.Shots.Span);
        stream.Write(updated.Damages.Span);
        stream.Write(updated.Heals.Span);
        stream.Write(updated.DeadeyeTargets.Span);
        stream.Write(updated.Medals.Span);
        stream.Write(updated.Rockets.Span);
        stream.Write(updated.Mines.Span);
        // Stats is a diff again, and its place after the lists is part of the order.
        stream.WriteDiff(baseline.Stats, updated.Stats);
    }

    /// <summary>
    /// Reads what follows the id, which the caller needed first to find the baseline, into <paramref name="player"/>, a copy
    /// of the baseline. Its lists are replaced, never changed, since they still belong to the baseline.
    /// </summary>
    public static void ReadPlayerState(this InStream stream, EntityId id, ref PlayerState player)
    {
        // Needed for a player without a baseline, whose copy starts with a default id.
        player.Id = id;
        // PatchDiff works through a reference to the field, so a value that did not change keeps
        // what the baseline copy already holds.
        stream.PatchDiff(ref player.TrooperClass);
        player.Team = stream.ReadOne<TeamNo>();
        stream.PatchDiff(ref player.Transform);
        stream.PatchDiff(ref player.Health);
        stream.PatchDiff(ref player.Item);
        stream.PatchDiff(ref player.DevilTrigger);
        stream.PatchDiff(ref player.Armor);
        stream.PatchDiff(ref player.Weapon);
        stream.PatchDiff(ref player.Skill1);
        stream.PatchDiff(ref player.Skill2);
        stream.PatchDiff(ref player.Skill3);
        stream.PatchDiff(ref player.Skill4);
        stream.PatchDiff(ref player.Skill5);
        stream.PatchDiff(ref player.Effects);
        stream.PatchDiff(ref player.ServerEvents);
        stream.PatchDiff(ref player.ShootingTarget);
        player.Shots = stream.ReadList<ShotInfo>();
        player.Damages = stream.ReadList<DamageInfo>();
        player.Heals = stream.ReadList<HealInfo>();
        player.DeadeyeTargets = stream.ReadList<Position>();
        player.Medals = stream.ReadList<Medal>();
        player.Rockets = stream.ReadList<RocketInfo>();
        player.Mines = stream.ReadList<MineInfo>();
        stream.PatchDiff(ref player.Stats);
    }

    public static void WriteItemsState(this OutStream stream, in GameItemState item)
    {
        stream.WriteByte(item.Id);
        stream.WriteOne(item.ItemType);
        stream.WriteInt(item.ItemsCount);
        // EndPosition goes before StartPosition. Both have the same type, so a mismatch with the
        // reader would swap them without an error.
        stream.WriteOne(item.EndPosition);
        stream.WriteOne(item.StartPosition);
        stream.WriteInt(item.AppearTick);
    }

    /// <summary>
    /// Named arguments are evaluated in the order written here, whatever the order of the
    /// parameters, so this list must follow WriteItemsState.
    /// </summary>
    public static GameItemState ReadItemsState(this InStream stream) => new(
        Id: stream.ReadByte(),
        ItemType: stream.ReadOne<ItemType>(),
        ItemsCount: stream.ReadInt(),
        EndPosition: stream.ReadOne<Position>(),
        StartPosition: stream.ReadOne<Position>(),
        AppearTick: stream.ReadInt());
}
