/*
 * Moves money between zones, ground, troopers and wagons, and scores what reaches a team's wagon.
 * Update lets each living trooper pick up, steal and deliver in that order, so each step works
 * with the space and money that the one before left. Collect and Deliver are the two ways in and
 * out for the living; both change the load through Carry and report to the medals through Tally. A
 * death or departure goes through OnGone, which turns the load into ground money.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

/// <summary>A team's score is the money in its wagon, carried there from the open zone, the ground or the other wagon.</summary>
internal sealed class BankRules(Match match, BankModeInfo mode) : ModeRules(match)
{
    private readonly MoneyZones zones = new(match);
    private readonly GroundMoney ground = new(match, mode.MoneyLimitInOneDroppedItem);
    /// <summary>
    /// Keyed by participant rather than trooper, so progress towards a money medal survives death.
    /// </summary>
    private readonly Dictionary<(Participant, MedalName), int> totals = [];

    public override int Contribution(PlayerOutcome outcome) => outcome.MoneyDelivered;

    /// <summary>
    /// A weapon type without a limit of its own may carry a single step.
    /// </summary>
    public override void OnSpawn(Trooper trooper) =>
        trooper.Item.MaxAmount = mode.MoneyData.Find(limit => limit.WeaponType == trooper.Info.WeaponType)?.MaxMoneyCarry
            ?? Match.Rules.MoneyPerStep;

    public override void OnGone(Trooper trooper)
    {
        // The drop must come first, since Carry then brings the amount to 0.
        ground.Drop(trooper.Transform.Position, trooper.Item.CurrentAmount);
        Carry(trooper, -trooper.Item.CurrentAmount);
    }

    public override void Update()
    {
        zones.Update();
        foreach (var trooper in Match.Troopers)
        {
            if (trooper.IsDead) continue;

            var enemy = trooper.Team.GetOppositeTeam();
            // A pick-up from the ground is bounded by free space and the bundle alone, while the
            // other transfers also stop at MoneyPerStep.
            if (IsDue(mode.PickUpMoneyFromItemIntervalTicks))
                Collect(trooper, ground.Take(trooper, FreeSpace(trooper)), ItemAquireSorceType.BankFromGround);
            if (IsDue(mode.PickUpMoneyFromSpawnIntervalTicks))
                Collect(trooper, zones.Take(trooper, Step(FreeSpace(trooper))), ItemAquireSorceType.BankFromMoneyZone);
            if (IsDue(mode.PickUpMoneyFromWagonIntervalTicks) && IsAtWagon(trooper, enemy)) Steal(trooper, enemy);
            if (IsDue(mode.SendMoneyToWagonIntervalTicks) && IsAtWagon(trooper, trooper.Team)) Deliver(trooper);
        }
    }

    private static int FreeSpace(Trooper trooper) => trooper.Item.MaxAmount - trooper.Item.CurrentAmount;

    private static void Carry(Trooper trooper, int change)
    {
        trooper.Item.CurrentAmount += change;
        trooper.Item.ItemType = trooper.Item.CurrentAmount > 0 ? ItemType.Money : ItemType.None;
    }

    /// <summary>
    /// Due ticks follow the match clock, so they fall together for all troopers. An interval of 0
    /// counts as 1, which means every tick and avoids a division by zero.
    /// </summary>
    private bool IsDue(int interval) => Match.Now % Math.Max(1, interval) == 0;

    private int Step(int available) => Math.Min(available, Match.Rules.MoneyPerStep);

    private bool IsAtWagon(Trooper trooper, TeamNo team)
    {
        var wagon = team == TeamNo.First ? mode.FirstTeamWagonInfo : mode.SecondTeamWagonInfo;
        return trooper.Transform.IsInside(wagon.X, wagon.Z, wagon.Radius * wagon.Radius);
    }

    private void Steal(Trooper thief, TeamNo enemy)
    {
        // The score is the wagon's content, so no more can be taken than it holds: with 300 free,
        // a step of 200 and a score of 120, the thief gets 120.
        var amount = Step(Math.Min(FreeSpace(thief), Match.GetTeam(enemy).State.Score));
        AddScore(enemy, -amount);
        Collect(thief, amount, ItemAquireSorceType.BankFromEnemyWagon);
    }

    private void Collect(Trooper trooper, int amount, ItemAquireSorceType source)
    {
        if (amount <= 0) return;

        Carry(trooper, amount);
        // Trooper.CountMoneyChange reads this source to tell which deed a gain belongs to.
        trooper.Item.ItemLastAquireSorceType = source;
        trooper.Participant.Outcome.MoneyCollected += amount;
        Tally(trooper, source == ItemAquireSorceType.BankFromEnemyWagon ? MedalName.MoneySteal : MedalName.MoneyGrab, amount);
    }

    private void Deliver(Trooper trooper)
    {
        var amount = Step(trooper.Item.CurrentAmount);
        if (amount <= 0) return;

        Carry(trooper, -amount);
        AddScore(trooper.Team, amount);
        trooper.Participant.Outcome.MoneyDelivered += amount;
        Tally(trooper, MedalName.MoneyDeliver, amount);
    }

    private void Tally(Trooper trooper, MedalName medal, int amount)
    {
        // The new total must include the amount, because OnMoney subtracts it to find the total
        // before.
        var total = totals[(trooper.Participant, medal)] = totals.GetValueOrDefault((trooper.Participant, medal)) + amount;
        Match.Medals.OnMoney(trooper, medal, total, amount);
    }
}
