/*
 * Client side of the social service: friends, profiles and teams, each operation being one JSON
 * request and one answer. An area's class fills a request and hands it to SocialApiBase.Send,
 * which adds the current session token and passes it to the ISocialApiRequester.
 * SocialApiRequester posts it and either returns the successful response or throws the exception
 * kind of that area. The token and address providers are shared, mutable objects read at each
 * request, so setting them affects later calls without rebuilding the clients. The exception types
 * and the providers for chat are kept here too.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Social.Service;

/// <summary>An error answer of the social or chat service. Each area of operations has its own kind.</summary>
public class SocialException : Exception
{
    /// <summary>
    /// Appends the endpoint to the service's own message: "Denied" from "GetTeam" reads "Denied,
    /// endpoint: 'GetTeam'".
    /// </summary>
    public SocialException(string message, string endpoint) : base($"{message}, endpoint: '{endpoint}'") { }

    /// <summary>
    /// For a failed exchange rather than an answered error; the cause is kept as the inner
    /// exception, so its message and stack are not lost.
    /// </summary>
    public SocialException(Exception exception, string endpoint)
        : base($"Exception occurred during request to endpoint: '{endpoint}'", exception) { }
}

/// <summary>
/// A separate type per area lets a caller catch the errors of one area, or all of them through
/// SocialException.
/// </summary>
public sealed class FriendException(string message, string endpoint) : SocialException(message, endpoint);

public sealed class ProfileException(string message, string endpoint) : SocialException(message, endpoint);

public sealed class TeamException(string message, string endpoint) : SocialException(message, endpoint);

/// <summary>
/// Has both constructors because ChatApi reports two cases: an error message in the answer, and a
/// result that carries an exception.
/// </summary>
public sealed class ChatException : SocialException
{
    public ChatException(string message, string endpoint) : base(message, endpoint) { }

    public ChatException(Exception exception, string endpoint) : base(exception, endpoint) { }
}

public interface ISocialServiceUrlProvider
{
    /// <summary>
    /// Base address without a trailing slash, since the requester puts one before the action's
    /// name.
    /// </summary>
    string Url { get; set; }
}

public interface ISessionTokenProvider
{
    /// <summary>
    /// Null until a token is assigned; Send copies whatever is here into the request, null
    /// included.
    /// </summary>
    string? SessionToken { get; set; }
}

public interface IChatServiceUrlProvider
{
    /// <summary>
    /// Read by ChatApi for every request, which joins it to the endpoint with a slash.
    /// </summary>
    string Url { get; set; }
}

public interface IChatTokenProvider
{
    /// <summary>
    /// Separate from the session token: ChatApi uses this one, the social clients use
    /// ISessionTokenProvider.
    /// </summary>
    string? Token { get; set; }
}

public sealed class SocialServiceUrlProviderAssigned : ISocialServiceUrlProvider
{
    public string Url { get; set; } = "";
}

public sealed class SessionTokenProviderAssigned : ISessionTokenProvider
{
    public string? SessionToken { get; set; }
}

public sealed class ChatServiceUrlProviderAssigned : IChatServiceUrlProvider
{
    public string Url { get; set; } = "";
}

public sealed class ChatTokenProviderAssigned : IChatTokenProvider
{
    public string? Token { get; set; }
}

public interface ISocialApiRequester
{
    /// <summary>
    /// The factory is called only when the answer's Success is false. It gets the response and the
    /// request, so that the exception can hold the service's message and the action that failed.
    /// </summary>
    Task<TResponse> GetResponseAsyncAsync<TRequest, TResponse, TException>(
        TRequest request, Func<TResponse, TRequest, TException> exceptionFactory)
        where TRequest : SocialRequestBase
        where TResponse : SocialResponseBase
        where TException : SocialException;
}

/// <summary>One action: the request as JSON to the base address and the action's name, and the answer read back.</summary>
public sealed class SocialApiRequester(ISocialServiceUrlProvider urlProvider, IWebRequester webRequester) : ISocialApiRequester
{
    /// <summary>
    /// Only an answered error becomes a TException. A RequestException from the post, for a bad
    /// status or a time-out, passes through unchanged and is not a SocialException, so callers that
    /// handle both must catch both.
    /// </summary>
    public async Task<TResponse> GetResponseAsyncAsync<TRequest, TResponse, TException>(
        TRequest request, Func<TResponse, TRequest, TException> exceptionFactory)
        where TRequest : SocialRequestBase
        where TResponse : SocialResponseBase
        where TException : SocialException
    {
        // The address is used as configured: a trailing slash makes two.
        var answer = await webRequester.PostJsonAsync($"{urlProvider.Url}/{request.MvcActionName}", SocialJson.Serialize(request));
        // The body is read as TResponse whether the operation succeeded or not; Success and Error
        // come from the same object.
        var response = SocialJson.Deserialize<TResponse>(answer);
        return response.Success ? response : throw exceptionFactory(response, request);
    }
}

/// <summary>The operations of one area, each one request with the session token read at the moment of the call.</summary>
public abstract class SocialApiBase<TException>(ISocialApiRequester requester, ISessionTokenProvider tokens, Func<string, string, TException> error)
    where TException : SocialException
{
    /// <summary>
    /// Single path for the operations of the derived classes. It writes the token into the request
    /// it is given, which is why each operation builds a new request instead of sharing one.
    /// </summary>
    protected Task<TResponse> Send<TRequest, TResponse>(TRequest request)
        where TRequest : SocialRequestBase
        where TResponse : SocialResponseBase
    {
        request.SessionToken = tokens.SessionToken;
        // The type arguments are written out because the compiler can't infer them from a lambda
        // whose parameters have no types.
        return requester.GetResponseAsyncAsync<TRequest, TResponse, TException>(
            request, (response, sent) => error(response.Error, sent.MvcActionName));
    }
}

/// <summary>
/// Failures reported by the service arrive as FriendException when the task is awaited.
/// </summary>
public interface IFriendApi
{
    Task AddFriendAsync(string friendProfileId);
    Task RemoveFriendAsync(string friendProfileId);
    /// <summary>
    /// An answer without a list gives an empty list, so the result needs no null check.
    /// </summary>
    Task<List<PlayerProfile>> GetFriendListAsync();
}

public interface IProfileApi
{
    /// <summary>
    /// Null when a successful answer carries no profile; an error answer throws ProfileException
    /// instead.
    /// </summary>
    Task<PlayerProfile?> GetProfileAsync(string profileId);
    Task SetProfilePropertiesAsync(Dictionary<string, string> customParameters);
    Task SetStatusAsync(string clientVersion, PlayerStatus status);
    Task<Dictionary<string, PlayerStatus>> GetStatusListAsync(string clientVersion, List<string> profileIds);
}

/// <summary>
/// Operations that return a Team give the one in the answer, or null if it has none. An error
/// answer throws TeamException, so null never stands for a refused operation.
/// </summary>
public interface ITeamApi
{
    Task<Team?> CreateTeamAsync(Dictionary<string, string> teamParameters, int maxMembers, int leaderChangeSeconds, int inviteAutoRejectionSeconds);
    /// <summary>
    /// The version travels as a byte, so only 0 to 255 can be expressed.
    /// </summary>
    Task<Team?> CheckTeamUpdateAsync(byte teamVersion);
    Task<Team?> GetTeamAsync(string teamId);
    Task<Team?> GetTeamByProfileIdAsync(string profileId);
    Task<Team?> UpdateTeamLeaderAsync(string profileId);
    Task<Team?> UpdateTeamParametersAsync(Dictionary<string, string> teamParameters);
    /// <summary>
    /// Gives the id of the invite, not the invite itself; GetInviteAsync fetches that by id.
    /// </summary>
    Task<string?> SendInviteAsync(string profileId);
    Task<Team?> AcceptInviteAsync(string inviteId);
    Task RejectInviteAsync(string inviteId);
    Task LeaveTeamAsync();
    Task<Team?> KickPlayerAsync(string profileId);
    Task<Team?> UpdateInviteSecurityAsync(bool areInvitesAllowedFromEveryone);
    /// <summary>
    /// Gives the whole response rather than one field of it, unlike the operations that unwrap a
    /// team or an invite.
    /// </summary>
    Task<GetInviteListResponse> GetInviteListAsync(byte currentVersion);
    Task<Invite?> GetInviteAsync(string inviteId);
    Task<GetTeamInviteListResponse> GetTeamInviteList(byte currentVersion);
}

public sealed class FriendApi(ISocialApiRequester requester, ISessionTokenProvider tokens)
    : SocialApiBase<FriendException>(requester, tokens, (message, endpoint) => new FriendException(message, endpoint)), IFriendApi
{
    /// <summary>
    /// The response is dropped, but the task must still be awaited: an error answer shows only as
    /// its exception.
    /// </summary>
    public Task AddFriendAsync(string friendProfileId) =>
        Send<AddFriendRequest, AddFriendResponse>(new() { FriendProfileId = friendProfileId });

    public Task RemoveFriendAsync(string friendProfileId) =>
        Send<RemoveFriendRequest, RemoveFriendResponse>(new() { FriendProfileId = friendProfileId });

    /// <summary>
    /// A null list in the answer becomes an empty one here, so callers can loop over it directly.
    /// </summary>
    public async Task<List<PlayerProfile>> GetFriendListAsync() =>
        (await Send<GetFriendListRequest, GetFriendListResponse>(new())).Profiles ?? [];
}

public sealed class ProfileApi(ISocialApiRequester requester, ISessionTokenProvider tokens)
    : SocialApiBase<ProfileException>(requester, tokens, (message, endpoint) => new ProfileException(message, endpoint)), IProfileApi
{
    public async Task<PlayerProfile?> GetProfileAsync(string profileId) =>
        (await Send<GetRequest, GetResponse>(new() { ProfileId = profileId })).Profile;

    /// <summary>
    /// Sends the dictionary as given; nothing here merges it with earlier properties.
    /// </summary>
    public Task SetProfilePropertiesAsync(Dictionary<string, string> customParameters) =>
        Send<SetProfilePropertiesRequest, SetProfilePropertiesResponse>(new() { NewCustomParameters = customParameters });

    public Task SetStatusAsync(string clientVersion, PlayerStatus status) =>
        Send<SetStatusRequest, SetStatusResponse>(new() { ClientVersion = clientVersion, NewStatus = status });

    /// <summary>
    /// Profiles are asked for in one request, and a missing status list becomes an empty
    /// dictionary. Look ids up with TryGetValue, since nothing here makes sure that each one has an
    /// entry.
    /// </summary>
    public async Task<Dictionary<string, PlayerStatus>> GetStatusListAsync(string clientVersion, List<string> profileIds) =>
        (await Send<GetStatusListRequest, GetStatusListResponse>(new() { ClientVersion = clientVersion, ProfileIdList = profileIds }))
        .StatusList ?? [];
}

public sealed class TeamApi(ISocialApiRequester requester, ISessionTokenProvider tokens)
    : SocialApiBase<TeamException>(requester, tokens, (message, endpoint) => new TeamException(message, endpoint)), ITeamApi
{
    /// <summary>
    /// The parameters go out under other names: leaderChangeSeconds as
    /// TeamLeaderDisconnectTimeSeconds, inviteAutoRejectionSeconds as TeamInvitesOverDateInSeconds.
    /// Both are whole seconds, so two minutes is 120. No range is checked before sending. The last
    /// three arguments are all int and would compile in any order.
    /// </summary>
    public async Task<Team?> CreateTeamAsync(
        Dictionary<string, string> teamParameters, int maxMembers, int leaderChangeSeconds, int inviteAutoRejectionSeconds) =>
        (await Send<CreateTeamRequest, CreateTeamResponse>(new()
        {
            TeamParameters = teamParameters,
            MaximumMembers = maxMembers,
            TeamLeaderDisconnectTimeSeconds = leaderChangeSeconds,
            TeamInvitesOverDateInSeconds = inviteAutoRejectionSeconds,
        })).Team;

    public async Task<Team?> CheckTeamUpdateAsync(byte teamVersion) =>
        (await Send<CheckTeamUpdatesRequest, CheckTeamUpdateResponse>(new() { CurrentVersion = teamVersion })).Team;

    public async Task<Team?> GetTeamAsync(string teamId) => (await Send<GetTeamRequest, GetTeamResponse>(new() { TeamId = teamId })).Team;

    public async Task<Team?> GetTeamByProfileIdAsync(string profileId) =>
        (await Send<GetTeamByProfileIdRequest, GetTeamByProfileIdResponse>(new() { ProfileId = profileId })).Team;

    /// <summary>
    /// The argument is the profile id of the new leader, not of the present one.
    /// </summary>
    public async Task<Team?> UpdateTeamLeaderAsync(string profileId) =>
        (await Send<UpdateTeamLeaderRequest, UpdateTeamLeaderResponse>(new() { NewTeamLeaderId = profileId })).Team;

    public async Task<Team?> UpdateTeamParametersAsync(Dictionary<string, string> teamParameters) =>
        (await Send<UpdateTeamParametersRequest, UpdateTeamParametersResponse>(new() { TeamParameters = teamParameters })).Team;

    public async Task<string?> SendInviteAsync(string profileId) =>
        (await Send<SendInviteRequest, SendInviteResponse>(new() { ProfileToInviteId = profileId })).InviteId;

    public async Task<Team?> AcceptInviteAsync(string inviteId) =>
        (await Send<AcceptInviteRequest, AcceptInviteResponse>(new() { InviteId = inviteId })).Team;

    public Task RejectInviteAsync(string inviteId) => Send<RejectInviteRequest, RejectInviteResponse>(new() { InviteId = inviteId });

    /// <summary>
    /// Sends no team or profile id; the session token is the only thing filled in on the client.
    /// </summary>
    public Task LeaveTeamAsync() => Send<LeaveTeamRequest, LeaveTeamResponse>(new());

    public async Task<Team?> KickPlayerAsync(string profileId) =>
        (await Send<KickPlayerRequest, KickPlayerResponse>(new() { ProfileToKickId = profileId })).Team;

    public async Task<Team?> UpdateInviteSecurityAsync(bool areInvitesAllowedFromEveryone) =>
        (await Send<UpdateInviteSecurityRequest, UpdateInviteSecurityResponse>(
            new() { AreInvitesAllowedFromEveryone = areInvitesAllowedFromEveryone })).Team;

    public Task<GetInviteListResponse> GetInviteListAsync(byte currentVersion) =>
        Send<GetInviteListRequest, GetInviteListResponse>(new() { CurrentVersion = currentVersion });

    public async Task<Invite?> GetInviteAsync(string inviteId) =>
        (await Send<GetInviteRequest, GetInviteResponse>(new() { InviteId = inviteId })).Invite;

    /// <summary>
    /// Awaited like the others although its name lacks the Async ending.
    /// </summary>
    public Task<GetTeamInviteListResponse> GetTeamInviteList(byte currentVersion) =>
        Send<GetTeamInviteListRequest, GetTeamInviteListResponse>(new() { CurrentVersion = currentVersion });
}
