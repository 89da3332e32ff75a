/*
 * Takes players into and out of matches and serves what they earned there. Searches go to the
 * matchmaker and rooms to the room service, both by account id, while results and extra rewards
 * are read or changed in the account.
 */
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed partial class GameHub
{
    private const string Region = "local";

    public Task<ResponseOption<List<RegionServerResponse>>> GetServerFromEachRegion() =>
        Ok<List<RegionServerResponse>>([new() { Region = Region, Address = rooms.AddressFor(Connection) }]);

    public Task<ResponseOption> MakeMatch(MatchRequest requestedMatch) => Ok(matchmaker.Search(AccountId, requestedMatch));
    public Task<ResponseOption> MakeMatchWithTeam(MatchRequest requestedMatch) => Ok(matchmaker.SearchWithSquad(AccountId, requestedMatch));

    public Task<ResponseOption> Cheat_StartMatch(InCheatRoomMatchRequest requestedMatch)
    {
        // Permission is checked before the search is cancelled, so a refused cheat leaves a
        // running search alone. The search must end before the room opens, or it could still place
        // the player in another match.
        RequireCheats();
        matchmaker.CancelSearch(AccountId);
        return Ok(rooms.OpenCheatRoom(AccountId, requestedMatch));
    }

    public Task<ResponseOption> Cheat_JoinMatch(string region)
    {
        RequireCheats();
        matchmaker.CancelSearch(AccountId);
        return Ok(rooms.JoinCheatRoom(AccountId));
    }

    public Task LeaveGame()
    {
        // Either call alone would leave the player half in: still being searched for, or still in
        // a room.
        matchmaker.CancelSearch(AccountId);
        rooms.Leave(AccountId);
        return Task.CompletedTask;
    }

    public Task<ResponseOption<MatchResultsData>> GetMatchResults(Guid roomId)
    {
        // Booking comes before the read, so that a match that has ended but is not yet in the
        // account is there to be found.
        rooms.BookUnbooked(AccountId);
        return Ok(accounts.Read(AccountId, game => game.Matches.GetResults(roomId)));
    }
    public Task IncreaseMatchReward(Guid roomId) => Apply(game => game.Matches.IncreaseReward(roomId));
    public Task ActivateMatchPremiumReward(Guid roomId) => Apply(game => game.Matches.GrantPremiumDifference(roomId));
}
