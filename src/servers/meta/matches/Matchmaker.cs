using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Utils;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Gathers those who search at about the same time into one room. Bots take the other seats, so nobody waits for long.</summary>
public sealed class Matchmaker(
    AccountService accounts,
    MatchRooms rooms,
    OnlinePlayers online,
    ISquadDirectory squads,
    IGameContent content,
    LocalServerOptions options,
    ILogger<Matchmaker> log)
{
    /// <summary>How long a search waits for company, when anybody else is online.</summary>
    public static readonly TimeSpan GatheringTime = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    private readonly List<Gathering> _gatherings = [];
    private readonly Random _random = options.CreateRandom();
    private readonly Lazy<int> _teamSize =
        new(() => content.Config.MatchConfig.Min(match => content.CreateMode(match.Mode, default).MaxPlayers) / 2);

    public Task Search(Guid accountId, MatchRequest request)
    {
        var (modes, isTutorial) = accounts.Read(accountId, game => (SoloModes(game, request), IsDueTutorialBattle(game)));
        CancelSearch(accountId);
        return isTutorial ? rooms.OpenTutorialRoom(accountId) : Enqueue([accountId], squadId: "", modes);
    }

    /// <summary>Without a squad, as when the social service has just lost it, the player fights alone.</summary>
    public async Task SearchWithSquad(Guid accountId, MatchRequest request)
    {
        if (squads.FindSquad(accountId) is not { } squad)
        {
            await Search(accountId, request);
            return;
        }

        Refusal.Unless(squad.Leader == accountId, "Only the leader starts a squad's search.");
        var modes = accounts.Read(accountId, game => OpenModes(game, request));
        // A member who is fighting already stays in that battle; the others go with the leader.
        var members = squad.Members.OrderBy(member => member != accountId)
            .Where(member => member == accountId || (online.IsOnline(member) && !rooms.IsInBattle(member)))
            .Take(_teamSize.Value).ToList();
        // The squad plays only what every one of its members may play.
        foreach (var member in members.Skip(1)) modes = modes.Intersect(accounts.Read(member, LevelModes)).ToList();
        Refusal.Unless(modes.Count > 0, "None of those modes is open to every member of the squad.", ApiErrorCode.NoModeOpenToSquad);
        members.ForEach(CancelSearch);

        // Not to the leader, who is waiting for the match already and would join it twice.
        await Task.WhenAll(members.Where(member => member != accountId)
            .Select(member => online.Push(member, (client, _) => client.MatchMakingWithTeamStarted(new()))));
        await Enqueue(members, squad.Id, modes);
    }

    public void CancelSearch(Guid accountId)
    {
        lock (_gate)
        {
            foreach (var gathering in _gatherings) gathering.Seats.RemoveAll(seat => seat.AccountId == accountId);
            _gatherings.RemoveAll(gathering => gathering.Seats.Count == 0);
        }
    }

    // The client's lesson steps say whether it expects the first battle; the booking says whether it has had it.
    private static bool IsDueTutorialBattle(AccountGame game) =>
        game.Config.TutorialConfig.IsOn && !game.Player.Tutorial.IsCompleted() && game.Player.Tutorial.IsTutorialGame()
        && !game.Account.IsFirstBattleBooked;

    private static List<MatchType> OpenModes(AccountGame game, MatchRequest request)
    {
        var modes = LevelModes(game).Intersect(request.MatchTypes ?? []).ToList();
        return modes.Count > 0 ? modes : throw new Refusal("None of those modes is open to the player.", ApiErrorCode.NoModeOpenToPlayer);
    }

    private static List<MatchType> LevelModes(AccountGame game) =>
        [.. game.Config.MatchConfig.Where(match => match.StartLevel <= game.Player.Level).Select(match => match.Mode)];

    // The first battles have a set mode each, which their loading pictures explain.
    private static List<MatchType> SoloModes(AccountGame game, MatchRequest request)
    {
        var modes = OpenModes(game, request);
        var planned = game.Config.SandboxConfig.SandboxDatas.FirstOrDefault(battle => battle.BattleNumber == game.Player.MatchStats.Count);
        return planned is not null && modes.Contains(planned.MatchType) ? [planned.MatchType] : modes;
    }

    private Task Enqueue(List<Guid> party, string squadId, List<MatchType> modes)
    {
        lock (_gate)
        {
            var gathering = _gatherings.Find(open => open.TryAdd(party, squadId, modes));
            if (gathering is null)
            {
                gathering = new Gathering(_teamSize.Value);
                gathering.TryAdd(party, squadId, modes);
                _gatherings.Add(gathering);
                _ = OpenLater(gathering);
            }

            var isEverybodyIn = online.Accounts.All(account => gathering.Seats.Exists(seat => seat.AccountId == account));
            return isEverybodyIn || gathering.IsFull ? Open(gathering) : Task.CompletedTask;
        }
    }

    private async Task OpenLater(Gathering gathering)
    {
        try
        {
            await Task.Delay(GatheringTime, options.Clock);
            await Open(gathering);
        }
        catch (Exception error)
        {
            log.LogError(error, "A room could not be opened");
        }
    }

    // The room is open before the lock is released, so a player who cancels is either not in it or can be taken out of it.
    private Task Open(Gathering gathering)
    {
        lock (_gate)
        {
            if (!_gatherings.Remove(gathering)) return Task.CompletedTask;

            // One who has left the squad since its search began keeps the seat, but no longer fights under the squad's name.
            var seats = gathering.Seats.ConvertAll(seat =>
                seat.SquadId == "" || squads.FindSquad(seat.AccountId)?.Id == seat.SquadId ? seat : seat with { SquadId = "" });
            return rooms.OpenRoom(gathering.Modes.SelectRandom(_random), MapCatalog.Rotation.SelectRandom(_random), seats);
        }
    }
}
