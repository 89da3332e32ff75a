/*
 * Runs five polling loops, started by the constructor, for online status, friends, received
 * invitations, squad and chat. The loops and the player's own actions share the fields here: the
 * held squad, the invitation lists, the versions sent to ask for changes, and the id of the last
 * chat line. No lock guards them, so calls must stay on one thread. Squad refreshes go through a
 * queue in which the player's actions overtake polls. Dispose ends the loops and disposes the
 * factory.
 */
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Microsoft.Extensions.Logging;
using ServiceChat = Corvane.FieldStrike.Meta.Contracts.Chat.Chat;
using ServiceChatMessage = Corvane.FieldStrike.Meta.Contracts.Chat.ChatMessage;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>
/// Keeps one player's friends, invitations, squad and squad chat in step with the social and chat services, by polling them
/// from the main thread, and tells of every result through its four events. What to compare is left to the subscriber.
/// </summary>
public sealed partial class SocialApiHandler : IDisposable
{
    /// <summary>
    /// The intervals are pauses after a pass, not fixed periods: a friends pass that takes 400 ms
    /// starts again 3400 ms after its last start.
    /// </summary>
    public const int UpdateOnlineStatusIntervalMs = 1000;
    public const int UpdateFriendsListIntervalMs = 3000;
    public const int UpdateTeamInvitesIntervalMs = 5000;
    public const int CheckTeamUpdatesIntevalMs = 1000;
    public const int CheckChatUpdatesIntervalMs = 1000;

    private readonly string profileId;
    private readonly ISocialApiFacadeFactory factory;
    private readonly ISocialApiFacade api;
    private readonly string version;
    private readonly IDateTimeProvider dateTimeProvider;
    private readonly TimeSpan invitationWaitTime;
    /// <summary>
    /// The status last chosen, which the status loop sends again on each pass.
    /// </summary>
    private PlayerStatus playerStatus = PlayerStatus.Offline;
    private byte inviteListVersion;
    /// <summary>
    /// Invitations that this player received; teamInvites holds those sent out for the held squad.
    /// </summary>
    private List<Invite> invites = [];
    /// <summary>
    /// Tells the service which state of the squad is known here. It belongs to the held squad and
    /// goes back to 0 when the player leaves.
    /// </summary>
    private byte teamVersion;
    private Team? team;
    /// <summary>
    /// Profile ids for which an invitation is under way; SendTeamInvite turns down a second call
    /// for an id found here.
    /// </summary>
    private readonly HashSet<string> teamInvitesInProgress = [];
    private byte teamInvitesListVersion;
    private List<Invite> teamInvites = [];
    /// <summary>
    /// Where the next chat request goes on from. It must be null after a change of squad, since the
    /// id means nothing in another room.
    /// </summary>
    private Guid? lastChatMessageId;
    private readonly CancellationTokenSource cancellationTokenSource = new();
    private readonly List<UpdateTeamCallData> pendingUpdateTeamCalls = [];
    /// <summary>
    /// The one refresh that owns the slot; null lets TryUpdateTeam take the next from the queue.
    /// </summary>
    private UpdateTeamCallData? currentPendingUpdateTeamCall;

    public SocialApiHandler(
        string profileId,
        ISocialApiFacadeFactory factory,
        ISocialApiFacade api,
        string version,
        IDateTimeProvider dateTimeProvider,
        int teamInviteAutoRejectSeconds)
    {
        this.profileId = profileId;
        this.factory = factory;
        this.api = api;
        this.version = version;
        this.dateTimeProvider = dateTimeProvider;
        invitationWaitTime = TimeSpan.FromSeconds(teamInviteAutoRejectSeconds);

        // A loop runs its first pass up to the first unfinished await right here in the
        // constructor, so the fields above must be set before this point.
        Loop(UpdateOnlineStatusIntervalMs, () =>
        {
            SetStatusAsync(PlayerStatus.Online, false);
            return Task.CompletedTask;
        }).Forget();
        Loop(UpdateFriendsListIntervalMs, UpdateFriends).Forget();
        Loop(UpdateTeamInvitesIntervalMs, UpdateTeamInvites).Forget();
        // Low priority, so that a poll gives way to a refresh after the player's own action.
        Loop(CheckTeamUpdatesIntevalMs, () => UpdateTeam(UpdateTeamCallPriority.Low)).Forget();
        Loop(CheckChatUpdatesIntervalMs, () =>
        {
            // Without a squad no request is made. The null id makes FetchChat go on from the last
            // line received.
            if (team?.Id is { } room) GetChatMessages(room, null);
            return Task.CompletedTask;
        }).Forget();
    }

