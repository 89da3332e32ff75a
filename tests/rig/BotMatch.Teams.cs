using System.Numerics;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Rig;

/// <summary>What one side's troopers did, to be set beside the other side's.</summary>
public sealed class TeamTally(TeamNo team)
{
    public TeamNo Team => team;

    /// <summary>The side's bots that this client plays, when the watch began.</summary>
    public int Bots { get; set; }

    /// <summary>Everyone on the side, the player included, when the watch began.</summary>
    public int Troopers { get; set; }

    public List<TrooperClass> Classes { get; } = [];

    public int Kills { get; set; }

    public int Deaths { get; set; }

    /// <summary>Dealt to the other side.</summary>
    public float Damage { get; set; }

    public float? FirstHitAt { get; set; }

    /// <summary>The time of each zone held, summed.</summary>
    public float ZoneSeconds { get; set; }

    public int Captures { get; set; }

    public float? FirstCaptureAt { get; set; }

    /// <summary>When each bot of the first spawn first walked off its spot.</summary>
    public List<float> FirstMoves { get; } = [];

    public int SkillUses { get; set; }

    /// <summary>How long each death lasted, until the trooper lived again.</summary>
    public List<float> DeadSeconds { get; } = [];

    /// <summary>For each zone, how often a bot of the side was seen heading for it, once a second.</summary>
    public SortedDictionary<byte, int> ZoneOrders { get; } = [];

    public override string ToString()
    {
        var moves = FirstMoves.Count > 0 ? $"{FirstMoves.Min():0.0} to {FirstMoves.Max():0.0} s ({FirstMoves.Count})" : "none";
        var dead = DeadSeconds.Count > 0 ? DeadSeconds.Average() : 0f;
        return $"{team}: {Bots} bots of {Troopers}, {Kills} kills, {Deaths} deaths, {Damage:0} damage, {ZoneSeconds:0} zone-s, "
            + $"{Captures} captures (first {At(FirstCaptureAt)}), first hit {At(FirstHitAt)}, first moves {moves}, {SkillUses} skills, "
            + $"dead {dead:0.0} s a death, orders [{string.Join(" ", ZoneOrders.Values)}], {string.Join(" ", Classes)}";
    }

    private static string At(float? seconds) => seconds is { } value ? $"{value:0.0} s" : "never";
}

public sealed partial class BotMatch
{
    /// <summary>Farther than a bot turns on the spot or is pushed.</summary>
    private const float WalkedOff = 2f;

    private static readonly float[] TimelineSeconds = [10f, 20f, 30f, 45f, 60f, 90f, 120f, 180f, 240f];

    private readonly Dictionary<EntityId, (Vector3 Place, float At)> firstSeen = [];
    private readonly HashSet<EntityId> walked = [];
    private readonly Dictionary<EntityId, float> diedAt = [];
    private readonly Dictionary<byte, bool> wasCaptured = [];
    private float ordersCountedAt;

    public TeamTally First { get; } = new(TeamNo.First);

    public TeamTally Second { get; } = new(TeamNo.Second);

    /// <summary>Who held each zone at a few moments: 0 nobody, else the side's number, in the order of the map's zones.</summary>
    public List<string> ZoneTimeline { get; } = [];

    public string TeamSummary => string.Join(Environment.NewLine, First, Second, "zones " + string.Join(", ", ZoneTimeline));

    private TeamTally Of(TeamNo team) => team == TeamNo.First ? First : Second;

    private TeamTally? SideOf(EntityId id) => Rig.Characters.GetCharacter(id) is { } character ? Of(character.Model.Team) : null;

    private void CountSides()
    {
        var bots = Rig.Controller.BotManager;
        foreach (var character in Rig.Characters.Characters)
        {
            var side = Of(character.Model.Team);
            side.Troopers++;
            side.Classes.Add(character.Model.TrooperClass);
            side.Bots += bots.GetBot(character.Id) is not null || bots.IsWaitingToBeBuilt(character.Id) ? 1 : 0;
        }
    }

    private void TallyKill(KilledServerEvent killed)
    {
        if (SideOf(killed.Killed) is { } victims)
        {
            victims.Deaths++;
            diedAt[killed.Killed] = Clock.Time;
        }

        if (killed.ActorId != killed.Killed && SideOf(killed.ActorId) is { } killers)
            killers.Kills++;
    }

    private void TallyHits(DamagedServerEvent damaged)
    {
        var victims = SideOf(damaged.ActorId);
        foreach (var hit in damaged.Damages)
        {
            if (SideOf(hit.AttackerId) is not { } side || side == victims) continue;
            side.Damage += hit.Damage;
            side.FirstHitAt ??= Seconds;
        }
    }

    /// <summary>After each step of <paramref name="step"/> seconds, before the holders of the zones are noted.</summary>
    private void TallySides(float step)
    {
        foreach (var zone in game.Zones.Values)
        {
            var state = zone.State.DominationZoneState;
            if (state is { Captured: true, OwnerTeam: TeamNo.First or TeamNo.Second })
            {
                var side = Of(state.OwnerTeam);
                side.ZoneSeconds += step;
                if (!wasCaptured.GetValueOrDefault(zone.Id) || holders.GetValueOrDefault(zone.Id) != state.OwnerTeam)
                {
                    side.Captures++;
                    side.FirstCaptureAt ??= Seconds;
                }
            }

            wasCaptured[zone.Id] = state.Captured;
        }

        foreach (var moment in TimelineSeconds.Where(moment => Seconds - step < moment && Seconds >= moment))
        {
            var owners = game.Zones.Values.Select(zone => zone.State.DominationZoneState is { Captured: true } held ? (int)held.OwnerTeam : 0);
            ZoneTimeline.Add($"{moment:0} s {string.Concat(owners)}");
        }

        foreach (var character in Rig.Characters.Characters)
        {
            if (!character.IsDead && diedAt.Remove(character.Id, out var death))
                Of(character.Model.Team).DeadSeconds.Add(Clock.Time - death);
            if (character is LocalCharacter || character.IsDead || walked.Contains(character.Id)) continue;

            var place = character.Object.Position;
            if (!firstSeen.TryGetValue(character.Id, out var seen))
                firstSeen[character.Id] = (place, Seconds);
            else if (Vector3.Distance(seen.Place, place) > WalkedOff && walked.Add(character.Id) && seen.At < 1f)
                Of(character.Model.Team).FirstMoves.Add(Seconds);
        }

        if (Seconds - ordersCountedAt >= 1f)
        {
            ordersCountedAt = Seconds;
            foreach (var bot in Rig.Controller.BotManager.Bots)
            {
                if (bot.TargetZone is { Id: var zone })
                    Of(bot.Model.Team).ZoneOrders[zone] = Of(bot.Model.Team).ZoneOrders.GetValueOrDefault(zone) + 1;
            }
        }
    }
}
