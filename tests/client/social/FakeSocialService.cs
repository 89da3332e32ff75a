/*
 * Plays the social and chat services in memory for tests of squads, friends and chat. One object
 * is factory, facade, the four APIs and the clock, so a test keeps hold of the very instance the
 * game talks to. The API methods go through Call, which records the action's name, looks for an
 * answer the test has set and otherwise returns the fallback given by the method. Answers are
 * looked up at the moment of the call, so a test can change them while the game runs.
 */
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>
/// The social and chat services as a handler sees them: each call is counted by its action's name and answered by whatever
/// the test put under that name, else by a plain success.
/// </summary>
internal sealed class FakeSocialService : ISocialApiFacade, ISocialApiFacadeFactory, IProfileApi, IFriendApi, ITeamApi, IChatApi, IDateTimeProvider
{
    public Dictionary<string, Func<object?[], Task<object?>>> Answers { get; } = [];
    /// <summary>
    /// Names are added before the answer runs, so an answer that counts its own action includes the
    /// current call: failing while Count("getteam") &lt;= 2 fails the first two calls and answers
    /// the third.
    /// </summary>
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Stands still until a test sets it; running frames does not move it.
    /// </summary>
    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// The setters that the interface asks for discard their value, so the facade keeps pointing at
    /// this object.
    /// </summary>
    public IProfileApi ProfileApi { get => this; set { } }
    public IFriendApi FriendApi { get => this; set { } }
    public ITeamApi TeamApi { get => this; set { } }
    public IChatApi ChatApi { get => this; set { } }

    public int Count(string action) => Calls.Count(call => call == action);

    /// <summary>
    /// An answer that throws does so inside the async Call, so the caller gets a failed task, just
    /// as with Fail.
    /// </summary>
    public void Answer(string action, Func<object?[], object?> answer) => Answers[action] = args => Task.FromResult(answer(args));

    /// <summary>
    /// Takes a function rather than an exception, so repeated calls each run it and can fail with a
    /// new instance.
    /// </summary>
    public void Fail(string action, Func<Exception> failure) => Answers[action] = _ => Task.FromException<object?>(failure());

    /// <summary>
    /// The leader is put first and duplicates are dropped, since ToDictionary throws on a repeated
    /// key: Team("T", "A", "A", "B") has the members A and B.
    /// </summary>
    public static Team Team(string id, string leader, params string[] members) => new()
    {
        Id = id,
        LeaderId = leader,
        Members = members.Prepend(leader).Distinct().ToDictionary(member => member, member => new PlayerProfile { ProfileId = member }),
    };

    /// <summary>
    /// Tokens and addresses are ignored, and a second Create returns the same object with its
    /// earlier calls and answers.
    /// </summary>
    public ISocialApiFacade Create(ISessionTokenProvider session, IChatTokenProvider chatToken, string chatServiceUrl, string socialServiceUrl) =>
        this;

    /// <summary>
    /// Sets the flag and nothing else; calls made afterwards are still recorded and answered.
    /// </summary>
    public void Dispose() => IsDisposed = true;

    /// <summary>
    /// Gives the answer's value cast to T, or the fallback. An answer of the wrong type throws
    /// InvalidCastException into the returned task, while null passes for a reference type. With a
    /// completed answer the task is already finished when the caller receives it, so the caller's
    /// await does not yield.
    /// </summary>
    private async Task<T> Call<T>(string action, T fallback, params object?[] args)
    {
        Calls.Add(action);
        return Answers.TryGetValue(action, out var answer) ? (T)(await answer(args))! : fallback;
    }

    public Task<PlayerProfile?> GetProfileAsync(string profileId) =>
        Call<PlayerProfile?>("get", new PlayerProfile { ProfileId = profileId }, profileId);
    public Task SetProfilePropertiesAsync(Dictionary<string, string> customParameters) => Call<object?>("setproperties", null, customParameters);
    public Task SetStatusAsync(string clientVersion, PlayerStatus status) => Call<object?>("setstatus", null, status);
    /// <summary>
    /// Reports each requested player as online unless a test answers otherwise.
    /// </summary>
    public Task<Dictionary<string, PlayerStatus>> GetStatusListAsync(string clientVersion, List<string> profileIds) =>
        Call("getstatuslist", profileIds.ToDictionary(id => id, _ => PlayerStatus.Online), profileIds);