    public event Action<FriendsData?>? FriendsUpdated;
    public event Action<TeamInvitesData?>? TeamInvitesUpdated;
    /// <summary>
    /// Null means that the player is in no squad.
    /// </summary>
    public event Action<TeamData?>? TeamUpdated;
    /// <summary>
    /// Null tells the subscriber to clear the chat, while data with an empty list means just that
    /// no new lines came.
    /// </summary>
    public event Action<ChatData?>? ChatUpdated;

    public TimeSpan InvitationWaitTime => invitationWaitTime;

    private bool IsTeamLeader => team is not null && team.LeaderId == profileId;

    public void Dispose()
    {
        // Cancelled before the factory goes, so that a request failing on disposal leaves its loop
        // and is not logged as a failed pass.
        cancellationTokenSource.Cancel();
        factory.Dispose();
    }

    public async Task SetStatus(PlayerStatus status, bool force)
    {
        // An unforced Online does not replace InTeam or InGame. From InGame, Online without force
        // stays InGame, while Offline or a forced Online is taken.
        if (force || status != PlayerStatus.Online || playerStatus is not (PlayerStatus.InTeam or PlayerStatus.InGame))
            playerStatus = status;
        try
        {
            // Sent even when the status was kept, so the service hears the current one on each
            // call.
            await api.ProfileApi.SetStatusAsync(version, playerStatus);
        }
        catch (ProfileException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Set status {0} to {1}, exception: {2}", playerStatus, profileId, exception);
        }
    }

    public void SetStatusAsync(PlayerStatus status, bool force) => SetStatus(status, force).Forget();

    /// <summary>An invitation exactly as old as the wait is still valid.</summary>
    public bool IsInvitationExpired(Invite invite) => dateTimeProvider.UtcNow - invite.CreateOnUtc > invitationWaitTime;

    /// <summary>
    /// Null also stands for a refusal by the service, which is logged, so callers cannot tell it
    /// from a missing profile.
    /// </summary>
    public async Task<PlayerProfile?> GetProfile(string profileId)
    {
        try
        {
            return await api.ProfileApi.GetProfileAsync(profileId);
        }
        catch (ProfileException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Get profile " + profileId + ", exception: " + exception);
            return null;
        }
    }

    public void GetChatMessages(string room, Guid? lastMessageId) => FetchChat(room, lastMessageId).Forget();

    // A failed pass is reported and the loop goes on after its usual wait: an outage of the service must not end the polling.
    private async Task Loop(int intervalMs, Func<Task> action)
    {
        // The first pass runs at once, and the wait follows it. Cancelling ends the wait and with
        // it the loop.
        do
        {
            try
            {
                await action();
            }
            catch (Exception exception) when (!cancellationTokenSource.IsCancellationRequested)
            {
                MLog<SocialLog>.Log.LogWarning("Social update failed, exception: " + exception);
            }
        } while (await Frames.TryDelay(intervalMs / 1000f, cancellationTokenSource.Token));
    }

    /// <summary>
    /// Exceptions pass through: the polling loop logs them, while AddToFriends and
    /// RemoveFromFriends turn a FriendException into false.
    /// </summary>
    private async Task UpdateFriends()
    {
        var data = await GetFriendsList();
        FriendsUpdated?.Invoke(data);
    }

