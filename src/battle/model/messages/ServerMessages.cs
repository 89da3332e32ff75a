namespace Corvane.FieldStrike.Realtime.Data;

/// <param name="TimeStamp">When <paramref name="Tick"/> began, in milliseconds of the server's clock.</param>
public sealed record GameJoinedData(
    MatchType MatchType,
    IModeInfo ModeInfo,
    RoomId RoomId,
    TeamNo TeamNo,
    PlayerInfo PlayerInfo,
    EntityId TrooperId,
    int Tick,
    int TimeStamp,
    BotsBehaviourSettings BotsBehaviourSettings,
    SandboxMatchMakingData SandboxMatchMakingData);

public readonly record struct GameEndedData(int Tick, GameEndReason GameEndReason)
{
    public readonly int Tick = Tick;
    public readonly GameEndReason GameEndReason = GameEndReason;
}

/// <summary>The receiver now drives this bot and must ask for its spawn.</summary>
public sealed record BotControlTakenData(PlayerInfo BotInfo, TeamNo TeamNo, EntityId TrooperId);

/// <summary>The receiver now drives a bot that is already in the match.</summary>
public sealed record BotReassignData(PlayerInfo BotInfo, TeamNo TeamNo, EntityId TrooperId);

public sealed record ReleaseBotControlData(PlayerInfo BotInfo, EntityId TrooperId)
{
    public PlayerInfo BotInfo { get; set; } = BotInfo;
}

/// <summary>Always the whole list of the match's players, bots included.</summary>
public sealed record PlayerAddedToGameData(List<PlayerMetaInfo> PlayersInfo);
