/*
 * Handles the messages of clients that already hold a session. Receive notes the tick at which the
 * client was heard, then sends simulation commands to the session's inbox, where they wait for the
 * room's step, and carries out spawn and bot requests at once. Changes to who is in the match are
 * followed by a new roster for the connected clients.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

// What a client that has joined may ask for. Whatever throws here costs the sender its connection.
internal sealed partial class GameRoom
{
    private readonly SimulationCommandsDataSerializer commandReader = new();

    public void Receive(Session session, NetworkDataCode code, byte[] payload)
    {
        // Counts for any message, even one refused below; the room drops silent sessions and moves
        // their bots by this value.
        session.LastHeardAt = match.Now;
        switch (code)
        {
            case NetworkDataCode.SimulationCommand:
                ReceiveCommands(session, payload);
                break;
            // Must stay below the simulation commands and above the rest. After the end, clients
            // still confirm states, which the last deltas are built on, while other requests are
            // ignored without an error.
            case var _ when endedAt is not null:
                break;
            case NetworkDataCode.SpawnTrooperCommand:
                SpawnPlayer(session, Messages.SpawnTrooper.Deserialize(payload));
                break;
            case NetworkDataCode.SpawnBotTrooperCommand:
                SpawnBot(session, Messages.SpawnBot.Deserialize(payload));
                break;
            case NetworkDataCode.RequestBotCommand:
                AddBot();
                break;
            case NetworkDataCode.SpawnTutorialBotTrooperCommand:
                AddTutorialBot(session, Messages.SpawnTutorialBot.Deserialize(payload));
                break;
            default:
                throw new ServerException(ClientErrorCode.CommandNotSupported, "Not a request of a joined client");
        }
    }

    private static void SpawnPlayer(Session session, SpawnTrooperCommandData request)
    {
        session.Player.RequestSpawn(request.TrooperClass);

        // Flags only add: a later spawn without a flag does not withdraw a booster claimed before.
        var boosters = session.Player.Outcome.ClaimedBoosters;
        if (request.IsBoosterCashActive) boosters.Add(BoosterType.Cash);
        if (request.IsBoosterExpActive) boosters.Add(BoosterType.Exp);
        if (request.IsBoosterGoldActive) boosters.Add(BoosterType.Gold);
    }

    private void ReceiveCommands(Session session, byte[] payload)
    {
        var (meta, commands) = commandReader.Deserialize(payload);
        using (commands)
        {
            // The meta part tells which state the client holds and how far its clock has come. The
            // commands are disposed at the end of this block, so the inbox has to take them out of
            // the span here.
            session.Acknowledge(meta, match.Now);
            session.Inbox.Add(commands.Span, match.Now);
        }
    }

    private void SpawnBot(Session session, SpawnBotTrooperCommandData request)
    {
        // A bot that has moved to another host, or has left, yields null and the request is
        // dropped, since the client may not have heard of the change yet.
        var bot = match.Participants.Find(member => member.Info.Id == (Guid)request.BotId && bots.IsHost(session, member.Id));
        bot?.RequestSpawn(request.TrooperClass);
    }

    private void AddBot()
    {
        // Unlike a tutorial bot, one that cannot be added is skipped quietly and the sender stays
        // connected.
        if (!setup.AllowsCheats || setup.CreateBot is null || IsFull || !match.CanGrow) return;
        var side = match.SmallerTeam(countsBots: true);
        // Nicknames of those who left are free again.
        var taken = match.Everyone.Where(member => !member.Outcome.HasLeft).Select(member => member.Info.Nickname).ToList();
        match.Add(new RoomMember(setup.CreateBot(side, taken), side), Role.Bot);
        AnnounceRoster();
    }

    private void AddTutorialBot(Session session, SpawnTutorialBotTrooperCommandData request)
    {
        if (!setup.IsTutorial && !setup.AllowsCheats) return;
        if (!match.CanGrow) throw new ServerException(ClientErrorCode.EntityLimitReached, "Too many tutorial bots");

        // Comes before the removal because it throws on a bad request, and the previous tutorial
        // bot then stays in the match.
        var info = TutorialBot.Describe(request, setup);
        if (match.Participants.Find(member => member.Role == Role.TutorialBot) is { } previous) Remove(previous);
        var bot = match.Add(new RoomMember(info, session.Player.Team.GetOppositeTeam()), Role.TutorialBot);
        AnnounceRoster();
        // Handed over directly, as waiting for Assign could give the bot to another, less busy
        // client. The roster that lists it has been sent by then.
        bots.HandOver(bot, session);
    }
}
