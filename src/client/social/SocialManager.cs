using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Client.Tutorials;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Microsoft.Extensions.Logging;
using R3;
using Corvane.FieldStrike.Modules.Analytics;
using SquadAction = Corvane.FieldStrike.Modules.Analytics.AnalyticsManager.SquadAction;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>
/// The player's social world: friends and their presence, the squad with its members and invitees, and the squad chat. It folds
/// the handler's poll results into its own state and tells the screens through its three events.
/// </summary>
public sealed partial class SocialManager : Singleton<SocialManager>
{
    /// <summary>A quarter of the tokens' lifetime.</summary>
    private static readonly TimeSpan TokenRenewal = TimeSpan.FromHours(6);

    private readonly List<IDisposable> subscriptions = [];
    private Player player = null!;
    private ISocialConfiguration socialConfiguration = null!;
    private SocialApiHandler? apiHandler;
    private bool isInGame;

    /// <summary>What the social service was last told of the player, as the squad's cards show it.</summary>
    private (int Level, string Nickname, bool IsPremium) sentCard;
    private Dictionary<string, Friend> friendsById = [];
    private Dictionary<string, TeamMember> teamMembersById = [];
    private Dictionary<string, TeamMember> invitedTeamMembersById = [];
    private Dictionary<string, TeamMember> fakeInvitedTeamMembersById = [];

    /// <summary>Invitees whom the last refresh found neither invited nor in the squad.</summary>
    private List<PlayerData> leftInvitees = [];
    private HashSet<string> displayedInvites = [];
    private ChatData? chatData;
    private readonly Queue<PendingInvitation> pendingInvitations = new();
    private SessionTokenProviderAssigned? sessionToken;
    private ChatTokenProviderAssigned? chatToken;
    private DateTime tokensReceivedAt;
    private PendingInvitation? currentPendingInvitation;
    private int invitationsUnderWay;

    /// <summary>Leaves of the player's own under way: the squad that they end is no news.</summary>
    private int leavingTeam;

    /// <summary>The squad ended without the player, who has not been told yet.</summary>
    private bool squadEndedUntold;

    /// <summary>
    /// The squad that the service no longer holds the player in, though the player did not leave it; null once it is known whether
    /// the squad has ended, and when the player is in a squad again.
    /// </summary>
    private string? squadInDoubt;

    private bool checkingSquad;

    /// <summary>When the last invitation was sent; a team check asked for before then may not list it yet.</summary>
    private DateTime lastInvitationSentAt = DateTime.MinValue;

    public event Action? FriendsUpdated;
    public event Action? TeamUpdated;
    public event Action<ChatUpdateReason>? ChatUpdated;

    public bool IsInTeam { get; private set; }
    public bool IsTeamLeader { get; private set; }
    public string? TeamId { get; private set; }
    public string? TeamLeaderId { get; private set; }
    public SocialInitializationState InitializationState { get; private set; }

    public string? ProfileId => player?.SocialData.ProfileId;
    public int MaxTeamMembersCount => socialConfiguration?.MaxTeamMembersCount ?? 0;
    public bool CanAddToTeam => IsTeamLeader || !IsInTeam;

    /// <summary>A squad fights when its leader says so, and only once every member is ready in the lobby.</summary>
    public bool CanStartFight
    {
        get
        {
            if (InitializationState == SocialInitializationState.Initializing) return !TutorialManager.IsTutorialCompleted();
            if (InitializationState != SocialInitializationState.Initialized || !IsInTeam) return true;
            if (!IsTeamLeader) return false;
            return !invitedTeamMembersById.Values.Any(member => member.Status == TeamMemberStatus.Waiting)
                && !teamMembersById.Any(pair => pair.Key != ProfileId && pair.Value.PlayerStatus != PlayerStatus.InTeam)
                && fakeInvitedTeamMembersById.Count == 0;
        }
    }

    [Inject] private Main Main { get; set; } = null!;
    [Inject] private ScreensController ScreensController { get; set; } = null!;
    [Inject] private TutorialManager TutorialManager { get; set; } = null!;
    [Inject] private IAppConfiguration AppConfiguration { get; set; } = null!;

