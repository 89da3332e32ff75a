/*
 * Carries out the player's own actions on friends, squad and squad chat. A typical action calls
 * the service, stores the squad it returns and then awaits a high-priority UpdateTeam, so that
 * subscribers hear of the change without waiting for the next poll. Where a method returns a bool,
 * a refusal by the service is mostly logged and given as false, while exceptions of other kinds
 * reach the caller. Moving to another squad must also reset the chat position, since it belongs to
 * the old room.
 */
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class SocialApiHandler
{
    public Task UpdateProfileProperties(Dictionary<string, string> properties) => api.ProfileApi.SetProfilePropertiesAsync(properties);

    /// <summary>
    /// True comes after UpdateFriends has fetched the list anew and raised FriendsUpdated, so
    /// subscribers already have the new friend by then.
    /// </summary>
    public async Task<bool> AddToFriends(string profileId)
    {
        try
        {
            await api.FriendApi.AddFriendAsync(profileId);
            await UpdateFriends();
            return true;
        }
        catch (FriendException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Add friend " + profileId + ", exception: " + exception);
            return false;
        }
    }

    public async Task<bool> RemoveFromFriends(string profileId)
    {
        try
        {
            await api.FriendApi.RemoveFriendAsync(profileId);
            await UpdateFriends();
            return true;
        }
        catch (FriendException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Remove friend " + profileId + ", exception: " + exception);
            return false;
        }
    }

    public async Task<bool> CreateTeam(
        Dictionary<string, string> parameters, int maxMembers, int teamLeaderChangeSeconds, int teamInviteAutoRejectSeconds)
    {
        try
        {
            team = await api.TeamApi.CreateTeamAsync(parameters, maxMembers, teamLeaderChangeSeconds, teamInviteAutoRejectSeconds);
            // The id belongs to the previous room's chat; with null the first poll of the new room
            // asks without a starting point.
            lastChatMessageId = null;
            return true;
        }
        catch (TeamException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Create team, exception: " + exception);
            return false;
        }
    }

    /// <returns>The invitation's id; null when none was sent.</returns>
    public async Task<string?> SendTeamInvite(string profileId)
    {
        // The leader check comes first so that others take no place in the set. Add returns false
        // for an id already there, which stops a second call for the same player while the first
        // still awaits the service.
        if (!IsTeamLeader || !teamInvitesInProgress.Add(profileId)) return null;

        var sent = false;
        try
        {
            // The held list may be as old as the last poll, so it is refreshed before looking for
            // an open invitation to this player.
            await GetTeamInvites();
            if (teamInvites.Any(invite => invite.Status == InviteStatus.New && invite.ProfileId == profileId))
            {
                sent = true;
                return null;
            }

            var inviteId = await api.TeamApi.SendInviteAsync(profileId);
            if (string.IsNullOrEmpty(inviteId)) return null;

            await UpdateTeam(UpdateTeamCallPriority.High);
            return inviteId;
        }
        catch (TeamException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Send team invite to " + profileId + ", exception: " + exception);
            return null;
        }
        finally
        {
            // Whatever went wrong, the player can be invited again; only an invitation that stands keeps the place.
            if (!sent) teamInvitesInProgress.Remove(profileId);
        }
    }

    /// <summary>Whether the service still has the squad, the player in it or not. A failure of the exchange passes through.</summary>
    public async Task<bool> TeamExists(string teamId)
    {
        try
        {
            // A null answer is what counts as gone. A TeamException is still a reply from the
            // service and proves no absence, so it gives true.
            return await api.TeamApi.GetTeamAsync(teamId) is not null;
        }
        catch (TeamException)
        {
            return true;
        }
    }

    /// <summary>
    /// Does nothing unless this player leads the squad. A TeamException is not caught here and
    /// reaches the caller.
    /// </summary>
    public async Task KickTeamPlayer(string profileId)
    {
        if (!IsTeamLeader) return;
        team = await api.TeamApi.KickPlayerAsync(profileId);
        await UpdateTeam(UpdateTeamCallPriority.High);
    }

    public async Task<bool> AcceptTeamInvite(string inviteId)
    {
        // Held in a local until the service agrees, so that a refusal leaves the present squad and
        // its state untouched.
        Team? accepted;
        try
        {
            accepted = await api.TeamApi.AcceptInviteAsync(inviteId);
        }
        catch (TeamException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Accept team invite, exception: " + exception);
            return false;
        }

        team = accepted;
        teamVersion = accepted?.Version ?? 0;
        teamInvitesInProgress.Clear();
        // Version and list are reset together: with the old version the service could answer that
        // nothing changed, and the emptied list would stay empty.
        teamInvitesListVersion = 0;
        teamInvites = [];
        lastChatMessageId = null;

        // The old squad's lines must not show in the new one.
        ChatUpdated?.Invoke(null);
        await UpdateTeam(UpdateTeamCallPriority.High);
        return true;
    }

    /// <summary>
    /// A TeamException passes to the caller, and then no refresh follows.
    /// </summary>
    public async Task RejectTeamInvite(string inviteId)
    {
        await api.TeamApi.RejectInviteAsync(inviteId);
        await UpdateTeam(UpdateTeamCallPriority.High);
    }

    public async Task<bool> ChangeTeamLeader(string newLeaderProfileId)
    {
        Team? changed;
        try
        {
            changed = await api.TeamApi.UpdateTeamLeaderAsync(newLeaderProfileId);
        }
        catch (TeamException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Change team leader, exception: " + exception);
            return false;
        }

        // IsTeamLeader reads this field, so the leader's rights follow the service's answer at
        // once and not at the next poll.
        team = changed;
        teamVersion = changed?.Version ?? 0;
        await UpdateTeam(UpdateTeamCallPriority.High);
        return true;
    }

    /// <summary>
    /// Picks up a squad that the service still holds for this player though none may be held here.
    /// False means that none was found; an exception of the service passes through.
    /// </summary>
    public async Task<bool> CheckIfInTeam()
    {
        if (await GetTeamByProfileId(profileId) is not { } found) return false;

        team = found;
        teamVersion = found.Version;
        lastChatMessageId = null;
        // Once the status is InTeam, the unforced Online of the status loop no longer replaces it.
        SetStatusAsync(PlayerStatus.InTeam, false);
        await UpdateTeam(UpdateTeamCallPriority.High);
        return true;
    }

    /// <summary>
    /// Returns before the message is sent. A ChatException is logged and the caller never learns of
    /// it.
    /// </summary>
    public void SendChatMessage(string room, string message, Guid? lastMessageId) => PostChatMessage(room, message, lastMessageId).Forget();

    private async Task PostChatMessage(string room, string message, Guid? lastMessageId)
    {
        try
        {
            // Without an id from the caller, the last line received serves as the position. The
            // answer carries chat lines and goes the same way as a poll.
            var answer = await api.ChatApi.CreateMessageAsync(room, message, lastMessageId ?? lastChatMessageId);
            UpdateChat(answer.Chat ?? new());
        }
        catch (ChatException exception)
        {
            MLog<SocialLog>.Log.LogWarning("Send chat message, exception: " + exception);
        }
    }

    private Task<Team?> GetTeamByProfileId(string profileId) => api.TeamApi.GetTeamByProfileIdAsync(profileId);
}
