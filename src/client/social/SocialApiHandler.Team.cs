/*
 * Keeps the held squad in step with the service and lets refreshes take turns. UpdateTeam queues a
 * call and awaits its completion, TryUpdateTeam works through the queue, and UpdateTeamCall does
 * one refresh: squad first, then invitations, then statuses, then the events. The squad can change
 * during any await, so answers are compared with the squad that was asked about before they are
 * used. There are no locks; the queue relies on its callers sharing one thread.
 */
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class SocialApiHandler
{
    public async Task LeaveTeam() => await LeaveTeam(refresh: true);

    /// <summary>
    /// The refresh is left out when a running refresh calls this. A high-priority call would then
    /// queue behind the very one that awaits it, and neither would finish.
    /// </summary>
    private async Task LeaveTeam(bool refresh)
    {
        try
        {
            await api.TeamApi.LeaveTeamAsync();
        }
        catch (TeamException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Leave team, exception: " + exception);
        }

        // Reached after a TeamException too, so the player is out of the squad on this device even
        // if the service refused.
        teamVersion = 0;
        team = null;
        teamInvitesInProgress.Clear();
        teamInvitesListVersion = 0;
        teamInvites = [];
        lastChatMessageId = null;
        if (refresh) await UpdateTeam(UpdateTeamCallPriority.High);
    }

    /// <summary>One refresh runs at a time, and one after the player's own change never waits behind routine polls.</summary>
    private async Task UpdateTeam(UpdateTeamCallPriority priority)
    {
        if (priority == UpdateTeamCallPriority.High)
        {
            // The list is copied first because the loop removes entries from the one it searches.
            foreach (var low in pendingUpdateTeamCalls.Where(call => call.Priority == UpdateTeamCallPriority.Low).ToList())
            {
                pendingUpdateTeamCalls.Remove(low);
                // Releases the poll loop that awaits this call; without a result it would wait for
                // good.
                low.Task.TrySetResult(false);
            }
            // The running poll is disowned, not stopped: its requests go on, but the slot is free
            // and the new call can start at once.
            if (currentPendingUpdateTeamCall is { Priority: UpdateTeamCallPriority.Low } running)
            {
                running.Task.TrySetResult(false);
                currentPendingUpdateTeamCall = null;
            }
        }
        else if (pendingUpdateTeamCalls.Any(call => call.Priority == UpdateTeamCallPriority.High))
        {
            // A waiting high-priority refresh will bring the same news, so the poll ends here
            // without queueing.
            return;
        }

        var call = new UpdateTeamCallData { Priority = priority };
        pendingUpdateTeamCalls.Add(call);
        TryUpdateTeam().Forget();
        await call.Task.Task;
    }

    private async Task TryUpdateTeam()
    {
        // An occupied slot means that another run of this loop is at work and will reach the new
        // call itself.
        while (currentPendingUpdateTeamCall is null && pendingUpdateTeamCalls.Count > 0)
        {
            var call = currentPendingUpdateTeamCall = pendingUpdateTeamCalls[0];
            pendingUpdateTeamCalls.RemoveAt(0);
            await UpdateTeamCall();
            // A high-priority call took the slot during the await. Its own loop serves the rest of
            // the queue, so this one leaves without touching the slot.
            if (currentPendingUpdateTeamCall != call) return;

            call.Task.TrySetResult(true);
            currentPendingUpdateTeamCall = null;
        }
    }

    /// <summary>
    /// Catches every exception, those of event subscribers included. One that escaped would leave
    /// the slot occupied and block later refreshes.
    /// </summary>
    private async Task UpdateTeamCall()
    {
        try
        {
            await GetTeamUpdate();
            var invited = await GetInvitedTeamMembers();
            // Read after GetTeamUpdate, which may have dropped the squad. The null events tell
            // subscribers to clear squad and chat.
            if (team is not { } held)
            {
                TeamUpdated?.Invoke(null);
                ChatUpdated?.Invoke(null);
                return;
            }

            invited ??= [];
            // Statuses are asked for members and invitees in one request: two members and one
            // invitee make three ids.
            var ids = held.Members.Keys.Concat(invited.Select(member => member.Profile!.ProfileId!)).ToList();
            var statuses = await api.ProfileApi.GetStatusListAsync(version, ids);

            // Left or swapped while the statuses were asked for: the squad held would come back for a poll.
            if (team?.Id != held.Id) return;
            TeamUpdated?.Invoke(new TeamData
            {
                Members = held.Members.Values.ToList(),
                InvitedMembers = invited,
                Id = held.Id,
                LeaderId = held.LeaderId,
                PlayerStatuses = statuses,
            });
        }
        catch (Exception exception)
        {
            MLog<SocialLog>.Log.LogWarning("Update team, exception: " + exception);
        }
    }

    private async Task GetTeamUpdate()
    {
        if (team is not { } asked) return;
        try
        {
            var answer = await api.TeamApi.CheckTeamUpdateAsync(teamVersion);

            // A late answer about a squad that the player has left or swapped meanwhile would bring the old one back.
            if (team?.Id != asked.Id || answer is null) return;
            // The version is a byte and wraps: after 255 comes 0, and unchecked keeps that from
            // throwing in a checked build.
            teamVersion = unchecked((byte)(teamVersion + 1));
            team = answer;
        }
        catch (TeamException exception)
        {
            if (team?.Id != asked.Id) return;
            MLog<SocialLog>.Log.LogWarning("Get team update, exception: " + exception);
            // A refused check is taken to mean that the squad is lost, so it is given up here too.
            await LeaveTeam(refresh: false);
        }
    }

    /// <summary>
    /// Null means no squad; an empty list means a squad without open invitations.
    /// </summary>
    private async Task<List<InvitedMember>?> GetInvitedTeamMembers()
    {
        if (team is null) return null;

        await GetTeamInvites();

        // The service forgets a settled invitation, so one that is no longer listed has been settled too.
        teamInvitesInProgress.RemoveWhere(id => !teamInvites.Any(invite => invite.ProfileId == id));
        var invited = new List<InvitedMember>();
        foreach (var invite in teamInvites.ToList())
        {
            // A settled or expired invitation frees its place in the set, so the player can be
            // invited again.
            if (invite.Status != InviteStatus.New || IsInvitationExpired(invite))
            {
                teamInvitesInProgress.Remove(invite.ProfileId!);
                continue;
            }
            invited.Add(new InvitedMember
            {
                Profile = await GetProfile(invite.ProfileId!),
                InviteId = invite.Id,
                InviteTime = invite.CreateOnUtc,
            });
        }
        return invited;
    }

    private async Task GetTeamInvites()
    {
        try
        {
            var answer = await api.TeamApi.GetTeamInviteList(teamInvitesListVersion);
            // Nothing changed since the version sent, so the held list stays valid.
            if (!answer.WasUpdated) return;
            teamInvitesListVersion = answer.CurrentVersion;
            teamInvites = answer.Invites;
        }
        catch (TeamException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Get team invites, exception: " + exception);
            // An empty list must go with version 0, or the next answer could be "not updated" and
            // leave it empty.
            teamInvitesListVersion = 0;
            teamInvites = [];
        }
    }
}
