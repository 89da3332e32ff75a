using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Servers.Realtime.Skills;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

/// <summary>One life of a participant: the shared view of its state, and what only the server remembers about it.</summary>
internal sealed partial class Trooper : OwnedPlayer
{
    // Long enough to outlast a few lost states, and over before the same victim can die again.
    private const int AnnouncementTicks = Spawner.MinDeadTicks / 2;

    private readonly int spawnedAt;
    private readonly int baseMaxHealth;
    private int lastKillAt;
    private int moneySeen;

    public Trooper(Match match, Participant participant, in PlayerState state, TrooperInfo info, int baseMaxHealth)
        : base(new Holder<PlayerState>(state), info)
    {
        Match = match;
        Participant = participant;
        spawnedAt = match.Now;
        this.baseMaxHealth = baseMaxHealth;
        Rules = Array.ConvertAll(Skills.ToArray(), slot => SkillRules.For(this, slot));
    }

    public Match Match { get; }
    public Participant Participant { get; }
    public SkillRule[] Rules { get; }
    public ref PlayerState State => ref StateRef.Value;
    public int DiedAt { get; private set; }
    public int LastMoveAt { get; set; }
    public int DronesLaunchedAt { get; set; }
    public float CheatDamageFactor { get; set; } = 1f;

    /// <summary>The skill behind the running heal effect.</summary>
    public HealSkillInfo? HealSource { get; set; }

    public Dictionary<Participant, float> DamageTaken { get; } = [];

    /// <summary>Every hit of this life in order, as its clients are told of them, protections and wounds included.</summary>
    public List<(EntityId Attacker, float Damage)> Hits { get; } = [];
    public List<Participant> Victims { get; } = [];

    /// <summary>Healing given to allies since the last medal for it, in percent of their health.</summary>
    public float HealedPercent { get; set; }

    public SkillRule? RuleOf(SkillName name) => Array.Find(Rules, rule => rule.Name == name);

    public void ForgetEvents()
    {
        State.Shots.Clear();
        State.Rockets.Clear();
        State.Mines.Clear();
        State.Damages.Clear();
        State.Heals.Clear();
        State.Medals.Clear();
        if (Match.Now - DronesLaunchedAt >= AnnouncementTicks) State.DeadeyeTargets.Clear();
        if (Match.Now - lastKillAt >= AnnouncementTicks) ServerEvents.LastKill = default;
    }

    public void CountKill(Trooper victim)
    {
        Victims.Add(victim.Participant);
        Stats.Kills = ++Participant.Outcome.Kills;
        ServerEvents.LastKill = victim.Id;
        lastKillAt = Match.Now;
    }

    /// <summary>Books a change of the money carried since the last tick, as the player's client sees it between two states.</summary>
    public void CountMoneyChange()
    {
        var amount = Item.CurrentAmount;
        if (amount == moneySeen) return;

        var deeds = Participant.Outcome.Deeds;
        var change = amount - moneySeen;
        if (change < 0) deeds.CashLost -= change;
        else if (Item.ItemLastAquireSorceType == ItemAquireSorceType.BankFromGround) deeds.CashFromGround += change;
        else if (Item.ItemLastAquireSorceType == ItemAquireSorceType.BankFromEnemyWagon) deeds.CashFromWagon += change;
        moneySeen = amount;
    }

    public void Die(EntityId killerId)
    {
        Health.Health = 0f;
        Stats.Death = ++Participant.Outcome.Deaths;
        ServerEvents.LastKiller = killerId;
        State.Effects = Spawner.NoEffects;
        DiedAt = Match.Now;
        EndLife();
    }

    /// <summary>Books the time played; at a death, on leaving, or when the match ends.</summary>
    public void EndLife()
    {
        var times = Participant.Outcome.TrooperTimes;
        var entry = times.Find(time => time.TrooperClass == TrooperClass);
        if (entry is null) times.Add(entry = new TrooperTimeSpent { TrooperClass = TrooperClass, StartedTick = spawnedAt });
        entry.TimeSpent += Constants.ToSeconds(Match.Now - spawnedAt);
    }
}
