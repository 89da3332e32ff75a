/*
 * Defines the bodies of the social service's calls, as a request and a response for each action. A
 * request hands its fixed action name to SocialRequestBase, and a response inherits Success and
 * Error from SocialResponseBase, so a caller reads those before the payload. The two halves are
 * matched by name only, so the caller must pick the right response type when it parses an answer.
 * SocialJson turns both into text and back using the property names as declared, which makes
 * renaming a property a change of the wire format.
 */
namespace Corvane.FieldStrike.Meta.Contracts.Social;

/// <summary>Every request names its action, which is also the last segment of the address it is posted to.</summary>
public abstract class SocialRequestBase(string action)
{
    /// <summary>
    /// Not filled by the constructor, so the sender sets it before serializing. Left null, it is
    /// still written, as a JSON null, because SocialJson keeps the library's default null handling.
    /// </summary>
    public string? SessionToken { get; set; }
    /// <summary>
    /// Must stay equal to the end of the address: AddFriendRequest puts "addfriend" here and is
    /// posted to an address that ends in the same word.
    /// </summary>
    public string MvcActionName { get; set; } = action;
}

public abstract class SocialResponseBase
{
    /// <summary>
    /// Starts true, so an answer that leaves the member out reads as a success. A failed answer has
    /// to say false itself.
    /// </summary>
    public bool Success { get; set; } = true;
    public string Error { get; set; } = "";
}

public sealed class AddFriendRequest() : SocialRequestBase("addfriend")
{
    public string? FriendProfileId { get; set; }
}

public sealed class AddFriendResponse : SocialResponseBase;

public sealed class GetFriendListRequest() : SocialRequestBase("getfriendlist");

public sealed class GetFriendListResponse : SocialResponseBase
{
    /// <summary>
    /// Starts empty, so an answer without the member gives no friends rather than null. An explicit
    /// JSON null would still replace the list.
    /// </summary>
    public List<PlayerProfile> Profiles { get; set; } = [];
}

public sealed class RemoveFriendRequest() : SocialRequestBase("removefriend")
{
    public string? FriendProfileId { get; set; }
}

public sealed class RemoveFriendResponse : SocialResponseBase;

public sealed class GetRequest() : SocialRequestBase("get")
{
    public string? ProfileId { get; set; }
}

public sealed class GetResponse : SocialResponseBase
{
    public PlayerProfile? Profile { get; set; }
}

public sealed class GetStatusListRequest() : SocialRequestBase("getstatuslist")
{
    public string? ClientVersion { get; set; }
    public List<string> ProfileIdList { get; set; } = [];
}

public sealed class GetStatusListResponse : SocialResponseBase
{
    /// <summary>
    /// The type promises no entry for each id that was asked for, so look one up with TryGetValue
    /// rather than the indexer.
    /// </summary>
    public Dictionary<string, PlayerStatus> StatusList { get; set; } = [];
}

/// <summary>
/// Shares its name with the account RegisterRequest in the parent namespace. Inside this namespace
/// the short name means this type, so the other needs a qualified name here.
/// </summary>
public sealed class RegisterRequest() : SocialRequestBase("register")
{
    public Dictionary<string, string> CustomParameters { get; set; } = [];
}

public sealed class RegisterResponse : SocialResponseBase
{
    public string? ProfileId { get; set; }
}

public sealed class RemoveRequest() : SocialRequestBase("remove")
{
    public string? Secret { get; set; }
    public string? ProfileId { get; set; }
}

public sealed class RemoveResponse : SocialResponseBase;

public sealed class SetProfilePropertiesRequest() : SocialRequestBase("setproperties")
{
    /// <summary>
    /// Travels as NewCustomParameters, whereas RegisterRequest sends CustomParameters, so the two
    /// bodies are not interchangeable.
    /// </summary>
    public Dictionary<string, string> NewCustomParameters { get; set; } = [];
}

public sealed class SetProfilePropertiesResponse : SocialResponseBase;

public sealed class SetStatusRequest() : SocialRequestBase("setstatus")
{
    public string? ClientVersion { get; set; }
    /// <summary>
    /// Has to be set: PlayerStatus has no member for 0, so an unset value goes out as a number that
    /// names no status.
    /// </summary>
    public PlayerStatus NewStatus { get; set; }
}

public sealed class SetStatusResponse : SocialResponseBase;

public sealed class StartSessionRequest() : SocialRequestBase("startsession")
{
    public string? AccountName { get; set; }
    public string? Secret { get; set; }
    public string? ProfileId { get; set; }
}

