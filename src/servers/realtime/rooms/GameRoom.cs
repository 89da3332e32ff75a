using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>One match and its connections: who is in it, when its ticks fall due, and how it ends.</summary>
internal sealed partial class GameRoom
{
    // Clients read the winner from the last state that they applied, which trails the server by a few ticks.
    private const int FinalStateTicks = 10;
    private const int FarewellTicks = 100;

    private readonly RoomSetup setup;
    private readonly Match match;
    private readonly BotHosting bots;
    private readonly StateFeed feed = new();
    private readonly List<Session> sessions = [];
    private readonly List<SimulationCommandData> dueCommands = [];
    private readonly Dictionary<Participant, int> invitedAtMs = [];
    private readonly Dictionary<Participant, string> tickets = [];
    private int? startedAtMs;
    private int? endedAt;
    private MatchOutcome? outcome;

    public GameRoom(RoomId id, RoomSetup setup, Random random, int timeMs)
    {
        Id = id;
        this.setup = setup;
        match = new Match(setup, random);
        bots = new BotHosting(match, sessions);
        foreach (var player in setup.Players) Seat(player, timeMs);
        foreach (var bot in setup.Bots) match.Add(bot, Role.Bot);
    }

    public RoomId Id { get; }
    public Match Match => match;
    public bool IsClosed { get; private set; }
    public bool HasSeat => endedAt is null && match.CanGrow && match.Participants.Count(member => !member.IsBot) < setup.Mode.MaxPlayers;

    private bool IsFull => match.Participants.Count >= setup.Mode.MaxPlayers;

    public bool Expects(PlayerId playerId) => FindPlayer(playerId) is not null;

    public void Invite(RoomMember member, int timeMs)
    {
        var needsSeat = IsFull;
        var player = Seat(member, timeMs);
        if (needsSeat) Remove(match.Participants.Where(other => other.IsBot).MaxBy(bot => bot.Team == player.Team)!);
        AnnounceRoster();
    }

    public void Dismiss(PlayerId playerId)
    {
        if (FindPlayer(playerId) is not { } player) return;
        sessions.Find(session => session.Player == player)?.Client.Close();
        Remove(player);
    }

    /// <summary>Seats the player that the client names, if the client has shown the seat's ticket. An older connection ends.</summary>
    /// <param name="team">Given by a cheating client only.</param>
    /// <exception cref="ServerException">The join is refused, and whoever holds the seat keeps it.</exception>
    public Session Join(RemoteClient client, PlayerId playerId, TeamNo? team, int timeMs)
    {
        if (team is not null && !setup.AllowsCheats) throw new ServerException(ClientErrorCode.NotAReleaseFeature, "Not a cheat room");

        var player = FindPlayer(playerId)!;
        if (!SeatTicket.Fits(tickets[player], client.Credential.Span))
            throw new ServerException(ClientErrorCode.RoomKickedPlayer, "The connection has not shown the seat's ticket");

        if (team is TeamNo.First or TeamNo.Second && player.Trooper is null) player.Outcome.Team = team.Value;

        // A client that did not hear the answer in time asks again on a new connection.
        sessions.Find(session => session.Player == player)?.Client.Close();
        sessions.RemoveAll(session => session.Player == player);

        startedAtMs ??= timeMs;
        var tickBeganAt = startedAtMs.Value + Constants.ToMilliseconds(match.Now);
        client.Send(new GameJoinedData(
            setup.Mode.Mode, setup.Mode, Id, player.Team, player.Info, player.Id, match.Now, tickBeganAt,
            setup.BotsBehaviour, setup.Sandbox));
        client.Send(Roster.Of(match));
        sessions.Add(new Session(client, player, match.Now));
        return sessions[^1];
    }

