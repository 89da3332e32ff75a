using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>
/// Squads, their invitations and their chat. They live as long as the process: a squad is for the next few matches, and everyone in it
/// polls. The caller holds the social service's lock.
/// </summary>
internal sealed class Squads(IDateTimeProvider clock)
{
    private readonly Dictionary<string, SquadRecord> _squads = [];
    private readonly Dictionary<string, string> _squadOf = [];
    /// <summary>The invitations that are still open. None outlives its squad, and none lasts longer than the squad's wait.</summary>
    private readonly List<Invite> _invites = [];

    public sealed class SquadRecord
    {
        public required string Id { get; init; }
        public required string LeaderId { get; set; }
        public byte Version { get; set; }
        public int MaximumMembers { get; init; }
        public List<string> Members { get; } = [];
        public Dictionary<string, string> Parameters { get; set; } = [];
        public bool InvitesAllowedFromEveryone { get; set; }
        public int LeaderDisconnectSeconds { get; init; }
        public int InvitesOverDateSeconds { get; init; }

        /// <summary>The squad's chat room, oldest line first. It ends with the squad.</summary>
        public List<ChatMessage> Chat { get; } = [];

        public void Changed() => Version = unchecked((byte)(Version + 1));
    }

    public SquadRecord? Of(string profileId) => _squadOf.TryGetValue(profileId, out var id) ? _squads[id] : null;

    public SquadRecord? Find(string? squadId) => squadId is not null && _squads.TryGetValue(squadId, out var squad) ? squad : null;

    public SquadRecord Create(string leaderId, int maximumMembers, Dictionary<string, string> parameters, int leaderSeconds, int inviteSeconds)
    {
        var squad = new SquadRecord
        {
            Id = Guid.NewGuid().ToString("N"),
            LeaderId = leaderId,
            MaximumMembers = maximumMembers,
            Parameters = parameters,
            LeaderDisconnectSeconds = leaderSeconds,
            InvitesOverDateSeconds = inviteSeconds,
        };
        squad.Members.Add(leaderId);
        _squads[squad.Id] = squad;
        _squadOf[leaderId] = squad.Id;
        return squad;
    }

    /// <summary>A leaving leader hands over to the longest-standing member; the last one out ends the squad.</summary>
    public void Leave(string profileId)
    {
        if (Of(profileId) is not { } squad) return;

        squad.Members.Remove(profileId);
        _squadOf.Remove(profileId);
        if (squad.Members.Count == 0)
        {
            _squads.Remove(squad.Id);
            _invites.RemoveAll(invite => invite.TeamId == squad.Id);
            return;
        }

        if (squad.LeaderId == profileId) squad.LeaderId = squad.Members[0];
        squad.Changed();
    }

    public void Join(SquadRecord squad, string profileId)
    {
        Leave(profileId);
        squad.Members.Add(profileId);
        _squadOf[profileId] = squad.Id;
        squad.Changed();
    }

    public Invite Invite(SquadRecord squad, string senderId, string profileId)
    {
        var invite = new Invite
        {
            Id = Guid.NewGuid().ToString("N"),
            TeamId = squad.Id,
            SenderProfileId = senderId,
            ProfileId = profileId,
            CreateOnUtc = clock.UtcNow,
            UpdatedOnUtc = clock.UtcNow,
            Status = InviteStatus.New,
        };
        _invites.Add(invite);
        return invite;
    }

    public Invite? FindInvite(string? inviteId) => OpenInvites().FirstOrDefault(invite => invite.Id == inviteId);

    public List<Invite> InvitesTo(string profileId) => OpenInvites().Where(invite => invite.ProfileId == profileId).ToList();

    public List<Invite> InvitesOf(SquadRecord squad) => OpenInvites().Where(invite => invite.TeamId == squad.Id).ToList();

    public int InvitesFrom(string profileId) => OpenInvites().Count(invite => invite.SenderProfileId == profileId);

    public bool IsInvited(SquadRecord squad, string profileId) => InvitesOf(squad).Any(invite => invite.ProfileId == profileId);

    public int PendingInvites(SquadRecord squad) => InvitesOf(squad).Count;

    /// <summary>A settled invitation is answered and then forgotten: only open ones are kept.</summary>
    public void Settle(Invite invite, InviteStatus status)
    {
        invite.Status = status;
        invite.UpdatedOnUtc = clock.UtcNow;
        _invites.Remove(invite);
    }

    // An invitation that nobody answered in time lapses, and is forgotten like one that was declined.
    private List<Invite> OpenInvites()
    {
        var now = clock.UtcNow;
        _invites.RemoveAll(invite => now - invite.CreateOnUtc > TimeSpan.FromSeconds(Find(invite.TeamId)?.InvitesOverDateSeconds ?? 0));
        return _invites;
    }

    public Team Describe(SquadRecord squad, Func<string, PlayerProfile> profile) => new()
    {
        Id = squad.Id,
        LeaderId = squad.LeaderId,
        Version = squad.Version,
        MaximumMembers = squad.MaximumMembers,
        Members = squad.Members.ToDictionary(id => id, profile),
        CustomParameters = new(squad.Parameters),
        InvitesAllowedFromEveryone = squad.InvitesAllowedFromEveryone,
        TeamLeaderDisconnectTimeSeconds = squad.LeaderDisconnectSeconds,
        TeamInvitesOverDateInSeconds = squad.InvitesOverDateSeconds,
    };
}