    private async Task<FriendsData> GetFriendsList()
    {
        var profiles = await api.FriendApi.GetFriendListAsync();
        var statuses = await api.ProfileApi.GetStatusListAsync(version, profiles.ConvertAll(profile => profile.ProfileId!));
        return new FriendsData { Profiles = profiles, Statuses = statuses };
    }

    private async Task UpdateTeamInvites()
    {
        var list = await GetInvitesToTeam();
        TeamInvitesUpdated?.Invoke(new TeamInvitesData { Invites = list });
    }

    private async Task<List<Invite>> GetInvitesToTeam()
    {
        var answer = await api.TeamApi.GetInviteListAsync(inviteListVersion);
        // If nothing changed, the held list is used again. It still goes through the checks below,
        // since an invitation can expire without any change at the service.
        if (answer.WasUpdated)
        {
            inviteListVersion = answer.CurrentVersion;
            invites = answer.Invites;
        }

        // Expired invitations are declined at the service and not merely hidden. With a wait of 30
        // seconds, one 31 seconds old is declined and one exactly 30 seconds old is still shown.
        foreach (var invite in invites.ToList())
            if (invite.Status == InviteStatus.New && IsInvitationExpired(invite))
                await api.TeamApi.RejectInviteAsync(invite.Id!);

        // Keeps one invitation per sender, the newest: of two sent at second 5 and second 9, the
        // latter stays. At equal times the earlier in the list wins.
        return invites
            .Where(invite => invite.Status == InviteStatus.New && !IsInvitationExpired(invite))
            .GroupBy(invite => invite.SenderProfileId)
            .Select(group => group.Aggregate((newest, next) => next.CreateOnUtc > newest.CreateOnUtc ? next : newest))
            .ToList();
    }

    private async Task FetchChat(string room, Guid? lastMessageId)
    {
        try
        {
            var answer = await api.ChatApi.GetChatAsync(room, lastMessageId ?? lastChatMessageId);
            UpdateChat(answer.Chat ?? new ServiceChat());
        }
        catch (ChatException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Get chat messages, exception: " + exception);
        }
    }

    private void UpdateChat(ServiceChat chat)
    {
        // An empty answer keeps the old position; clearing it would make the next poll ask from no
        // starting point.
        if (chat.Messages.Count > 0) lastChatMessageId = chat.Messages[^1].Id;
        ChatUpdated?.Invoke(new ChatData { Messages = chat.Messages });
    }

    public sealed class FriendsData
    {
        public List<PlayerProfile> Profiles = [];
        public Dictionary<string, PlayerStatus> Statuses = [];
    }

    public sealed class TeamInvitesData
    {
        public List<Invite> Invites = [];
    }

    /// <summary>
    /// One picture of the squad for subscribers. PlayerStatuses is keyed by profile id and was
    /// asked for invitees as well as members.
    /// </summary>
    public sealed class TeamData
    {
        public List<PlayerProfile> Members = [];
        public List<InvitedMember> InvitedMembers = [];
        public string? Id;
        public string? LeaderId;
        public Dictionary<string, PlayerStatus> PlayerStatuses = [];
    }

    public sealed class InvitedMember
    {
        public PlayerProfile? Profile;
        public string? InviteId;
        /// <summary>
        /// The service's creation time in UTC; adding InvitationWaitTime gives the moment after
        /// which the invitation has expired.
        /// </summary>
        public DateTime InviteTime;
    }

    public sealed class ChatData
    {
        public List<ServiceChatMessage> Messages = [];
    }

    public sealed class UpdateTeamCallData
    {
        public UpdateTeamCallPriority Priority;
        /// <summary>
        /// Completed with true after a refresh has run and with false when a high-priority call
        /// displaced it. UpdateTeam awaits it but ignores the value.
        /// </summary>
        public TaskCompletionSource<bool> Task = new();
    }

    public enum UpdateTeamCallPriority
    {
        Low = 0,
        High = 1,
    }
}
