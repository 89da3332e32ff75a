using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

/// <summary>One zone is open at a time; the next in the map's order opens when it is empty or its time is up.</summary>
internal sealed class MoneyZones(Match match)
{
    private int opened;
    private Zone? open;

    public void Update()
    {
        if (open is not null)
        {
            ref var state = ref open.State.BankZoneState;
            if (--state.TimeRemain > 0 && state.MoneyRemain > 0) return;
            state = default;
        }

        if (match.Zones.Length == 0) return;
        open = match.Zones[opened++ % match.Zones.Length];
        open.State.BankZoneState = new BankZoneState(true, ((BankZoneInfo)open.ZoneInfo).MoneyOnPoint, match.Rules.MoneyZoneTicks);
    }

    public int Take(Trooper trooper, int wanted)
    {
        if (open is null || !open.IsInside(trooper)) return 0;

        var amount = Math.Min(wanted, open.State.BankZoneState.MoneyRemain);
        open.State.BankZoneState.MoneyRemain -= amount;
        return amount;
    }
}
