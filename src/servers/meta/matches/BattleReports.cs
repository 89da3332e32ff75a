using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// The player's latest battle as the real-time server recorded it, and how much of it the client has reported towards its daily
/// tasks. The client reports each deed as soon as it sees it, and is believed only this far.
/// </summary>
public sealed class BattleReports
{
    public Guid RoomId { get; set; }

    /// <summary>As booked when the room ended. While the room is open, the real-time server's own record is read instead.</summary>
    public BattleDeeds Seen { get; set; } = new();

    public List<ReportedDeed> Reported { get; set; } = [];

    public static bool Counts(DailyTaskName task) => task is DailyTaskName.KillOnAllClasses or DailyTaskName.KillOnClass
        or DailyTaskName.AssistOnAllClasses or DailyTaskName.AssistOnClass or DailyTaskName.KillStreak or DailyTaskName.KillWithGrenade
        or DailyTaskName.DeliverCash or DailyTaskName.TheifCash or DailyTaskName.GroundCash;

    public void Book(RoomId room, BattleDeeds deeds)
    {
        Follow(room);
        Seen = deeds.Copy();
    }

    /// <param name="live">The record of the room that holds the player, if one still does.</param>
    /// <param name="weaponOf">The weapon type that a trooper class carries, which the tasks of one class count by.</param>
    public void Count(
        DailyTaskName task, int data, (RoomId Room, BattleDeeds Deeds)? live, Func<TrooperClass, WeaponType> weaponOf)
    {
        if (live is var (room, _)) Follow(room);
        var seen = live?.Deeds ?? Seen;

        // A report for one class names the class's weapon type and counts one deed.
        var (type, amount) =
            task is DailyTaskName.KillOnClass or DailyTaskName.AssistOnClass ? ((WeaponType)data, 1) : (WeaponType.None, data);
        var reported = Reported.Find(entry => entry.Task == task && entry.WeaponType == type);
        Refusal.Unless(
            (long)(reported?.Amount ?? 0) + amount <= SeenOf(seen, task, type, weaponOf), "That is more than the battle server saw.");
        if (reported is null) Reported.Add(reported = new ReportedDeed { Task = task, WeaponType = type });
        reported.Amount += amount;
    }

    private static int SeenOf(
        BattleDeeds seen, DailyTaskName task, WeaponType type, Func<TrooperClass, WeaponType> weaponOf) => task switch
        {
            DailyTaskName.KillOnAllClasses => seen.Kills.Values.Sum(),
            DailyTaskName.KillOnClass => seen.Kills.Where(kills => weaponOf(kills.Key) == type).Sum(kills => kills.Value),
            DailyTaskName.AssistOnAllClasses => seen.Assists.Values.Sum(),
            DailyTaskName.AssistOnClass => seen.Assists.Where(assists => weaponOf(assists.Key) == type).Sum(assists => assists.Value),
            DailyTaskName.KillStreak => seen.KillStreaks,
            DailyTaskName.KillWithGrenade => seen.GrenadeHits,
            DailyTaskName.DeliverCash => seen.CashLost,
            DailyTaskName.GroundCash => seen.CashFromGround,
            DailyTaskName.TheifCash => seen.CashFromWagon,
            _ => 0,
        };

    // What was reported of an earlier battle counts nothing in a later one.
    private void Follow(Guid room)
    {
        if (room == RoomId) return;
        (RoomId, Seen, Reported) = (room, new BattleDeeds(), []);
    }
}

public sealed class ReportedDeed
{
    public DailyTaskName Task { get; set; }

    /// <summary>For the tasks of one class; <see cref="WeaponType.None"/> for the others.</summary>
    public WeaponType WeaponType { get; set; }

    public int Amount { get; set; }
}