public sealed class StartSessionResponse : SocialResponseBase;

public sealed class AcceptInviteRequest() : SocialRequestBase("acceptinvite")
{
    public string? InviteId { get; set; }
}

public sealed class AcceptInviteResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class CheckTeamUpdatesRequest() : SocialRequestBase("checkteamupdate")
{
    /// <summary>
    /// A byte, like Team.Version, so it holds 0 to 255 and a wider counter would not fit.
    /// </summary>
    public byte CurrentVersion { get; set; }
}

public sealed class CheckTeamUpdateResponse : SocialResponseBase
{
    /// <summary>
    /// Can be null even when Success is true, and there is no WasUpdated flag here as the invite
    /// lists have, so test it before use.
    /// </summary>
    public Team? Team { get; set; }
}

public sealed class CreateTeamRequest() : SocialRequestBase("createteam")
{
    public int MaximumMembers { get; set; }
    public Dictionary<string, string> TeamParameters { get; set; } = [];
    public int TeamLeaderDisconnectTimeSeconds { get; set; }
    /// <summary>
    /// A plain number of seconds in spite of "Date" in the name, so one hour is 3600.
    /// </summary>
    public int TeamInvitesOverDateInSeconds { get; set; }
}

public sealed class CreateTeamResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class GetInviteListRequest() : SocialRequestBase("getinvitelist")
{
    public byte CurrentVersion { get; set; }
}

public sealed class GetInviteListResponse : SocialResponseBase
{
    public byte CurrentVersion { get; set; }
    /// <summary>
    /// Read this before Invites: that list starts empty, so an empty list alone does not tell "no
    /// invites" from "nothing new was sent".
    /// </summary>
    public bool WasUpdated { get; set; }
    public List<Invite> Invites { get; set; } = [];
}

public sealed class GetInviteRequest() : SocialRequestBase("getinvite")
{
    public string? InviteId { get; set; }
}

public sealed class GetInviteResponse : SocialResponseBase
{
    public Invite? Invite { get; set; }
}

public sealed class GetTeamByProfileIdRequest() : SocialRequestBase("getteambyprofileid")
{
    public string? ProfileId { get; set; }
}

public sealed class GetTeamByProfileIdResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class GetTeamInviteListRequest() : SocialRequestBase("getteaminvitelist")
{
    public byte CurrentVersion { get; set; }
}

public sealed class GetTeamInviteListResponse : SocialResponseBase
{
    public byte CurrentVersion { get; set; }
    /// <summary>
    /// As in GetInviteListResponse, an empty Invites means little until this flag has been read.
    /// </summary>
    public bool WasUpdated { get; set; }
    public List<Invite> Invites { get; set; } = [];
}

public sealed class GetTeamRequest() : SocialRequestBase("getteam")
{
    public string? TeamId { get; set; }
}

public sealed class GetTeamResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class KickPlayerRequest() : SocialRequestBase("kickplayer")
{
    public string? ProfileToKickId { get; set; }
}

public sealed class KickPlayerResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class LeaveTeamRequest() : SocialRequestBase("leaveteam");

/// <summary>
/// Carries no Team, unlike the answer to a kick, so the caller learns only whether leaving
/// succeeded.
/// </summary>
public sealed class LeaveTeamResponse : SocialResponseBase;

public sealed class RejectInviteRequest() : SocialRequestBase("rejectinvite")
{
    public string? InviteId { get; set; }
}

public sealed class RejectInviteResponse : SocialResponseBase;

public sealed class SendInviteRequest() : SocialRequestBase("sendinvite")
{
    public string? ProfileToInviteId { get; set; }
}

public sealed class SendInviteResponse : SocialResponseBase
{
    public string? InviteId { get; set; }
}

public sealed class UpdateInviteSecurityRequest() : SocialRequestBase("updateinvitesecurity")
{
    public bool AreInvitesAllowedFromEveryone { get; set; }
}

public sealed class UpdateInviteSecurityResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class UpdateTeamLeaderRequest() : SocialRequestBase("updateteamleader")
{
    public string? NewTeamLeaderId { get; set; }
}

public sealed class UpdateTeamLeaderResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}

public sealed class UpdateTeamParametersRequest() : SocialRequestBase("updateteamparameters")
{
    public Dictionary<string, string> TeamParameters { get; set; } = [];
}

public sealed class UpdateTeamParametersResponse : SocialResponseBase
{
    public Team? Team { get; set; }
}
