/*
 * Steps a server match directly, without network or clock, so that a test can pose a fight and
 * read the troopers between ticks. The constructor seats four members and runs the first tick. The
 * fluent helpers turn what they are asked into commands and end in DoAt, which steps the match
 * once and serializes a snapshot against the one before. Each call therefore moves time on, and a
 * chain of calls reads as a timeline.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.FieldStrike.Servers.Realtime;
using Corvane.FieldStrike.Servers.Realtime.Matches;
using static Corvane.FieldStrike.Servers.Tests.Realtime.Armory;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>A match without connections: a hero and an ally against two foes. Every state is also written, as for a client.</summary>
internal sealed class Skirmish
{
    private readonly SimulationStateSerializer writer = new(1);
    private SimulationState? previous;

    public Skirmish(params SkillInfo[] skills) : this(Scout(skills))
    {
    }

    public Skirmish(TrooperInfo hero, RoomSetup? setup = null)
    {
        Match = new Match(setup ?? new RoomSetup(Mode(MatchType.DeathMatch), [], []) { AllowsCheats = true }, new Random(1));
        // Teams alternate in the order of joining, so ids 1 to 4, which the properties below look
        // up, fall to the hero, the foe, the ally and the other foe.
        foreach (var member in new[] { Member(TeamNo.First, hero), Member(TeamNo.Second), Member(TeamNo.First), Member(TeamNo.Second) })
            Match.Add(member, Role.Player).RequestSpawn(member.Info.Troopers[0].Class);
        Do();
    }

    public Match Match { get; }
    public Trooper Hero => Match.FindTrooper(1)!;
    public Trooper Foe => Match.FindTrooper(2)!;
    public Trooper Ally => Match.FindTrooper(3)!;
    public Trooper OtherFoe => Match.FindTrooper(4)!;

    public static AttackCommandData Shot(Trooper from, Trooper at, bool headshot = false) =>
        new(from.Id, [new ShotInfo(at.Id, from.CurrentWeapon.Name, headshot, false)]);

    public Skirmish Do(params IGameCommandData[] commands) => DoAt(Match.Now + 1, commands);

    /// <summary>
    /// The match advances one tick whatever the stamp says, so a test can hand in commands stamped
    /// early or late.
    /// </summary>
    public Skirmish DoAt(int stamp, params IGameCommandData[] commands)
    {
        Match.Step([.. commands.Select(command => new SimulationCommandData(stamp, command))]);
        // The clone is needed because the next step changes the live world, while this state must
        // stay as it was to serve as the base of the next write.
        var state = new SimulationState(Match.Now, 0, Match.World.Clone());
        writer.Serialize(previous, state);
        previous = state;
        return this;
    }

    public Skirmish Wait(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++) Do();
        return this;
    }

    /// <summary>Fires as fast as the rifle allows, and stops in the tick of the last shot.</summary>
    public Skirmish Shoot(Trooper from, Trooper at, int times = 1, bool headshot = false)
    {
        // One idle tick and one firing tick match the rifle's interval of 2: three shots take six
        // ticks.
        for (var shot = 0; shot < times; shot++) Wait(1).Do(Shot(from, at, headshot));
        return this;
    }

    public Skirmish Hit(int times = 1) => Shoot(Hero, Foe, times);

    public Skirmish Suffer(int times = 1) => Shoot(Foe, Hero, times);

    public Skirmish Kill()
    {
        // With 1 health left, a single hit of 20 is enough.
        Foe.Health.Health = 1f;
        return Hit();
    }

    public Skirmish Use(SkillName? name = null) => Do(new UseSkillCommandData(Hero.Id, name ?? Hero.Skill1.Name));

    /// <summary>Names everybody, the foe twice, and somebody who is not there.</summary>
    public Skirmish Report(SkillName? name = null) =>
        Do(new ApplyAoECommandData(Hero.Id, name ?? Hero.Skill1.Name, [Foe.Id, Foe.Id, Ally.Id, 99]));

    public Skirmish Place(Trooper trooper, float x, float z = 0f) =>
        Do(new MoveCommandData(trooper.Id, new FpsTransformComponent((x, 0f, z), 0f, 0f)));

    public Skirmish Respawn(Trooper trooper)
    {
        trooper.Participant.RequestSpawn(TrooperClass.Scout);
        return Wait(Spawner.MinDeadTicks);
    }
}