    /// <summary>Each start of the social layer gets a factory of its own, which its handler disposes.</summary>
    [Inject] private Func<ISocialApiFacadeFactory> ApiFactories { get; set; } = null!;

    private static AnalyticsManager? Analytics => AnalyticsManager.Instance;
    private IDateTimeProvider Clock => Main.MetaGame.DateTimeProvider;

    public List<Friend> GetFriends() => [.. friendsById.Values];

    public Friend? GetFriend(string profileId) => friendsById.GetValueOrDefault(profileId);

    public TeamMember? GetTeamMember(string profileId, bool withInvites) =>
        teamMembersById.GetValueOrDefault(profileId)
        ?? (withInvites ? invitedTeamMembersById.GetValueOrDefault(profileId) ?? fakeInvitedTeamMembersById.GetValueOrDefault(profileId) : null);

    public TeamMemberStatus GetTeamMemberStatus(string profileId) => GetTeamMember(profileId, true)?.Status ?? TeamMemberStatus.None;

    public PlayerStatus GetTeamMemberPlayerStatus(string profileId) => GetTeamMember(profileId, true)?.PlayerStatus ?? PlayerStatus.Offline;

    public List<TeamMember> GetTeamMembers(bool withInvites) => withInvites
        ? [.. teamMembersById.Values, .. invitedTeamMembersById.Values, .. fakeInvitedTeamMembersById.Values]
        : [.. teamMembersById.Values];

    public bool IsInvitationExpired(Invite invite) => apiHandler?.IsInvitationExpired(invite) ?? true;

    /// <summary>The live list, oldest first; null before the first chat result and when the squad is gone.</summary>
    public List<ChatMessage>? GetChatMessages() => chatData?.Messages;

    public bool HaveUnreadMessages() => chatData?.Messages.Any(message => !message.IsRead) == true;

    public async Task<(bool Found, PlayerData? Data)> FindPlayer(string profileId)
    {
        if (profileId == ProfileId || apiHandler is null) return (false, null);
        return PlayerData.Create(await apiHandler.GetProfile(profileId)) is { } data ? (true, data) : (false, null);
    }

    public void AddToFriends(string profileId)
    {
        if (profileId == ProfileId || apiHandler is null) return;
        apiHandler.AddToFriends(profileId).Forget();
    }

    public void RemoveFromFriends(string profileId)
    {
        friendsById.Remove(profileId);
        apiHandler?.RemoveFromFriends(profileId).Forget();
    }

    public async Task InitializeAsync()
    {
        InitializationState = SocialInitializationState.Initializing;
        DisposeSubscriptions();
        try
        {
            friendsById = [];
            teamMembersById = [];
            invitedTeamMembersById = [];
            fakeInvitedTeamMembersById = [];
            displayedInvites = [];

            // Another account's or another squad's lines must not show.
            chatData = null;

            player = Main.MetaGame.Player;
            socialConfiguration = Main.MetaGame.ConfigProvider.SocialConfiguration;
            var social = player.SocialData;
            var factory = ApiFactories();
            sessionToken = new SessionTokenProviderAssigned { SessionToken = social.SessionToken };
            chatToken = new ChatTokenProviderAssigned { Token = social.ChatToken };
            tokensReceivedAt = Clock.UtcNow;
            var api = factory.Create(sessionToken, chatToken, socialConfiguration.ChatServiceUrl, socialConfiguration.SocialServiceUrl);
            apiHandler = new SocialApiHandler(
                social.ProfileId!, factory, api, AppConfiguration.Version, Clock, socialConfiguration.TeamInviteAutoRejectSeconds);
            apiHandler.FriendsUpdated += FriendsUpdatedHandler;
            apiHandler.TeamInvitesUpdated += TeamInvitesUpdatedHandler;
            apiHandler.TeamUpdated += TeamUpdatedHandler;
            apiHandler.ChatUpdated += ChatUpdatedHandler;

            subscriptions.Add(player.LevelChanged.Subscribe(_ => UpdateProfileProperties().Forget()));
            subscriptions.Add(player.NicknameChanged.Subscribe(_ => UpdateProfileProperties().Forget()));
            subscriptions.Add(player.PremiumChanged.Subscribe(_ => UpdateProfileProperties().Forget()));
            var game = Main.MetaGame;
            game.GameStateChanged += RenewTokens;
            subscriptions.Add(Disposable.Create(() => game.GameStateChanged -= RenewTokens));

            await UpdateProfileProperties();
            await apiHandler.SetStatus(PlayerStatus.Online, false);
            await apiHandler.CheckIfInTeam();

            InitializationState = SocialInitializationState.Initialized;
            FriendsUpdated?.Invoke();
            TeamUpdated?.Invoke();
        }
        catch (Exception exception)
        {
            InitializationState = SocialInitializationState.Failed;
            MLog<SocialLog>.Log.LogCritical("Exception while initializing social manager:" + exception.Message);
        }
    }

