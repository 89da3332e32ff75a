using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Meta.Data;
using Microsoft.Extensions.Logging;
using SquadAction = Corvane.FieldStrike.Modules.Analytics.AnalyticsManager.SquadAction;
using NotificationType = Corvane.FieldStrike.Client.Social.TeamNotificationsManager.NotificationType;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class SocialManager
{
    /// <summary>Longer than a team check takes to come back, so that one asked for before an invitation went out has come.</summary>
    private static readonly TimeSpan InvitationListingDelay = TimeSpan.FromSeconds(5);

    /// <returns>The invitation's id; null when none was sent.</returns>
    public async Task<string?> SendTeamInvite(PlayerData data)
    {
        if (teamMembersById.ContainsKey(data.ProfileId) || apiHandler is null) return null;

        var timer = new SimpleTimer(new SimpleTimerState { StartTime = Clock.UtcNow, Duration = apiHandler.InvitationWaitTime }, Clock);
        fakeInvitedTeamMembersById[data.ProfileId] = new TeamMember(data, TeamMemberStatus.Waiting, PlayerStatus.Online, timer);
        TeamUpdated?.Invoke();

        var pending = new PendingInvitation(data);
        pendingInvitations.Enqueue(pending);
        TryInvitePlayerToTeam();
        return await pending.Task.Task;
    }

    public async Task LeaveTeam()
    {
        Analytics?.SendSquadAction(TeamId, SquadAction.Leave);
        if (apiHandler is not { } handler) return;
        leavingTeam++;
        try
        {
            await handler.LeaveTeam();
        }
        finally
        {
            leavingTeam--;
        }
        handler.SetStatusAsync(PlayerStatus.Online, true);
    }

    public Task KickTeamPlayer(string profileId) => apiHandler?.KickTeamPlayer(profileId) ?? Task.CompletedTask;

    public async Task ChangeTeamLeader(string newLeaderProfileId)
    {
        if (apiHandler is not null && await apiHandler.ChangeTeamLeader(newLeaderProfileId))
            Analytics?.SendSquadAction(TeamId, SquadAction.Change_leader);
    }

    public void SendChatMessage(string message)
    {
        if (string.IsNullOrEmpty(TeamId)) return;
        apiHandler?.SendChatMessage(TeamId, message, null);
    }

    public void MarkChatMessageAsRead(Guid messageId)
    {
        if (chatData is null) return;
        if (chatData.Messages.FirstOrDefault(message => message.Id == messageId) is { } read) read.IsRead = true;
        ChatUpdated?.Invoke(ChatUpdateReason.MessageRead);
    }

    internal async Task<bool> CreateTeam()
    {
        if (apiHandler is not { } handler) return false;
        var created = await handler.CreateTeam(
            [], socialConfiguration.MaxTeamMembersCount, socialConfiguration.TeamLeaderChangeSeconds, socialConfiguration.TeamInviteAutoRejectSeconds);
        if (created) handler.SetStatusAsync(PlayerStatus.InTeam, false);
        return created;
    }

    /// <summary>An invitation that the service no longer holds, as one that ran out or whose squad ended or filled, is said so.</summary>
    internal async Task AcceptTeamInvite(string inviteId)
    {
        if (apiHandler is not { } handler) return;
        if (await handler.AcceptTeamInvite(inviteId))
        {
            handler.SetStatusAsync(PlayerStatus.InTeam, false);
            return;
        }

        ScreensController.ShowMessageBox(
            LocKeys.Social.InvitationTitle, LocKeys.Social.InvitationGoneDescription, new PopupOptionInfo(LocKeys.Social.InvitationGoneButton));
    }

    internal async Task RejectTeamInvite(string inviteId)
    {
        if (apiHandler is null) return;
        await apiHandler.RejectTeamInvite(inviteId);
        Analytics?.SendSquadAction(TeamId, SquadAction.Rejected);
    }

    private async void TryInvitePlayerToTeam()
    {
        while (currentPendingInvitation is null && pendingInvitations.TryDequeue(out var pending))
        {
            currentPendingInvitation = pending;
            string? inviteId = null;
            try
            {
                inviteId = await InvitePlayerToTeam(pending.PlayerData);
            }
            catch (Exception exception)
            {
                MLog<SocialLog>.Log.LogWarning("Invite to team, exception: " + exception);
            }
            if (currentPendingInvitation != pending) return;

            pending.Task.TrySetResult(inviteId);
            currentPendingInvitation = null;
        }
    }

    private async Task<string?> InvitePlayerToTeam(PlayerData data)
    {
        string? inviteId = null;
        invitationsUnderWay++;
        try
        {
            if (!IsInTeam && !await CreateTeam()) return null;
            if (teamMembersById.ContainsKey(data.ProfileId)) return null;
            if (GetFriend(data.ProfileId) is not { Status: PlayerStatus.Online }) return null;

            inviteId = await apiHandler!.SendTeamInvite(data.ProfileId);
            if (string.IsNullOrEmpty(inviteId)) return null;

            lastInvitationSentAt = Clock.UtcNow;

            Analytics?.SendSquadAction(TeamId, SquadAction.Invite);
            return inviteId;
        }
        finally
        {
            invitationsUnderWay--;
            if (string.IsNullOrEmpty(inviteId)) fakeInvitedTeamMembersById.Remove(data.ProfileId);
        }
    }

    private void ChatUpdatedHandler(SocialApiHandler.ChatData? data)
    {
        if (data is null || chatData is null) chatData = new ChatData();
        if (data is null) return;

        var added = false;
        foreach (var message in data.Messages)
        {
            if (chatData.Messages.Any(known => known.Id == message.Id)) continue;
            chatData.Messages.Add(new ChatMessage
            {
                Id = message.Id,
                Time = message.CreatedOn,
                PlayerId = message.PlayerUid,
                Nickname = message.PlayerName,
                Text = message.Message,
                IsRead = message.PlayerUid == ProfileId,
            });
            added = true;
        }
        if (data.Messages.Count > 0) chatData.Messages = [.. chatData.Messages.OrderBy(message => message.Time)];
        if (added) ChatUpdated?.Invoke(ChatUpdateReason.NewMessage);
    }

    private void AddChatNotificationMessage(NotificationType type, string nickname)
    {
        if (chatData is null) return;
        chatData.Messages.Add(new ChatMessage
        {
            Id = Guid.Empty,
            Time = Clock.UtcNow,
            Nickname = nickname,
            IsRead = true,
            IsNotification = true,
            NotificationType = type,
        });
        ChatUpdated?.Invoke(ChatUpdateReason.NewMessage);
    }

    private void Notice(NotificationType type, string nickname)
    {
        AddChatNotificationMessage(type, nickname);
        TeamNotificationsManager.Instance?.SendNotification(nickname, type);
    }

    private void TeamUpdatedHandler(SocialApiHandler.TeamData? data) => UpdateTeam(data).Forget();

    private async Task UpdateTeam(SocialApiHandler.TeamData? data)
    {
        if (data is null)
        {
            if (IsInTeam && !IsTeamLeader) Analytics?.SendSquadAction(TeamId, SquadAction.Kicked);
            if (IsInTeam && leavingTeam == 0) squadInDoubt = TeamId;
            apiHandler?.SetStatusAsync(isInGame ? PlayerStatus.InGame : PlayerStatus.Online, true);
            ClearTeam();

            // Every poll without a squad asks again, until the service has answered.
            if (squadInDoubt is { } lost) FindWhetherSquadEnded(lost).Forget();
            TellOfEndedSquad();
            return;
        }

        squadEndedUntold = false;
        squadInDoubt = null;

        var (wasInTeam, wasLeader, oldLeader) = (IsInTeam, IsTeamLeader, TeamLeaderId);
        IsInTeam = true;
        IsTeamLeader = data.LeaderId == ProfileId;
        TeamId = data.Id;
        TeamLeaderId = data.LeaderId;

        if (!wasInTeam) Analytics?.SendSquadAction(TeamId, IsTeamLeader ? SquadAction.Create : SquadAction.Accepted);
        else if (!wasLeader && IsTeamLeader) Analytics?.SendSquadAction(TeamId, SquadAction.Got_leader);

        if (wasInTeam && oldLeader != data.LeaderId && data.Members.All(member => member.ProfileId != oldLeader) &&
            (data.Members.Count > 1 || data.InvitedMembers.Count > 0) &&
            PlayerData.Create(data.Members.FirstOrDefault(member => member.ProfileId == data.LeaderId)) is { } leader)
            Notice(NotificationType.LeaderChanged, leader.Nickname);

        var previousMembers = teamMembersById.Values.ToList();
        teamMembersById = [];
        foreach (var profile in data.Members)
        {
            if (profile.ProfileId is { } id) fakeInvitedTeamMembersById.Remove(id);
            if (PlayerData.Create(profile) is not { } card) continue;

            var status = card.ProfileId == data.LeaderId ? TeamMemberStatus.Leader : TeamMemberStatus.Accepted;
            teamMembersById[card.ProfileId] = new TeamMember(card, status, data.PlayerStatuses.GetValueOrDefault(card.ProfileId, PlayerStatus.Offline));
            if (card.ProfileId != ProfileId && previousMembers.All(member => member.Data.ProfileId != card.ProfileId))
                Notice(NotificationType.PlayerAcceptedInvite, card.Nickname);
        }
        foreach (var member in previousMembers)
            if (member.Data.ProfileId != ProfileId && !teamMembersById.ContainsKey(member.Data.ProfileId))
                Notice(NotificationType.PlayerLeftTeam, member.Data.Nickname);

        var previousInvitees = invitedTeamMembersById.Values.ToList();
        invitedTeamMembersById = [];
        foreach (var invited in data.InvitedMembers)
        {
            if (invited.Profile?.ProfileId is not { } id) continue;
            fakeInvitedTeamMembersById.Remove(id);
            if (invitedTeamMembersById.ContainsKey(id) || PlayerData.Create(invited.Profile) is not { } card) continue;

            SimpleTimer? timer = invited.InviteTime == DateTime.MinValue ? null : new SimpleTimer(
                new SimpleTimerState { StartTime = invited.InviteTime, Duration = apiHandler!.InvitationWaitTime }, Clock);
            invitedTeamMembersById[id] = new TeamMember(card, TeamMemberStatus.Waiting, data.PlayerStatuses.GetValueOrDefault(id, PlayerStatus.Offline), timer);
        }
        // A refresh asks for the squad before its invitations, so one who accepts in between is in neither for that refresh: an
        // invitee is said to have declined only when the next refresh has not brought them in either.
        var leftInvitations = leftInvitees;
        leftInvitees = [];
        foreach (var invitee in previousInvitees)
            if (!invitedTeamMembersById.ContainsKey(invitee.Data.ProfileId) && !teamMembersById.ContainsKey(invitee.Data.ProfileId))
                leftInvitees.Add(invitee.Data);
        foreach (var invitee in leftInvitations)
            if (!invitedTeamMembersById.ContainsKey(invitee.ProfileId) && !teamMembersById.ContainsKey(invitee.ProfileId))
                Notice(NotificationType.PlayerRejectedInvite, invitee.Nickname);

        // A leader who has just made the squad for an invitation is alone until it is sent, and a check asked for just before
        // the sending may come back without it: neither is a reason to leave. Nor is an invitee who has only just dropped out of
        // the list: the next refresh tells whether he joined, or tells the leader that he declined before the squad ends.
        if (teamMembersById.Count == 1 && invitedTeamMembersById.Count == 0 && invitationsUnderWay == 0 && leftInvitees.Count == 0
            && Clock.UtcNow - lastInvitationSentAt > InvitationListingDelay)
        {
            await LeaveTeam();
            ClearTeam();
            return;
        }
        TeamUpdated?.Invoke();
    }

    // Nobody is told when a squad is forgotten, as all are when the server restarts: a member who neither left nor was removed
    // finds the squad gone. The answer may come at once, from servers on this machine, or not at all, from ones that have just
    // gone down again: it counts only for the squad still in doubt, and a failed question is asked again.
    private async Task FindWhetherSquadEnded(string teamId)
    {
        if (checkingSquad || apiHandler is not { } handler) return;
        checkingSquad = true;
        bool exists;
        try
        {
            exists = await handler.TeamExists(teamId);
        }
        catch (Exception exception)
        {
            MLog<SocialLog>.Log.LogWarning("Check whether team " + teamId + " exists, exception: " + exception.Message);
            return;
        }
        finally
        {
            checkingSquad = false;
        }

        if (squadInDoubt != teamId) return;
        squadInDoubt = null;
        if (exists) return;
        squadEndedUntold = true;
        TellOfEndedSquad();
    }

    /// <summary>
    /// In the lobby, where the player can form the squad again; a battle keeps it for the way back. A box that stands already, as the
    /// lost connection's that brought the player there, says the cause first: the squad's end waits for a poll after it is closed.
    /// </summary>
    private void TellOfEndedSquad()
    {
        if (!squadEndedUntold || Main.AppStateManager.CurrentState != AppState.Lobby) return;
        if (ScreensController.IsPopupActive<MessageBoxPopup>()) return;
        squadEndedUntold = false;
        ScreensController.ShowMessageBox(
            LocKeys.Social.SquadEndedTitle, LocKeys.Social.SquadEndedDescription, new PopupOptionInfo(LocKeys.Social.SquadEndedButton));
    }

    private void ClearTeam()
    {
        IsInTeam = false;
        IsTeamLeader = false;
        TeamId = null;
        TeamLeaderId = null;
        teamMembersById = [];
        invitedTeamMembersById = [];
        fakeInvitedTeamMembersById = [];
        leftInvitees = [];
        chatData = null;

        while (pendingInvitations.TryDequeue(out var queued)) queued.Task.TrySetResult(null);
        if (currentPendingInvitation is { } current)
        {
            current.Task.TrySetResult(null);
            currentPendingInvitation = null;
        }
        TeamUpdated?.Invoke();
        ChatUpdated?.Invoke(ChatUpdateReason.Reset);
    }

    /// <summary>
    /// The lobby's own screens, where the player can take an invitation up. The trooper screen is where every battle comes back
    /// to, so an invitation that reaches a player there, or on the daily tasks, must not lapse unseen.
    /// </summary>
    private static bool OffersInvitations(BaseScreen? screen) => screen is Lobby.LobbyScreen or Lobby.ProfileInfoScreen or Lobby.ShopScreen
        or Lobby.CharacterSelectionScreen or Lobby.EquipmentScreen or Lobby.DailyTasksScreen;

    private void TeamInvitesUpdatedHandler(SocialApiHandler.TeamInvitesData? data) => OfferInvites(data).Forget();

    private async Task OfferInvites(SocialApiHandler.TeamInvitesData? data)
    {
        if (!TutorialManager.IsTutorialCompleted() || data is null) return;
        if (!OffersInvitations(ScreensController.CurrentScreen)) return;

        foreach (var invite in data.Invites)
        {
            if (invite.Id is not { } inviteId || displayedInvites.Contains(inviteId) || IsInvitationExpired(invite)) continue;
            displayedInvites.Add(inviteId);
            var (found, sender) = await FindPlayer(invite.SenderProfileId ?? "");
            if (!found) continue;

            ScreensController.ShowPopup<TeamInvitationPopup>().Setup(
                invite,
                sender!.Nickname,
                player.SocialData.TeamRewardPercents,
                () => RejectTeamInvite(inviteId).Forget(),
                () => AcceptTeamInvite(inviteId).Forget());
        }
    }
}
