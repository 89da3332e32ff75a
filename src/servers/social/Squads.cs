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
            foreach (var invite in _invites.Where(invite => invite.TeamId == squad.Id && invite.Status == InviteStatus.New))
                Settle(invite, InviteStatus.Rejected);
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

    public Invite? FindInvite(string? inviteId) => ExpireInvites().FirstOrDefault(invite => invite.Id == inviteId);

    public List<Invite> InvitesTo(string profileId) => ExpireInvites().Where(invite => invite.ProfileId == profileId).ToList();

    public List<Invite> InvitesOf(SquadRecord squad) => ExpireInvites().Where(invite => invite.TeamId == squad.Id).ToList();

    public bool IsInvited(SquadRecord squad, string profileId) =>
        InvitesOf(squad).Any(invite => invite.ProfileId == profileId && invite.Status == InviteStatus.New);

    public int PendingInvites(SquadRecord squad) => InvitesOf(squad).Count(invite => invite.Status == InviteStatus.New);

    public void Settle(Invite invite, InviteStatus status)
    {
        invite.Status = status;
        invite.UpdatedOnUtc = clock.UtcNow;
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

    // An invitation that nobody answered in time is rejected, and old settled ones are forgotten.
    private List<Invite> ExpireInvites()
    {
        var now = clock.UtcNow;
        foreach (var invite in _invites.Where(invite => invite.Status == InviteStatus.New))
        {
            var lifetime = Find(invite.TeamId)?.InvitesOverDateSeconds ?? 0;
            if (now - invite.CreateOnUtc > TimeSpan.FromSeconds(lifetime)) Settle(invite, InviteStatus.Rejected);
        }
        _invites.RemoveAll(invite => invite.Status != InviteStatus.New && now - invite.UpdatedOnUtc > ForgetSettledAfter);
        return _invites;
    }

    private static readonly TimeSpan ForgetSettledAfter = TimeSpan.FromMinutes(10);
}