    public void HandleBattleStart()
    {
        isInGame = true;
        apiHandler?.SetStatusAsync(PlayerStatus.InGame, false);
    }

    public void HandleBattleFinish()
    {
        isInGame = false;
        apiHandler?.SetStatusAsync(IsInTeam ? PlayerStatus.InTeam : PlayerStatus.Online, true);
    }

    // A phone pauses a game that leaves the screen, and such a player is offline until it resumes. A window on the desktop that
    // loses its focus goes on running, in the lobby or in a battle, so the presence stays as it is; a game that ends falls silent,
    // which the service takes as offline within seconds.

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeSubscriptions();
        apiHandler = null;
        InitializationState = SocialInitializationState.None;
    }

    // The social and chat tokens lapse with the login's, and every pushed state brings new ones. A player who stays in the
    // lobby gets no push of its own, so one is asked for long before they would lapse.
    protected override void OnFrame()
    {
        if (apiHandler is null || Clock.UtcNow - tokensReceivedAt < TokenRenewal) return;
        tokensReceivedAt = Clock.UtcNow;
        Main.GetGameState().Forget();
    }

    private void RenewTokens(GameStateChangeSource source)
    {
        if (source != GameStateChangeSource.StateUpdated || sessionToken is null || chatToken is null) return;
        sessionToken.SessionToken = player.SocialData.SessionToken;
        chatToken.Token = player.SocialData.ChatToken;
        tokensReceivedAt = Clock.UtcNow;

        // A pushed state sets the level without the player's notice, an operator's change for one, down as well as up.
        if (CurrentCard() != sentCard)
            UpdateProfileProperties().Forget();
    }

    private (int Level, string Nickname, bool IsPremium) CurrentCard() => (player.Level, player.Nickname, player.PremiumData.IsActive);

    private Task UpdateProfileProperties()
    {
        if (apiHandler is null) return Task.CompletedTask;
        sentCard = CurrentCard();
        return apiHandler.UpdateProfileProperties(PlayerData.ConvertToProperties(player.Id, sentCard.Level, sentCard.Nickname, sentCard.IsPremium));
    }

    private void DisposeSubscriptions()
    {
        foreach (var subscription in subscriptions) subscription.Dispose();
        subscriptions.Clear();
        if (apiHandler is null) return;

        apiHandler.FriendsUpdated -= FriendsUpdatedHandler;
        apiHandler.TeamInvitesUpdated -= TeamInvitesUpdatedHandler;
        apiHandler.TeamUpdated -= TeamUpdatedHandler;
        apiHandler.ChatUpdated -= ChatUpdatedHandler;
        apiHandler.Dispose();
    }

    private void FriendsUpdatedHandler(SocialApiHandler.FriendsData? data)
    {
        friendsById.Clear();
        foreach (var profile in data?.Profiles ?? [])
            if (PlayerData.Create(profile) is { } card)
                friendsById[card.ProfileId] = new Friend(card, data!.Statuses.GetValueOrDefault(card.ProfileId, PlayerStatus.Offline));
        FriendsUpdated?.Invoke();
    }

    public sealed class ChatData
    {
        public List<ChatMessage> Messages = [];
    }

    private sealed class PendingInvitation(PlayerData playerData)
    {
        public PlayerData PlayerData { get; } = playerData;
        public TaskCompletionSource<string?> Task { get; } = new();
    }
}
