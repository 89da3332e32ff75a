/*
 * Holds one battle's state and advances it a tick at a time through Step. Play spawns those who
 * are due, runs the commands between the passes of the stepper and the upkeep, then updates the
 * mode and checks the end conditions. Teams and zones work through refs into the one world holder,
 * while the world's player list is rebuilt from Troopers at the end of each step. Once End has set
 * a reason, Step still moves the clock and rebuilds that list but plays no further.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Servers.Realtime.Commands;
using Corvane.FieldStrike.Servers.Realtime.Modes;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

/// <summary>The rules of one battle, with no connections: commands go in and the world's state comes out.</summary>
internal sealed class Match : IGame, ITicker
{
    // Counts those who have left, and so bounds the list that clients are sent.
    private const int MaxEntities = 64;

    private readonly Holder<GameState> world;
    private readonly TrooperStepper stepper;
    private readonly Upkeep upkeep;
    private readonly CommandRunner runner;
    private readonly int lastTick;

    public Match(RoomSetup setup, Random random)
    {
        Setup = setup;
        Random = random;
        world = new Holder<GameState>(GameState.Create(setup.Mode));
        Team1 = new Team(new Team1Ref(world), setup.Mode.Map.Teams[0]);
        Team2 = new Team(new Team2Ref(world), setup.Mode.Map.Teams[1]);
        Zones = [.. setup.Mode.Map.Zones.Select((zone, index) => new Zone(new ZoneRef(world, (byte)index), zone))];

        var ends = setup.Mode.GameEndConditions;
        // If the mode lists several conditions of a kind, the last one counts. Without a score
        // condition the limit is int.MaxValue, out of reach in practice.
        WinScore = ends.OfType<TeamScoreGameEndCondition>().LastOrDefault() is { } score
            ? setup.Sandbox.GetWinScore(score.WinScore)
            : int.MaxValue;
        lastTick = ends.OfType<TimeGameEndCondition>().LastOrDefault() is { } time
            ? Constants.ToTicks(time.GameDurationMs)
            : Constants.Never;

        stepper = new TrooperStepper(this, this);
        upkeep = new Upkeep(this);
        runner = new CommandRunner(this);
        Medals = new MedalRules(this);
        Combat = new Combat(this);
        // Comes last, so that Combat, Medals, the teams and the zones are already set when
        // ModeRules.For receives the match.
        Mode = ModeRules.For(this);
    }

    public RoomSetup Setup { get; }
    public RuleSettings Rules => Setup.Rules;
    public Random Random { get; }
    public Team Team1 { get; }
    public Team Team2 { get; }
    public Zone[] Zones { get; }
    public ConsumablesMatchState ConsumablesState { get; } = new();
    public Combat Combat { get; }
    public MedalRules Medals { get; }
    public ModeRules Mode { get; }
    public int WinScore { get; }
    public int Now { get; private set; }
    public GameEndReason? EndReason { get; private set; }

    /// <summary>As the last step left it. Its players share their lists with the troopers.</summary>
    public ref GameState World => ref world.Value;

    public List<Participant> Everyone { get; } = [];

    /// <summary>Those who have not left.</summary>
    public List<Participant> Participants { get; } = [];

    /// <summary>Those of them who have spawned, dead or alive.</summary>
    public List<Trooper> Troopers { get; } = [];

    /// <summary>
    /// Add does not check this itself, so its caller has to.
    /// </summary>
    public bool CanGrow => Everyone.Count < MaxEntities;

    int ITicker.Current => Now;

    public Team GetTeam(TeamNo number) => number == TeamNo.First ? Team1 : Team2;

    /// <summary>
    /// An id is the index in Everyone plus one, so id 1 is Everyone[0]. That holds only while
    /// nobody is taken out of Everyone or moved within it. A dead trooper is still returned, so
    /// callers that need a living one must check.
    /// </summary>
    public Trooper? FindTrooper(EntityId id) => id > 0 && id <= Everyone.Count && Everyone[id - 1] is { Outcome.HasLeft: false } member
        ? member.Trooper
        : null;

    IPlayer? IGame.GetPlayer(EntityId id) => FindTrooper(id);

    public Participant Add(RoomMember member, Role role)
    {
        var participant = new Participant((short)(Everyone.Count + 1), member.Info, role);
        // The newcomer is not yet in Participants and so does not count towards either side. With
        // one player on the first team and four bots on the second, a player joins the second (1
        // against 0) and a bot joins the first (1 against 4).
        participant.Outcome.Team = member.Team == TeamNo.None ? SmallerTeam(countsBots: role != Role.Player) : member.Team;
        Everyone.Add(participant);
        Participants.Add(participant);
        ConsumablesState.AddPlayer(participant.Id, member.Info.Consumables);
        return participant;
    }

    public void Remove(Participant participant)
    {
        participant.Outcome.HasLeft = true;
        Participants.Remove(participant);
        // The mode hears of a dead trooper from Combat.Kill, so OnGone is called here only for one
        // who leaves alive.
        if (participant.Trooper is not { } trooper || !Troopers.Remove(trooper) || trooper.IsDead) return;

        Mode.OnGone(trooper);
        trooper.EndLife();
    }

    public void Step(List<SimulationCommandData> commands)
    {
        Now++;
        // Done at the start of a step and not at its end, so that what a tick recorded can still
        // be read until the next one.
        foreach (var trooper in Troopers) trooper.ForgetEvents();
        if (EndReason is null) Play(commands);
        foreach (var trooper in Troopers) trooper.CountMoneyChange();

        World.Players.Clear();
        foreach (var trooper in Troopers) World.Players.Add(trooper.State);
    }

    /// <summary>
    /// The first reason stands; later calls change nothing.
    /// </summary>
    public void End(GameEndReason reason) => EndReason ??= reason;

    private void Play(List<SimulationCommandData> commands)
    {
        // Spawning precedes the passes below, so that a trooper added here takes part in them on
        // the same tick.
        foreach (var participant in Participants) Spawner.SpawnIfDue(this, participant);
        foreach (var trooper in Troopers) stepper.BeginTick(trooper);
        foreach (var trooper in Troopers) upkeep.BeforeCommands(trooper);
        runner.Run(commands);
        foreach (var trooper in Troopers) stepper.EndTick(trooper);
        foreach (var trooper in Troopers) upkeep.AfterCommands(trooper);
        // A command may have ended the match, as the EndGame cheat does; the mode is then not
        // updated again.
        if (EndReason is not null) return;

        Mode.Update();
        // Checked before the time, so a tick that meets both limits ends by score. A tutorial does
        // not end here on score.
        if (!Setup.IsTutorial && Math.Max(Team1.State.Score, Team2.State.Score) >= WinScore) End(GameEndReason.Score);
        if (Now >= lastTick) End(GameEndReason.Time);
    }

    /// <summary>The side with fewer of those counted, the first on a tie.</summary>
    public TeamNo SmallerTeam(bool countsBots)
    {
        int Size(TeamNo team) => Participants.Count(member => member.Team == team && (countsBots || !member.IsBot));

        return Size(TeamNo.First) <= Size(TeamNo.Second) ? TeamNo.First : TeamNo.Second;
    }
}
