using System.Globalization;
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>A player's public card, as the custom parameters of their social profile carry it to other clients.</summary>
public sealed record PlayerData(string ProfileId, int Level, string Nickname, bool IsPremium)
{
    public const string PlayerIdParameter = "playerId";
    public const string LevelParameter = "level";
    public const string NicknameParameter = "nickname";
    public const string IsPremiumParameter = "isPremium";

    /// <summary>No card for a profile that lacks the account's id, level or nickname.</summary>
    public static PlayerData? Create(PlayerProfile? profile)
    {
        if (profile?.ProfileId is not { } profileId || profile.CustomParameters is not { } parameters) return null;
        if (!parameters.ContainsKey(PlayerIdParameter) || !parameters.TryGetValue(LevelParameter, out var level) ||
            !parameters.TryGetValue(NicknameParameter, out var nickname))
            return null;

        return new PlayerData(
            profileId,
            int.TryParse(level, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 1,
            nickname,
            parameters.TryGetValue(IsPremiumParameter, out var premium) && bool.TryParse(premium, out var isPremium) && isPremium);
    }

    public static Dictionary<string, string> ConvertToProperties(Guid accountId, int level, string nickname, bool isPremium) => new()
    {
        [PlayerIdParameter] = accountId.ToString("D"),
        [LevelParameter] = level.ToString(CultureInfo.InvariantCulture),
        [NicknameParameter] = nickname,
        [IsPremiumParameter] = isPremium ? "True" : "False",
    };
}

public sealed record Friend(PlayerData Data, PlayerStatus Status);

public enum TeamMemberStatus
{
    None = 0,
    Rejected = 1,
    Accepted = 2,
    Waiting = 3,
    Leader = 4,
}

public sealed class TeamMember(PlayerData data, TeamMemberStatus status, PlayerStatus playerStatus, SimpleTimer? waitingTimer = null)
{
    public PlayerData Data { get; } = data;
    public TeamMemberStatus Status { get; } = status;

    /// <summary>Set for invitees and placeholders only.</summary>
    public SimpleTimer? WaitingTimer { get; } = waitingTimer;

    public PlayerStatus PlayerStatus { get; } = playerStatus;
}

/// <summary>One row of the squad chat as the screens show it: a line of a player, or a notice made on this device.</summary>
public sealed class ChatMessage
{
    public Guid Id { get; init; }
    public DateTime Time { get; init; }
    public string PlayerId { get; init; } = "";
    public string Nickname { get; init; } = "";
    public string Text { get; init; } = "";
    public bool IsRead { get; set; }
    public bool IsNotification { get; init; }
    public TeamNotificationsManager.NotificationType NotificationType { get; init; }
    public bool IsSpacer { get; init; }
}

public enum SocialInitializationState
{
    None = 0,
    Initializing = 1,
    Initialized = 2,
    Failed = 3,
}
