/*
 * Registers the squad handlers: creating, reading, inviting, answering, leaving and leading. Each
 * one checks the caller's standing first, through OwnSquad, LedSquad or a comparison of ids, and
 * only then changes the state held in Squads, so a refused request leaves squads and invitations
 * as they were. On holds the service's lock around a whole handler, which keeps a check valid
 * until the change that depends on it. Clients poll, so a change to a squad must also raise its
 * version.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Servers.Social;

public sealed partial class SocialService
{
    /// <summary>
    /// Config is read inside the handlers and not while mapping, because the constructor runs this
    /// before the content need be ready. On creation the size is clamped: with a configured maximum
    /// of 4, a request for 10 gives 4 and one for 1 gives 2. The inner Math.Max keeps the upper
    /// bound from falling below the lower, on which Clamp would throw.
    /// </summary>
    private void MapTeamActions()
    {
        // Asked again, it gives the squad that the caller is in already.
        On((CreateTeamRequest request, Caller caller) => new CreateTeamResponse
        {
            Team = Describe(_squads.Of(caller.ProfileId) ?? _squads.Create(
                caller.ProfileId,
                Math.Clamp(request.MaximumMembers, 2, Math.Max(2, Config.MaxTeamMembersCount)),
                Limited(request.TeamParameters),
                Math.Max(0, request.TeamLeaderDisconnectTimeSeconds),
                Math.Clamp(request.TeamInvitesOverDateInSeconds, 1, Math.Max(1, Config.TeamInviteAutoRejectSeconds)))),
        });

        // Only a squad's members read it, and a player in none is the one refusal, which is how a kick is learnt.
        On((CheckTeamUpdatesRequest _, Caller caller) => new CheckTeamUpdateResponse { Team = Describe(OwnSquad(caller)) });
        // A squad that has ended, or that a restart has forgotten, is no error: it is how a member learns that it is gone.
        On((GetTeamRequest request, Caller caller) =>
        {
            if (_squads.Find(request.TeamId) is not { } squad) return new GetTeamResponse();
            SocialRefusal.Unless(squad.Members.Contains(caller.ProfileId), "The player is not in that squad.");
            return new GetTeamResponse { Team = Describe(squad) };
        });
        On((GetTeamByProfileIdRequest request, Caller caller) =>
        {
            // Unlike CheckTeamUpdates, a player in no squad gets a successful answer with a null
            // team here.
            SocialRefusal.Unless(request.ProfileId == caller.ProfileId, "Only the player's own squad can be looked up.");
            return new GetTeamByProfileIdResponse { Team = _squads.Of(caller.ProfileId) is { } squad ? Describe(squad) : null };
        });

        On((SendInviteRequest request, Caller caller) =>
        {
            var squad = OwnSquad(caller);
            SocialRefusal.Unless(
                squad.LeaderId == caller.ProfileId || squad.InvitesAllowedFromEveryone, "Only the leader invites to the squad.");
            var invitee = Existing(request.ProfileToInviteId);
            SocialRefusal.Unless(!squad.Members.Contains(invitee), "The player is in the squad already.");
            SocialRefusal.Unless(!_squads.IsInvited(squad, invitee), "The player is invited already.");
            // Open invitations hold seats. In a squad of at most 4 with 2 members and 2
            // invitations open, 2 + 2 < 4 is false and a third invitation is refused. Lapsed ones
            // are dropped before the count.
            SocialRefusal.Unless(squad.Members.Count + _squads.PendingInvites(squad) < squad.MaximumMembers, "The squad is full.");
            // This counts the sender's open invitations across squads, including one they have
            // since left. With a configured maximum of 4, three may be open at once; the outer
            // Math.Max allows one even under a tiny maximum.
            SocialRefusal.Unless(
                _squads.InvitesFrom(caller.ProfileId) < Math.Max(1, Config.MaxTeamMembersCount - 1),
                "The player has as many invitations open as a full squad needs; wait for an answer.");
            return new SendInviteResponse { InviteId = _squads.Invite(squad, caller.ProfileId, invitee).Id };
        });

        // Joining adds the member and settles the invitation at once, and leaves the squad that the player was in. A settled
        // invitation is forgotten, so the lists hold open ones only.
        On((AcceptInviteRequest request, Caller caller) =>
        {
            // FindInvite drops lapsed invitations first, so an expired one is refused in the same
            // way as an unknown one or one meant for someone else.
            var invite = _squads.FindInvite(request.InviteId);
            SocialRefusal.Unless(invite?.ProfileId == caller.ProfileId, "There is no such open invitation.");
            var squad = _squads.Find(invite!.TeamId);
            SocialRefusal.Unless(squad is not null, "The squad is gone.");
            // Only members count here, not open invitations, because the one being accepted is
            // itself still among those.
            SocialRefusal.Unless(squad!.Members.Count < squad.MaximumMembers, "The squad is full.");
            // Settling comes after the last check, so a refused acceptance leaves the invitation
            // open for another try.
            _squads.Settle(invite, InviteStatus.Accepted);
            // Join first takes the player out of their old squad, which may hand over its
            // leadership or end it.
            _squads.Join(squad, caller.ProfileId);
            return new AcceptInviteResponse { Team = Describe(squad) };
        });
        On((RejectInviteRequest request, Caller caller) =>
        {
            // An invitation that is unknown, lapsed or someone else's is left alone and the answer
            // is still a success, so rejecting twice does no harm.
            if (_squads.FindInvite(request.InviteId) is { } invite && invite.ProfileId == caller.ProfileId)
                _squads.Settle(invite, InviteStatus.Rejected);
            return new RejectInviteResponse();
        });
        On((GetInviteRequest request, Caller caller) =>
        {
            var invite = _squads.FindInvite(request.InviteId);
            // The invitee and the members of the inviting squad may read it. Others get the same
            // text as for an invitation that does not exist.
            SocialRefusal.Unless(
                invite is not null && (invite.ProfileId == caller.ProfileId || _squads.Find(invite.TeamId)?.Members.Contains(caller.ProfileId) == true),
                "There is no such open invitation.");
            return new GetInviteResponse { Invite = invite };
        });

        // Versions are not kept for the lists: the whole list is always new, which a client may always take.
        On((GetInviteListRequest request, Caller caller) => new GetInviteListResponse
        {
            WasUpdated = true,
            CurrentVersion = unchecked((byte)(request.CurrentVersion + 1)),
            Invites = _squads.InvitesTo(caller.ProfileId),
        });
        // A player in no squad is refused here by OwnSquad, whereas the personal list above is
        // then still answered. The version wraps from 255 to 0.
        On((GetTeamInviteListRequest request, Caller caller) => new GetTeamInviteListResponse
        {
            WasUpdated = true,
            CurrentVersion = unchecked((byte)(request.CurrentVersion + 1)),
            Invites = _squads.InvitesOf(OwnSquad(caller)),
        });

        On((LeaveTeamRequest _, Caller caller) =>
        {
            // Does nothing for a player in no squad, so leaving twice succeeds.
            _squads.Leave(caller.ProfileId);
            return new LeaveTeamResponse();
        });
        On((KickPlayerRequest request, Caller caller) =>
        {
            var squad = LedSquad(caller);
            SocialRefusal.Unless(request.ProfileToKickId != caller.ProfileId, "The leader leaves rather than kicks themselves.");
            SocialRefusal.Unless(request.ProfileToKickId is { } kicked && squad.Members.Contains(kicked), "The player is not in the squad.");
            // Leave acts on whichever squad the player is in. The membership check above makes
            // that this one, since a player is in one squad at a time. Leave also raises the
            // version.
            _squads.Leave(request.ProfileToKickId!);
            return new KickPlayerResponse { Team = Describe(squad) };
        });
        On((UpdateTeamLeaderRequest request, Caller caller) =>
        {
            var squad = LedSquad(caller);
            SocialRefusal.Unless(
                request.NewTeamLeaderId is { } leader && squad.Members.Contains(leader), "The new leader is not in the squad.");
            // The former leader stays a member and keeps their place in the order of succession.
            squad.LeaderId = request.NewTeamLeaderId!;
            // Setting a property does not raise the version by itself, so Changed has to follow
            // each direct edit.
            squad.Changed();
            return new UpdateTeamLeaderResponse { Team = Describe(squad) };
        });
        On((UpdateTeamParametersRequest request, Caller caller) =>
        {
            var squad = LedSquad(caller);
            // Replaces the whole set, so keys that the request omits are gone. Limited throws
            // before the assignment, which keeps the old parameters on a refusal.
            squad.Parameters = Limited(request.TeamParameters);
            squad.Changed();
            return new UpdateTeamParametersResponse { Team = Describe(squad) };
        });
        On((UpdateInviteSecurityRequest request, Caller caller) =>
        {
            var squad = LedSquad(caller);
            // While true, SendInvite lets any member invite; the limits on seats and open
            // invitations still apply.
            squad.InvitesAllowedFromEveryone = request.AreInvitesAllowedFromEveryone;
            squad.Changed();
            return new UpdateInviteSecurityResponse { Team = Describe(squad) };
        });
    }

    private Squads.SquadRecord OwnSquad(Caller caller) =>
        _squads.Of(caller.ProfileId) ?? throw new SocialRefusal("The player is in no squad.");

    /// <summary>
    /// Refuses both a player in no squad and a member who does not lead, so a handler that gets a
    /// squad back may change it.
    /// </summary>
    private Squads.SquadRecord LedSquad(Caller caller)
    {
        var squad = OwnSquad(caller);
        SocialRefusal.Unless(squad.LeaderId == caller.ProfileId, "Only the squad's leader may do that.");
        return squad;
    }

    /// <summary>
    /// Cards are read from the store at each call, so a member's newly published card shows without
    /// the squad's version changing.
    /// </summary>
    private Team Describe(Squads.SquadRecord squad) => _squads.Describe(squad, ProfileOf);

    private static Dictionary<string, string> Limited(Dictionary<string, string> parameters)
    {
        SocialRefusal.Unless(
            parameters.Count <= MaxParameters &&
            parameters.All(pair => pair.Key.Length <= MaxParameterLength && pair.Value?.Length <= MaxParameterLength),
            "The squad's parameters are too long.");
        // A copy, so that the squad owns its dictionary apart from the request's.
        return new(parameters);
    }
}