    public Task AddFriendAsync(string friendProfileId) => Call<object?>("addfriend", null, friendProfileId);
    public Task RemoveFriendAsync(string friendProfileId) => Call<object?>("removefriend", null, friendProfileId);
    public Task<List<PlayerProfile>> GetFriendListAsync() => Call("getfriendlist", new List<PlayerProfile>());

    /// <summary>
    /// The parameters are not handed to the answer here, nor in the other methods that end their
    /// Call at the fallback; an answer reading args[0] for these would throw.
    /// </summary>
    public Task<Team?> CreateTeamAsync(Dictionary<string, string> teamParameters, int maxMembers, int leaderChangeSeconds, int inviteAutoRejectionSeconds) =>
        Call<Team?>("createteam", null);
    public Task<Team?> CheckTeamUpdateAsync(byte teamVersion) => Call<Team?>("checkteamupdate", null, teamVersion);
    /// <summary>
    /// Without an answer the team calls give null, so a test that wants a squad has to supply one.
    /// </summary>
    public Task<Team?> GetTeamAsync(string teamId) => Call<Team?>("getteam", null, teamId);
    public Task<Team?> GetTeamByProfileIdAsync(string profileId) => Call<Team?>("getteambyprofileid", null, profileId);
    public Task<Team?> UpdateTeamLeaderAsync(string profileId) => Call<Team?>("updateteamleader", null, profileId);
    public Task<Team?> UpdateTeamParametersAsync(Dictionary<string, string> teamParameters) => Call<Team?>("updateteamparameters", null);
    /// <summary>
    /// The id can be foretold from the player: inviting "MATE" returns "invite-MATE".
    /// </summary>
    public Task<string?> SendInviteAsync(string profileId) => Call<string?>("sendinvite", "invite-" + profileId, profileId);
    public Task<Team?> AcceptInviteAsync(string inviteId) => Call<Team?>("acceptinvite", null, inviteId);
    public Task RejectInviteAsync(string inviteId) => Call<object?>("rejectinvite", null, inviteId);
    public Task LeaveTeamAsync() => Call<object?>("leaveteam", null);
    public Task<Team?> KickPlayerAsync(string profileId) => Call<Team?>("kickplayer", null, profileId);
    public Task<Team?> UpdateInviteSecurityAsync(bool areInvitesAllowedFromEveryone) => Call<Team?>("updateinvitesecurity", null);
    public Task<GetInviteListResponse> GetInviteListAsync(byte currentVersion) => Call("getinvitelist", new GetInviteListResponse(), currentVersion);
    public Task<Invite?> GetInviteAsync(string inviteId) => Call<Invite?>("getinvite", null, inviteId);
    public Task<GetTeamInviteListResponse> GetTeamInviteList(byte currentVersion) =>
        Call("getteaminvitelist", new GetTeamInviteListResponse(), currentVersion);

    /// <summary>
    /// Chat actions are keyed "v2/messages", "v2" and "v2/system-messages"; Count or Answer under a
    /// method's name would match nothing. This one and "v2" fall back to a response holding a new
    /// Chat, so its reader does not meet null.
    /// </summary>
    public Task<CreateChatMessageResponse> CreateMessageAsync(string room, string message, Guid? lastMessageId) =>
        Call("v2/messages", new CreateChatMessageResponse { Chat = new() }, room, message, lastMessageId);
    public Task<GetChatResponse> GetChatAsync(string room, Guid? lastMessageId) =>
        Call("v2", new GetChatResponse { Chat = new() }, room, lastMessageId);
    public Task<GetSystemMessagesResponse> GetSystemMessagesAsync(DateTime? systemMessagesVersion) =>
        Call("v2/system-messages", new GetSystemMessagesResponse());
}
