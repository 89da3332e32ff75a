using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Commands;
using Corvane.FieldStrike.Servers.Realtime.Rooms;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

internal enum Role
{
    Player,
    Bot,
    TutorialBot,
}

/// <summary>A player or bot for the length of a match, across all its lives.</summary>
internal sealed class Participant(EntityId id, PlayerInfo info, Role role)
{
    public EntityId Id { get; } = id;
    public PlayerInfo Info { get; } = info;
    public Role Role { get; } = role;
    public PlayerOutcome Outcome { get; } = new(info, role != Role.Player);
    public ReportLedger Reports { get; } = new();
    public bool IsBot => Outcome.IsBot;
    public TeamNo Team => Outcome.Team;

    /// <summary>The present life, or the last one while dead; null before the first spawn.</summary>
    public Trooper? Trooper { get; set; }

    public TrooperInfo? RequestedTrooper { get; set; }
    public Participant? Nemesis { get; set; }

    /// <summary>Maximum health that skills have added, which a class keeps for its later lives.</summary>
    public Dictionary<TrooperClass, float> AddedMaxHealth { get; } = [];

    /// <summary>Ignored while alive. The tutorial's bot has one life.</summary>
    /// <exception cref="InvalidOperationException">The class is not in the roster.</exception>
    public void RequestSpawn(TrooperClass trooperClass)
    {
        var trooper = Info.GetTrooperInfo(trooperClass);
        if (Trooper is null || (Trooper.IsDead && Role != Role.TutorialBot)) RequestedTrooper = trooper;
    }
}