    /// <summary>Runs every tick that is due. After a stall it catches up, since the clients' clocks never pause.</summary>
    public void Advance(int timeMs)
    {
        DropTheAbsent(timeMs);
        if (sessions.Count == 0 && (endedAt is not null || invitedAtMs.Count == 0)) Close(null);
        while (!IsClosed && timeMs - startedAtMs >= Constants.ToMilliseconds(match.Now + 1)) Step();
    }

    /// <summary>The outcome, once, as soon as there is one.</summary>
    public MatchOutcome? TakeOutcome()
    {
        var taken = outcome;
        outcome = null;
        return taken;
    }

    public void Close(ClientErrorCode? errorCode)
    {
        IsClosed = true;
        if (endedAt is null) Finish();
        foreach (var session in sessions)
        {
            if (errorCode is { } code) session.Client.Refuse(code);
            else session.Client.Close();
        }
    }

    private void Step()
    {
        dueCommands.Clear();
        foreach (var session in sessions) TakeCommands(session);
        match.Step(dueCommands);

        if (endedAt is null && match.EndReason is not null) Finish();
        if (endedAt is null) bots.Assign();

        var sinceEnd = match.Now - endedAt ?? 0;
        if (sinceEnd <= FinalStateTicks) feed.Publish(match.Now, match.World, sessions);
        if (sinceEnd == FinalStateTicks) AnnounceEnd();
        if (sinceEnd == FinalStateTicks + FarewellTicks) Close(null);
    }

    private void TakeCommands(Session session)
    {
        var first = dueCommands.Count;
        session.Inbox.TakeDue(match.Now + 1, dueCommands);

        // Dropped without a word: commands for a bot that has just changed hands are honest.
        for (var index = dueCommands.Count - 1; index >= first; index--)
        {
            var actorId = dueCommands[index].GameCommandData.ActorId;
            if (actorId != session.Player.Id && !bots.IsHost(session, actorId)) dueCommands.RemoveAt(index);
        }
    }

    private void DropTheAbsent(int timeMs)
    {
        for (var index = sessions.Count - 1; index >= 0; index--)
        {
            var session = sessions[index];
            if (match.Now - session.LastHeardAt >= Constants.PlayerKickByNoneRespondeTicksTreshold)
                session.Client.Refuse(ClientErrorCode.RoomKickedPlayer);
            if (session.Client.IsConnected) continue;

            // Until its first spawn a player may be between two attempts to connect, so its invitation stands.
            sessions.RemoveAt(index);
            if (session.Player.Trooper is not null || !invitedAtMs.ContainsKey(session.Player)) Remove(session.Player);
        }

        foreach (var (player, since) in invitedAtMs)
        {
            if (timeMs - since >= Constants.ToMilliseconds(Constants.PlayerJoinedTimeout)) EndInvitation(player);
        }
    }

    private Participant Seat(RoomMember member, int timeMs)
    {
        var player = match.Add(member, Role.Player);
        invitedAtMs[player] = timeMs;
        tickets[player] = member.Ticket;
        return player;
    }

    private void EndInvitation(Participant player)
    {
        invitedAtMs.Remove(player);
        if (!sessions.Exists(session => session.Player == player)) Remove(player);
    }

    private void Remove(Participant participant)
    {
        invitedAtMs.Remove(participant);
        if (endedAt is not null) return;
        bots.Release(participant);
        match.Remove(participant);
    }

    private void Finish()
    {
        foreach (var player in invitedAtMs.Keys) EndInvitation(player);
        endedAt = match.Now;
        outcome = Standings.Settle(Id, match);
    }

    private void AnnounceRoster()
    {
        foreach (var session in sessions) session.Client.Send(Roster.Of(match));
    }

    private void AnnounceEnd()
    {
        foreach (var session in sessions) session.Client.Send(new GameEndedData(endedAt!.Value, match.EndReason!.Value));
    }

    private Participant? FindPlayer(PlayerId playerId) =>
        endedAt is null ? match.Participants.Find(member => !member.IsBot && member.Info.Id == (Guid)playerId) : null;
}
