using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime;

/// <summary>Everything a room needs. The server never changes these records, so rooms may share them.</summary>
public sealed record RoomSetup(IModeInfo Mode, IReadOnlyList<RoomMember> Players, IReadOnlyList<RoomMember> Bots)
{
    public BotsBehaviourSettings BotsBehaviour { get; init; } = new([], 0f);
    public MedalsConditionsInfo Medals { get; init; } = new();
    public DevilTriggerInfo DevilTrigger { get; init; } = new();
    public SandboxMatchMakingData Sandbox { get; init; } = new(0, 0, isSandbox: false);
    public RuleSettings Rules { get; init; } = new();

    /// <summary>Admits every cheat, joining with a chosen team and asking for bots.</summary>
    public bool AllowsCheats { get; init; }

    /// <summary>The scripted first battle: the tutorial's spawn points, bot and three cheats, and no score limit.</summary>
    public bool IsTutorial { get; init; }

    /// <summary>Makes one more bot, for the side named, when a cheating client asks for it.</summary>
    public Func<TeamNo, IReadOnlyCollection<string>, PlayerInfo>? CreateBot { get; init; }

    /// <summary>Describes the tutorial bot's trooper; null for a class and weapon that do not go together.</summary>
    public Func<TrooperClass, WeaponName, TrooperInfo?>? CreateTutorialTrooper { get; init; }
}

/// <param name="Team"><see cref="TeamNo.None"/> lets the room pick the side that has fewer of this kind.</param>
public sealed record RoomMember(PlayerInfo Info, TeamNo Team = TeamNo.None)
{
    /// <summary>What a player's connection must show to take this seat. The default is one that nobody was given.</summary>
    public string Ticket { get; init; } = SeatTicket.Create();
}
