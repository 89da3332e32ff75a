/*
 * Models what the social service knows: profiles, teams, invites, friends and presence. Records
 * point at each other by string id, except that Team embeds whole profiles in Members.
 * PlayerInvites and TeamInvites hold invite ids only, so the Invite itself has to be fetched
 * separately.
 */
namespace Corvane.FieldStrike.Meta.Contracts.Social;

// The social service's JSON records. Member names travel as written, enumerations as numbers and dates as ISO 8601 text.

public enum PlayerStatus : byte
{
    /// <summary>
    /// Since numbers travel, existing values must not change when a member is added. No member is
    /// 0, so a default PlayerStatus is not Offline.
    /// </summary>
    Online = 1,
    Offline = 2,
    InTeam = 3,
    InGame = 4,
}

/// <summary>
/// Also starts at 1, so an Invite whose Status was never set matches none of these members.
/// </summary>
public enum InviteStatus : byte
{
    New = 1,
    Accepted = 2,
    Rejected = 3,
}

public sealed class PlayerProfile
{
    public string? ProfileId { get; set; }
    public Dictionary<string, string> CustomParameters { get; set; } = [];
}

/// <summary>A squad on the social service, not a side of a battle.</summary>
public sealed class Team
{
    public string? Id { get; set; }
    public string? LeaderId { get; set; }
    public byte Version { get; set; }
    public int MaximumMembers { get; set; }
    public Dictionary<string, PlayerProfile> Members { get; set; } = [];
    public Dictionary<string, string> CustomParameters { get; set; } = [];
    public bool InvitesAllowedFromEveryone { get; set; }
    public int TeamLeaderDisconnectTimeSeconds { get; set; }
    public int TeamInvitesOverDateInSeconds { get; set; }
}

public sealed class Invite
{
    public string? Id { get; set; }
    public string? TeamId { get; set; }
    public string? SenderProfileId { get; set; }
    public DateTime CreateOnUtc { get; set; }
    public DateTime UpdatedOnUtc { get; set; }
    public InviteStatus Status { get; set; }
    public string? ProfileId { get; set; }
}

public sealed class FriendsList
{
    public string? ProfileId { get; set; }
    /// <summary>
    /// A set, so adding a friend twice leaves one entry.
    /// </summary>
    public HashSet<string> Friends { get; set; } = [];
}

public sealed class PlayerInvites
{
    public string? ProfileId { get; set; }
    public byte Version { get; set; }
    /// <summary>
    /// A list, which unlike FriendsList.Friends keeps duplicates, so check for an id before adding
    /// it.
    /// </summary>
    public List<string> InviteIdList { get; set; } = [];
}

public sealed class TeamInvites
{
    public string? TeamId { get; set; }
    public byte Version { get; set; }
    public List<string> InviteIdList { get; set; } = [];
}

public sealed class StatusInfo
{
    public PlayerStatus Status { get; set; }
    public DateTime UpdatedOn { get; set; }
}
