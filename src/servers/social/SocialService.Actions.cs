/*
 * Registers the handlers for friendships, player cards and online status, and has the squad
 * handlers added at the end. A handler passed to On runs only after the caller's session is
 * verified, and with the service's lock held, so it can use the statuses and squads without
 * further locking. It refuses by throwing SocialRefusal, which On turns into an answer with
 * success false. Friendships and cards go to the store, while statuses live in memory and are
 * judged by their age when read.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;
using RegisterRequest = Corvane.FieldStrike.Meta.Contracts.Social.RegisterRequest;

namespace Corvane.FieldStrike.Servers.Social;

public sealed partial class SocialService
{
    /// <summary>
    /// Inclusive, and shared by player cards and squad parameters: 16 pairs pass, 17 are refused.
    /// </summary>
    private const int MaxParameters = 16;
    private const int MaxParameterLength = 256;

    private void MapActions()
    {
        On((AddFriendRequest request, Caller caller) =>
        {
            // Existing refuses a null or unknown id before anything is stored, so a friendship row
            // always names a player who had an account.
            var friend = Existing(request.FriendProfileId);
            SocialRefusal.Unless(friend != caller.ProfileId, "A player cannot befriend themselves.");
            _store.AddFriends(caller.ProfileId, friend);
            return new AddFriendResponse();
        });
        On((RemoveFriendRequest request, Caller caller) =>
        {
            // A null id, or someone who is no friend, removes nothing and still succeeds, so the
            // request can be repeated.
            if (request.FriendProfileId is { } friend) _store.RemoveFriends(caller.ProfileId, friend);
            return new RemoveFriendResponse();
        });
        // A friend with neither a card nor an account yields null and is dropped by OfType, so the
        // answer can be shorter than the stored list.
        On((GetFriendListRequest _, Caller caller) => new GetFriendListResponse
        {
            Profiles = _store.GetFriends(caller.ProfileId).Select(VisibleProfile).OfType<PlayerProfile>().ToList(),
        });

        // Bots have no profile, and an unknown id is no error: the end of a battle asks about everyone in it.
        On((GetRequest request, Caller _) => new GetResponse
        {
            Profile = string.IsNullOrEmpty(request.ProfileId) ? null : VisibleProfile(request.ProfileId),
        });
        // Distinct is needed because ToDictionary throws on a repeated key, and On does not catch
        // that exception. Unknown ids are listed as offline.
        On((GetStatusListRequest request, Caller _) => new GetStatusListResponse
        {
            StatusList = request.ProfileIdList.Distinct().ToDictionary(id => id, StatusOf),
        });
        On((SetProfilePropertiesRequest request, Caller caller) =>
        {
            // A null value fails too: its length is null, and comparing null with the limit gives
            // false.
            SocialRefusal.Unless(
                request.NewCustomParameters.Count <= MaxParameters &&
                request.NewCustomParameters.All(pair => pair.Key.Length <= MaxParameterLength && pair.Value?.Length <= MaxParameterLength),
                "The profile's parameters are too long.");
            _store.SetParameters(caller.ProfileId, request.NewCustomParameters);
            return new SetProfilePropertiesResponse();
        });
        On((SetStatusRequest request, Caller caller) =>
        {
            SocialRefusal.Unless(Enum.IsDefined(request.NewStatus), "There is no such status.");
            // The time is renewed even when the status stays the same; that is what keeps a player
            // from turning offline.
            _statuses[caller.ProfileId] = (request.NewStatus, _clock.UtcNow);
            return new SetStatusResponse();
        });

        // Profiles and sessions come from the meta server's accounts.
        On((RegisterRequest _, Caller _) => Refuse<RegisterResponse>());
        On((RemoveRequest _, Caller _) => Refuse<RemoveResponse>());
        On((StartSessionRequest _, Caller _) => Refuse<StartSessionResponse>());

        MapTeamActions();
    }

    /// <summary>
    /// It never returns; the type parameter only gives On the response type from which the refusal
    /// is built.
    /// </summary>
    private static T Refuse<T>() => throw new SocialRefusal("Profiles and sessions are made by the game's own server.");

    private string Existing(string? profileId)
    {
        SocialRefusal.Unless(profileId is not null && _store.FindAccountId(profileId) is not null, "There is no such player.");
        return profileId!;
    }

    /// <summary>A player's card, or null for someone who has published none and has no account either.</summary>
    private PlayerProfile? VisibleProfile(string profileId) =>
        _store.GetParameters(profileId) is { } parameters
            ? SocialStore.Profile(profileId, parameters)
            : _store.FindAccountId(profileId) is not null ? SocialStore.Profile(profileId, []) : null;

    /// <summary>
    /// Gives an empty card where VisibleProfile has none, so that a squad can be described with an
    /// entry for each member.
    /// </summary>
    private PlayerProfile ProfileOf(string profileId) => VisibleProfile(profileId) ?? SocialStore.Profile(profileId, []);

    /// <summary>
    /// With a status set at 12:00:00, a query at 12:00:05 still shows it, and one at 12:00:06 gives
    /// Offline. The old entry stays in the dictionary until the next SetStatus overwrites it.
    /// </summary>
    private PlayerStatus StatusOf(string profileId) =>
        _statuses.TryGetValue(profileId, out var status) && _clock.UtcNow - status.At <= SilenceMeansOffline
            ? status.Status
            : PlayerStatus.Offline;
}
